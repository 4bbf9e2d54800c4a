/*
 * Moves two bars in from beyond the screen's edges while the whole widget fades, and reports the
 * settings click. The rest places are computed from the current heights, both for the tweens and
 * for UpdateVisual, which sets the bars there directly. The tutorial hands are only held here; the
 * controller switches them.
 */
namespace Vantrel;

/// <summary>Two bars that slide in from the top and the bottom, and the tutorial hands between them.</summary>
public sealed class LobbyView : TemplateView
{
    private const float Seconds = 0.5f;

    public Widget top = null!;
    public Widget bottom = null!;
    public SceneObject tutorialDrag = null!;
    public SceneObject tutorialTap = null!;
    public WidgetLabel lblLevel = null!;
    public UIButtonTrigger btnSettings = null!;

    private int _currentLevel;
    private Tween? _tweenTop, _tweenBottom, _tweenAlpha;

    public event Action? EventSettings;

    public int CurrentLevel
    {
        get => _currentLevel;
        // The number is stored while the text is built, so the getter and the caption agree.
        set => lblLevel.Text = $"Level {_currentLevel = value}";
    }

    /// <summary>
    /// For a widget 1920 high and a bar of 300, Y is (300 - 1920) / 2 - 20 = -830.
    /// </summary>
    private Vector3 AtBottom => new(0f, (bottom.Height - Widget.Height) / 2f - 20f, 0f);
    /// <summary>
    /// The mirror image of the place above the top, worked out for the bottom bar's own height.
    /// </summary>
    private Vector3 BelowBottom => -AboveTop(bottom);

    public LobbyView Show()
    {
        _isHasHandlers = Active = true;
        bottom.DoPosition(BelowBottom, AtBottom, Seconds).WithEase(Ease.OutCubic).Replacing(ref _tweenBottom);
        top.DoPosition(AboveTop(top), AtTop(top), Seconds).WithEase(Ease.OutCubic).Replacing(ref _tweenTop);
        Widget.DoAlpha(0f, 1f, Seconds).WithEase(Ease.OutSine).Replacing(ref _tweenAlpha);
        return this;
    }

    public LobbyView Hide()
    {
        _isHasHandlers = false;
        bottom.DoPosition(BelowBottom, Seconds).WithEase(Ease.OutCubic).Replacing(ref _tweenBottom);
        top.DoPosition(AboveTop(top), Seconds).WithEase(Ease.OutCubic).Replacing(ref _tweenTop);
        // All three tweens last 0.5 s, so the bars have finished moving when the view is switched
        // off.
        Widget.DoAlpha(0f, Seconds).WithEase(Ease.OutCubic).OnComplete(() => Active = false).Replacing(ref _tweenAlpha);
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnSettings, () => EventSettings?.Invoke());
    }

    protected override void UpdateVisual() =>
        (bottom.transform.LocalPosition, top.transform.LocalPosition) = (AtBottom, AtTop(top));
}
