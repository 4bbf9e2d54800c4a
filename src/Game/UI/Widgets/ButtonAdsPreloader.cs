/*
 * Watches whether a rewarded video is ready and switches a button between usable and waiting.
 * Activate checks at once and then starts a routine that checks again every 0.1 seconds while the
 * wait lasts. CheckState moves between the two states, and EndWaiting breaks a wait off from
 * outside. They share _waitAdActive, which steers the polling, the button and the click hint. In
 * auto mode enabling the component calls Activate; otherwise the caller must.
 */
using Korvane;
using Vantrel;
using Vantrel.UI;

[Flags]
public enum ButtonBehaviourEnum { Hide = 1, ShowPreloader = 2, ShowHint = 4 }

/// <summary>
/// Keeps a button that needs a video switched off, with a spinner for its icon and caption, until one is ready.
/// </summary>
public sealed class ButtonAdsPreloader : Component, IClickListener
{
    private const float CHECK_INTERVAL = 0.1f;

    public bool autoMode = true;
    public ButtonBehaviourEnum buttonBehaviour;
    public string adsNotReadyText = "Ads Not Ready";
    public Template? preloaderTemplate;
    public Transform? preloaderContainer;
    public UiImage? buttonImage;
    public UiLabel buttonText = null!;

    private PreloaderView? _preloader;
    private Action? _adReadyCallback;
    private bool _waitAdActive;
    private bool _iconWasEnabled;
    private bool _canShowHint;

    /// <summary>What the button goes back to whenever waiting ends.</summary>
    public bool isButtonInteractable { get; set; } = true;

    // Not taken at creation: a screen sets its buttons up before it is first shown.
    private UiButton _button => field ??= Get<UiButton>();

    public bool IsAdReady() => AdWrapper.IsReady && AdWrapper.Rewarded.IsReady;
    /// <summary>
    /// Holds one callback, and a new one replaces it. It is called once, when a wait ends with a
    /// video ready, and not when the video was ready from the start or Deactivate broke the wait
    /// off.
    /// </summary>
    public void SetAdReady(Action? callback) => _adReadyCallback = callback;

    public void Activate()
    {
        // Whatever an earlier wait left behind goes first; the check below starts a new one if need be.
        if (_waitAdActive) Deactivate();
        buttonImage?.sceneObject.SetActive(true);
        StopAllRoutines();
        _canShowHint = false;
        CheckState();
        StartRoutine(CheckStateRoutine());
    }

    public void Deactivate() => EndWaiting(isButtonInteractable);

    public void SetFreeMode()
    {
        // The order matters: EndWaiting may bring the icon back along with the caption, so the
        // icon is hidden after it.
        EndWaiting(interactable: true);
        buttonImage?.sceneObject.SetActive(false);
    }

    public void OnClick(Touch touch)
    {
        if (_canShowHint && _waitAdActive && buttonBehaviour.HasFlag(ButtonBehaviourEnum.ShowHint))
            Menu.Require<FlyingLabelController>().Show(transform.Position + Vector3.Up * 0.5f, adsNotReadyText, "over_all");
    }

    protected override void OnCreate()
    {
        isButtonInteractable = _button.Interactable;
        _iconWasEnabled = buttonImage is { sceneObject.IsActiveSelf: true };
    }

    protected override void OnEnable()
    {
        if (autoMode) Activate();
    }

    protected override void OnDisable() => Deactivate();

    private void EndWaiting(bool interactable)
    {
        StopAllRoutines();
        _waitAdActive = false;
        _button.Interactable = interactable;
        HidePreloader(instant: true);
    }

    private IEnumerator<Wait> CheckStateRoutine()
    {
        yield return Wait.EndOfFrame;
        _canShowHint = true;
        while (_waitAdActive)
        {
            yield return Wait.RealSeconds(CHECK_INTERVAL);
            CheckState();
        }
    }

    private void CheckState()
    {
        // Readiness and waiting are meant to differ. Both false starts a wait and both true ends
        // one; the other two pairs need no change.
        if (IsAdReady() != _waitAdActive) return;
        _waitAdActive = !_waitAdActive;
        _button.Interactable = !_waitAdActive && isButtonInteractable;
        if (_waitAdActive)
        {
            ShowPreloader();
            return;
        }

        HidePreloader(instant: false);
        var callback = _adReadyCallback;
        // Cleared before the call, so that the callback can set a new one through SetAdReady
        // without losing it.
        _adReadyCallback = null;
        callback?.Invoke();
    }

    private void ShowPreloader()
    {
        if (preloaderTemplate is null) return;
        // A spinner from an earlier wait may still be shrinking, and its reference would be lost
        // below.
        HidePreloader(instant: true);
        buttonImage?.sceneObject.SetActive(false);
        buttonText.sceneObject.SetActive(false);
        _preloader = preloaderTemplate.Instantiate(preloaderContainer ?? transform).Get<PreloaderView>();
        _preloader.Show();
    }

    private void HidePreloader(bool instant)
    {
        if (_preloader is null) return;
        // Stops a running shrink, whose completion could otherwise remove a newer spinner.
        _preloader.transform.KillTweens();
        if (!instant)
        {
            _preloader.transform.TweenLocalScale(0f, 0.15f).WithEase(Ease.InBack).InRealTime()
                .OnComplete(() => HidePreloader(instant: true));
            return;
        }

        _preloader.sceneObject.Destroy();
        _preloader = null;
        buttonImage?.sceneObject.SetActive(_iconWasEnabled);
        buttonText.sceneObject.SetActive(true);
    }
}
