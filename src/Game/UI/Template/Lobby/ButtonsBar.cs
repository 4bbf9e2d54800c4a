/*
 * Slides and fades a bar between its rest place and a point 60 units higher, and passes on clicks
 * of the settings button. Show and Hide set _isHasHandlers at once, and the click handler checks
 * it, so a bar that is sliding out no longer reacts.
 */
namespace Vantrel;

/// <summary>A bar with a settings button, which slides in and out.</summary>
public sealed class ButtonsBar : UIElement
{
    public delegate void ButtonsBarDelegate();

    private const float Seconds = 0.25f;

    private static readonly Vector3 Away = new(0f, 60f, 0f);

    public Widget container = null!;
    public UIButtonTrigger btnSetings = null!;

    private Tween? _tweenPosition, _tweenAlpha;
    private bool _isHasHandlers;

    public event ButtonsBarDelegate? EventSettings;

    public void Show()
    {
        _isHasHandlers = Active = true;
        container.DoPosition(Away, Vector3.Zero, Seconds).WithEase(Ease.OutSine).Replacing(ref _tweenPosition);
        container.DoAlpha(0f, 1f, Seconds).WithEase(Ease.OutSine).Replacing(ref _tweenAlpha);
    }

    public void Hide()
    {
        _isHasHandlers = false;
        container.DoPosition(Away, Seconds).WithEase(Ease.InSine).Replacing(ref _tweenPosition);
        // The bar stays active until the fade ends, or the way out would not be seen.
        container.DoAlpha(0f, Seconds).WithEase(Ease.InSine).OnComplete(() => Active = false).Replacing(ref _tweenAlpha);
    }

    protected override void OnCreate() => btnSetings.EventClick += () =>
    {
        if (_isHasHandlers) EventSettings?.Invoke();
    };
}
