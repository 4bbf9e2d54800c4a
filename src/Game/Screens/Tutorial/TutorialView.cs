namespace Vantrel.UI;

/// <summary>The tutorial overlay's prompt, hint text and round highlight.</summary>
public sealed partial class TutorialView : Component
{
    private const float HIDE_DURATION = 0.1f;
    private const float PulseScale = 1.1f;

    public UiLabel topText = null!;
    public UiRect topPanel = null!;

    /// <summary>The panel is shown at a height of this number, and hidden at its negative.</summary>
    public TweenSettings topPanelTweenSettings = new();

    /// <summary>
    /// Fades the panel as it leaves its line, gone by the time it has risen by <see cref="topPanelFadeDistance"/>: it slides
    /// up under the HUD's top bar, whose words it must not cross. Its slide starts too fast to be seen fading, so it fades
    /// for <see cref="topPanelFadeSeconds"/> before it starts.
    /// </summary>
    public UiGroup? topPanelFader;
    public float topPanelFadeDistance = 100f;
    public float topPanelFadeSeconds = 0.15f;
    public UiLabel hintText = null!;
    public UiGroup textPanel = null!;
    public UiImage round = null!;
    public Ease roundEase;
    public float hideDelay = 0.5f;
    public float hideDuration = 0.2f;
    public float roundMaxAlpha = 0.8f;

    private bool _isTopTextUp;
    private float _topTextLeavesAt;

    public void ShowTopText(string text, float duration)
    {
        var slide = topPanelTweenSettings;
        topText.Text = text;
        topPanel.KillTweens();
        topPanel.TweenAnchoredY(slide.floatValue, slide.duration).WithEase(slide.ease);
        topPanel.TweenAnchoredY(-slide.floatValue, slide.duration).WithEase(slide.ease).WithDelay(duration)
            .OnComplete(() => _isTopTextUp = false);
        _isTopTextUp = true;
        _topTextLeavesAt = Clock.Now + duration;
    }

    /// <summary>
    /// From the moment the prompt is asked for until it has gone: where it is on the screen, and where it stands while shown.
    /// </summary>
    public (Rect Now, Rect Shown)? TopTextPlace
    {
        get
        {
            if (!_isTopTextUp) return null;
            var now = Ui.ScreenRectOf(topPanel);
            return (now, now with { Y = now.Y + topPanelTweenSettings.floatValue - topPanel.AnchoredPosition.Y });
        }
    }

    public void HideTopText()
    {
        _isTopTextUp = false;
        topPanel.KillTweens();
        topPanel.AnchoredPosition = new Vector2(0f, -topPanelTweenSettings.floatValue);
    }

    public void ShowText(Vector3 position, Vector3 offset, string text, Color color, int size)
    {
        hintText.KillTweens();
        (hintText.Text, hintText.Color, hintText.FontSize) = (text, color, size);
        HideText(instant: true);
        Put(textPanel, position, offset.XY);
        textPanel.Alpha = 1f;
        textPanel.sceneObject.SetActive(true);
    }

    public void HideText(bool instant)
    {
        textPanel.KillTweens();
        if (!instant)
        {
            textPanel.TweenAlpha(0f, HIDE_DURATION).OnComplete(() => HideText(instant: true));
            return;
        }
        textPanel.transform.KillTweens();
        textPanel.transform.LocalScale = Vector3.One;
        textPanel.sceneObject.SetActive(false);
    }

    public void AnimateText() => Pulse(textPanel, 0.3f);

    public void ShowRound(Vector3 position, float endScale, float duration, bool needHide, Action? callback)
    {
        round.transform.Position = position;
        round.sceneObject.SetActive(true);
        round.TweenAlpha(roundMaxAlpha, duration / 3f).From(0f).WithEase(Ease.InSine);
        round.transform.TweenLocalScale(endScale, duration).From(new Vector3(14f)).WithEase(roundEase)
            .OnComplete(needHide ? () => HideRound(hideDelay, callback) : null);
    }

    public void HideRound(float delay, Action? callback) =>
        round.TweenAlpha(0f, hideDuration).WithEase(Ease.InSine).WithDelay(delay).OnComplete(() =>
        {
            round.sceneObject.SetActive(false);
            callback?.Invoke();
        });

    protected override void OnCreate()
    {
        round.sceneObject.SetActive(false);
        HideTopText();
    }

    // After the slide has moved the panel in this frame.
    protected override void OnLateFrame()
    {
        float shown = topPanelTweenSettings.floatValue;
        float risen = (topPanel.AnchoredPosition.Y - shown) * -MathF.Sign(shown);
        float leaving = (_topTextLeavesAt - Clock.Now) / topPanelFadeSeconds;
        topPanelFader?.Alpha = MathF.Min(1f - risen / topPanelFadeDistance, leaving);
    }

    private static void Put(Component part, Vector3 position, Vector2 offset)
    {
        part.transform.Position = position;
        part.transform.LocalPosition += offset.WithZ();
    }

    private static Tween Pulse(Component part, float duration) =>
        part.transform.TweenLocalScale(PulseScale, duration).WithEase(Ease.InSine)
            .WithLoops(Tween.Endless, LoopType.Yoyo).InRealTime();
}
