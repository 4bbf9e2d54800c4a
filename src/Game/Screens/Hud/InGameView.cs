/*
 * Holds the HUD's widgets and runs their short animations: the stage panel's fade, damage flashes,
 * the hit marker, and the second weapon's cooldown and pulse. It also reports which screen areas
 * are occupied, so that marks and texts over the battle can avoid them. OnCreate gathers the
 * widgets for that once, and each query then tests which of them are shown. The weapon button's
 * parts work together: a finished cooldown enables the button and starts the pulse, and a click
 * stops it.
 */
using Korvane;

namespace Vantrel.UI;

/// <summary>The HUD's parts, and their animations.</summary>
public sealed class InGameView : InputView
{
    private const float HitMarkerSeconds = 0.03f;

    public TapHandler tapHandler = null!;
    public UIView topBar = null!;
    public UiButton settingsButton = null!;
    public UiButton debugButton = null!;
    public UiLabel stageText = null!;
    public string stageFormat = "{0}";
    public UiGroup stagePanel = null!;
    public TweenSettings panelsTween = new();
    public UiLabel waveCounterText = null!;
    public ProgressBar healthBar = null!;
    public MedalsController medalsController = null!;

    public UiImage damageOverlay = null!, damageOverlayLeft = null!, damageOverlayRight = null!;

    /// <summary>Its number is the flash's peak alpha.</summary>
    public TweenSettings damageShowTween = new();
    public TweenSettings damageHideTween = new();

    /// <summary>The aim circle. Its parent holds the dot too, and is what gets switched.</summary>
    public UiImage aimProgress = null!;
    public UiImage aimDot = null!;
    public UiImage hitMarker = null!;

    public UiButton weaponButton = null!;

    /// <summary>The symbol on the button: the second weapon's own.</summary>
    public UiImage weaponButtonIcon = null!;
    public UiImage weaponButtonOverlay = null!;
    public ParticleEmitter weaponButtonHighlight = null!;
    public TweenSettings weaponButtonHighlightTween = new();
    public ProgressBar secondWeaponLoadProgress = null!;

    /// <summary>
    /// The largest count still written in red by the controller's SetBulletsCount.
    /// </summary>
    public int warningBulletsCount = 5;
    public UiLabel bulletsCountText = null!;
    public UiImage bulletsFillImage = null!;
    public UiButton weaponReloadButton = null!;
    public WeaponReloader weaponReloader = null!;

    private Routine? _hideHitMarkerRoutine;

    // Looked at every frame, so gathered once: the top bar's parts never change, only whether they are shown.
    private UiGraphic[] _topBarParts = [];
    /// <summary>
    /// The order counts: the index of a part here is also its index in _lowerRects, and the top
    /// bar's two fields are paired likewise.
    /// </summary>
    private Component[] _lowerParts = [];
    private ScreenRects _topBarRects = new([]), _lowerRects = new([]);

    public event Action? EventSettings;
    public event Action? EventWeapon;
    public event Action? EventDebug;
    public event Action? EventReload;
    public event Action? EventReloadComplete;

    public void SetLevel(int level) => stageText.Text = string.Format(stageFormat, level);
    public void StartReload(float duration) => weaponReloader.StartReload(duration, () => EventReloadComplete?.Invoke());

    public void ShowStagePanel(bool value, bool instant)
    {
        stagePanel.KillTweens();
        if (instant) stagePanel.Alpha = value ? 1f : 0f;
        // An animated hide skips this and leaves the panel active, or its fade would not be seen;
        // OnComplete switches it off.
        if (instant || value) stagePanel.sceneObject.SetActive(value);
        if (instant) return;
        // Showing fades in from 0, while hiding starts at the present alpha: a panel caught at 0.4
        // goes from 0.4 to 0 without a jump.
        stagePanel.TweenAlpha(value ? 1f : 0f, panelsTween.duration).From(value ? 0f : stagePanel.Alpha)
            .WithEase(panelsTween.ease).OnComplete(() => stagePanel.sceneObject.SetActive(value));
    }

    /// <summary>
    /// Adds what the battle's marks keep clear of while the HUD is up: the top bar, from the screen's edge to its lowest
    /// part, and the buttons and bars below.
    /// </summary>
    public void AddKeptClear(List<Rect> areas)
    {
        if (!sceneObject.IsActive) return;
        if (ShownParts() is { } top)
        {
            // Y grows upwards. On a screen 1080 by 1920, parts spanning 1700 to 1850 have their
            // centre above 960, so the area is the full width from 1700 to 1920. With the parts in
            // the lower half it runs from 0 to their upper edge instead.
            bool atTop = top.Center.Y > Screen.Center.Y;
            areas.Add(Rect.Between(new(0f, atTop ? top.Y : 0f), new(Screen.Width, atTop ? Screen.Height : top.Max.Y)));
        }
        for (var i = 0; i < _lowerParts.Length; i++)
            if (_lowerParts[i].sceneObject.IsActive) areas.Add(_lowerRects.Of(i));
    }

    /// <summary>
    /// Adds what the texts floating over the battle keep clear of while the HUD is up: each shown part of the top bar, one by
    /// one, and where the medals go.
    /// </summary>
    public void AddKeptClearOfTexts(List<Rect> areas)
    {
        if (!sceneObject.IsActive) return;
        // Separate rectangles leave the gaps between the parts free for texts, unlike the
        // full-width band in AddKeptClear.
        for (var i = 0; i < _topBarParts.Length; i++)
            if (IsShown(_topBarParts[i])) areas.Add(_topBarRects.Of(i));
        medalsController.AddReach(areas);
    }

