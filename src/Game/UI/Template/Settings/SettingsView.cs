/*
 * Turns clicks on the settings popup into events for its controller. Buttons pass through Relay
 * and switches through Raise, and both drop a click while _isHasHandlers is off. No setting is
 * changed here: the controller sets the switches.
 */
namespace Vantrel;

/// <summary>The template's settings popup. It moves while the game is paused, too.</summary>
public sealed class SettingsView()
    : PopupView<SettingsView>(backdropAlpha: 0.75f, bodyDelay: 0.25f, hideDelay: 0.1f, inRealTime: true)
{
    public WidgetLabel lblVersion = null!;
    public UIButtonTrigger btnClose = null!;
    public UIButtonTrigger btnRateUs = null!;
    public SettingsToggle toggleSounds = null!;
    public SettingsToggle toggleVibro = null!;

    public event Action? EventClose;
    public event Action? EventRateUs;
    public event Action<SettingsToggle>? EventToggleSounds;
    public event Action<SettingsToggle>? EventToggleVibro;

    protected override UIButtonTrigger MainButton => btnClose;

    public void SetVersion(string aValue) => lblVersion.Text = aValue;

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnClose, () => EventClose?.Invoke());
        Relay(btnRateUs, () => EventRateUs?.Invoke());
        // The event is read when the switch is clicked, so handlers added after OnCreate are
        // called too.
        toggleSounds.EventChange += toggle => Raise(EventToggleSounds, toggle);
        toggleVibro.EventChange += toggle => Raise(EventToggleVibro, toggle);
    }

    private void Raise(Action<SettingsToggle>? changed, SettingsToggle toggle)
    {
        if (_isHasHandlers) changed?.Invoke(toggle);
    }
}
