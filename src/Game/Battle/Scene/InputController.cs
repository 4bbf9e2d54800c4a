/*
 * A touch going down stores its position and time, and its release turns the direction travelled
 * into swipe events first and a tap event last. SwipeIf clears the tap flag, so a release that
 * reports a swipe can't also report a tap; the tap test has to stay last.
 */
namespace Korvane;

/// <summary>Reports swipes and long taps of the first finger. A diagonal swipe can report two directions.</summary>
public sealed class InputController : Component
{
    public float _swipeOffset = 0.5f;
    public float _tapDuration = 0.1f;

    private Vector2 _firstPressPos;
    private Vector2 _secondPressPos;
    private Vector2 _currentSwipe;
    private float _pressTime;
    private bool _isTap;

    public event Action<SwipeDirection>? EventSwipe;
    public event Action? EventTap;

    protected override void OnFrame()
    {
        if (Touches.WentDown) (_firstPressPos, _pressTime, _isTap) = (Touches.Pointer, Clock.Now, true);
        if (!Touches.WentUp) return;

        _secondPressPos = Touches.Pointer;
        _currentSwipe = (_secondPressPos - _firstPressPos).Normalized;
        // The direction is normalized, so the offset is a share of it, not a distance: (0.6, 0.8)
        // reports Up and Right, (0.96, 0.28) just Right.
        SwipeIf(_currentSwipe.Y > _swipeOffset, SwipeDirection.Up);
        SwipeIf(_currentSwipe.Y < -_swipeOffset, SwipeDirection.Down);
        SwipeIf(_currentSwipe.X > _swipeOffset, SwipeDirection.Right);
        SwipeIf(_currentSwipe.X < -_swipeOffset, SwipeDirection.Left);
        if (_isTap && Clock.Now - _pressTime > _tapDuration) EventTap?.Invoke();
    }

    private void SwipeIf(bool happened, SwipeDirection direction)
    {
        if (!happened) return;
        _isTap = false;
        EventSwipe?.Invoke(direction);
    }
}