    /// <summary>
    /// A side other than left or right uses the general overlay.
    /// </summary>
    public void ShowDamageOverlay(EnemySideEnum side)
    {
        var flash = side switch
        { EnemySideEnum.Left => damageOverlayLeft, EnemySideEnum.Right => damageOverlayRight, _ => damageOverlay };
        flash.sceneObject.SetActive(true);
        // A new hit may come during the last flash, whose fade-out would otherwise go on and
        // switch the overlay off in the middle of this one.
        flash.KillTweens();
        flash.TweenAlpha(damageShowTween.floatValue, damageShowTween.duration).From(0f).WithEase(damageShowTween.ease);
        // Both tweens are started now, so the second must wait out the first: with a show of 0.1 s
        // and a hide delay of 0.2 s, fading out begins at 0.3 s.
        flash.TweenAlpha(0f, damageHideTween.duration).WithEase(damageHideTween.ease)
            .WithDelay(damageShowTween.duration + damageHideTween.delay).OnComplete(() => flash.sceneObject.SetActive(false));
    }

    public void ShowHitMarker(bool value)
    {
        // Each hit renews the routine, so the marker's 0.03 s count from the latest one.
        hitMarker.sceneObject.SetActive(value);
        // A HUD that is switched off keeps the marker up until the next call.
        if (value) RoutineHelper.RenewRoutine(this, ref _hideHitMarkerRoutine, sceneObject.IsActive ? HideHitMarker() : null);
    }

    public void ShowWeaponButton(bool value)
    {
        Log.Info("ShowWeaponButton");
        weaponButton.sceneObject.SetActive(value);
        // Cuts off a cooldown still running. The button is therefore enabled by hand below, and
        // not left to the end of that tween.
        weaponButtonOverlay.KillTweens();
        weaponButtonOverlay.FillAmount = 0f;
        if (value) weaponButton.Interactable = true;
        StartHighlight();
    }

    public void StartWeaponButtonCooldown(float cooldown)
    {
        weaponButton.Interactable = false;
        // Linear from full to empty, so the overlay shows the share of time left: 1 s into a
        // cooldown of 4 s it is at 0.75.
        weaponButtonOverlay.TweenFill(0f, cooldown).From(1f).WithEase(Ease.Linear).OnComplete(() =>
        {
            weaponButton.Interactable = true;
            StartHighlight();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var part in (Component[])[healthBar, damageOverlay, damageOverlayLeft, damageOverlayRight])
            part.sceneObject.SetActive(false);
        weaponButtonOverlay.FillAmount = 0f;
        // Inactive parts are gathered too, since they may be switched on later and the list isn't
        // built again.
        _topBarParts = topBar.sceneObject.AllInChildren<UiGraphic>(includeInactive: true);
        _lowerParts = [weaponButton, weaponReloadButton, secondWeaponLoadProgress, healthBar];
        (_topBarRects, _lowerRects) = (new(_topBarParts), new(_lowerParts));
        settingsButton.Clicked += WhileShown(() => EventSettings?.Invoke());
        debugButton.Clicked += WhileShown(() => EventDebug?.Invoke());
        weaponReloadButton.Clicked += WhileShown(() => EventReload?.Invoke());
        weaponButton.Clicked += WhileShown(() => EventWeapon?.Invoke());
        // Added after the handler that raises EventWeapon, so it runs second and also ends a pulse
        // that a listener has just started.
        weaponButton.Clicked += WhileShown(StopHighlight);
    }

    /// <summary>
    /// The smallest rectangle around the shown parts of the top bar, or null when none is shown, in
    /// which case AddKeptClear adds no band.
    /// </summary>
    private Rect? ShownParts()
    {
        Rect? all = null;
        for (var i = 0; i < _topBarParts.Length; i++)
        {
            if (!IsShown(_topBarParts[i])) continue;
            var rect = _topBarRects.Of(i);
            all = all?.Union(rect) ?? rect;
        }
        return all;
    }

    /// <summary>
    /// A graphic faded out to alpha 0 takes up no room, even though it is still active.
    /// </summary>
    private static bool IsShown(UiGraphic graphic) => graphic.Enabled && graphic.sceneObject.IsActive && graphic.Alpha > 0f;

    private IEnumerator<Wait> HideHitMarker()
    {
        yield return Wait.Seconds(HitMarkerSeconds);
        hitMarker.sceneObject.SetActive(false);
    }

    private void StartHighlight()
    {
        // Returns the scale to one first, so that a restarted pulse doesn't grow from a
        // half-swollen button.
        StopHighlight();
        var pulse = weaponButtonHighlightTween;
        // The particles are tied to the tween's start, so they don't play ahead of the pulse.
        weaponButton.transform.TweenLocalScale(pulse.value, pulse.duration).WithEaseAndDelay(pulse)
            .WithLoops(pulse.loopsCount, pulse.LoopType).OnStart(() => weaponButtonHighlight.Play());
    }

    private void StopHighlight()
    {
        weaponButtonHighlight.Stop();
        weaponButton.transform.KillTweens();
        weaponButton.transform.LocalScale = Vector3.One;
    }
}
