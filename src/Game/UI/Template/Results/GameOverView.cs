/*
 * Adds a level caption and the restart and skip buttons to the shared popup, and passes their
 * clicks on as events for the controller.
 */
namespace Vantrel;

/// <summary>The template's fail popup.</summary>
public sealed class GameOverView() : PopupView<GameOverView>(backdropAlpha: 0.5f, bodyDelay: 0.5f, hideDelay: 0.25f)
{
    public WidgetLabel lblLevel = null!;
    public UIButtonTrigger btnRestart = null!;
    public UIButtonTrigger btnSkip = null!;

    private Tween? _tweenSkipAlpha, _tweenRestartAlpha;
    private int _levelValue;

    public event Action? EventRestart;
    public event Action? EventSkip;

    public int LevelValue
    {
        get => _levelValue;
        set => lblLevel.Text = $"level {_levelValue = value}";
    }

    /// <summary>
    /// PopupView.Show switches this button on at full alpha, which undoes an earlier
    /// ShowRestartButton(false).
    /// </summary>
    protected override UIButtonTrigger MainButton => btnRestart;

    public void ShowSkipButton(bool aValue) => btnSkip.Reveal(aValue, ref _tweenSkipAlpha);
    public void ShowRestartButton(bool aValue) => btnRestart.Reveal(aValue, ref _tweenRestartAlpha);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The event is read at the click, so listeners added later are reached too.
        Relay(btnSkip, () => EventSkip?.Invoke());
        Relay(btnRestart, () => EventRestart?.Invoke());
    }
}
