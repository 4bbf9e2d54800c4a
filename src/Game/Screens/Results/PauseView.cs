/*
 * Turns taps and switch flips into events that the controller subscribes to, a switch passing on
 * its new state.
 */
namespace Vantrel.UI;

/// <summary>The pause screen's buttons and switches.</summary>
public sealed class PauseView : InputView
{
    public UiButton menuButton = null!, resumeButton = null!, privacyPolicyButton = null!;
    public UiToggle audioButton = null!, vibrateButton = null!;

    public event Action? EventMenu;
    public event Action? EventResume;
    public event Action? EventPrivacyPolicy;
    public event Action<bool>? EventAudio;
    public event Action<bool>? EventVibrate;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The event is looked up at the tap, not here, so handlers added after OnCreate are called
        // too, and a tap with no handler does nothing.
        menuButton.Clicked += WhileShown(() => EventMenu?.Invoke());
        resumeButton.Clicked += WhileShown(() => EventResume?.Invoke());
        privacyPolicyButton.Clicked += WhileShown(() => EventPrivacyPolicy?.Invoke());
        audioButton.Changed += WhileShown<bool>(isOn => EventAudio?.Invoke(isOn));
        vibrateButton.Changed += WhileShown<bool>(isOn => EventVibrate?.Invoke(isOn));
    }
}
