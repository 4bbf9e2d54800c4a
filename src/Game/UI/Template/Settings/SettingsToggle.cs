/*
 * Draws a boolean with a knob, a background and an icon, looked up in states. A click goes out as
 * EventChange with the toggle itself, and nothing moves until the owner answers. SetValue glides
 * to the new look, while the Value setter gets there at once.
 */
namespace Vantrel;

/// <summary>A two-state switch drawn by three sprites. A click only reports itself: the owner sets the value.</summary>
public sealed class SettingsToggle : UIElement
{
    public delegate void SettingsToggleDelegate(SettingsToggle aToggle);

    public enum State { On, Off }

    public readonly record struct StateItem(State state, float togglePosition, float backgroundAlpha, string? iconSpriteName);

    private const float Seconds = 0.25f;

    public WidgetSprite sprBackground = null!;
    public WidgetSprite sprIcon = null!;
    public WidgetSprite sprToggle = null!;
    public StateItem[] states = [];

    private UIButtonTrigger? _trigger;
    private bool _value;
    private Tween? _tweenBackgroundAlpha, _tweenTogglePosition;

    public event SettingsToggleDelegate? EventChange;

    public bool Value
    {
        get => _value;
        set
        {
            SetValue(value);
            // SetValue has just filled both slots, so neither is null. Completing the tweens puts
            // the sprites at their end.
            _tweenBackgroundAlpha!.Kill(complete: true);
            _tweenTogglePosition!.Kill(complete: true);
        }
    }

    public void SetValue(bool aValue)
    {
        _value = aValue;
        // StateItem is a struct, so a state missing from the array gives a default look, with
        // position 0, alpha 0 and no icon, not an exception.
        var look = Array.Find(states, item => item.state == (aValue ? State.On : State.Off));
        sprIcon.SpriteName = look.iconSpriteName;
        sprBackground.DoAlpha(look.backgroundAlpha, Seconds).Replacing(ref _tweenBackgroundAlpha);
        sprToggle.DoPosition(new Vector3(look.togglePosition, -2f, 0f), Seconds).WithEase(Ease.OutSine)
            .Replacing(ref _tweenTogglePosition);
    }

    protected override void OnCreate() => (_trigger = Get<UIButtonTrigger>()).EventClick += ClickHandler;
    protected override void OnDestroy() => _trigger?.EventClick -= ClickHandler;

    private void ClickHandler() => EventChange?.Invoke(this);
}
