using Kelmoor.Utils;

namespace Vantrel;

// Scrolling by hand: the list follows the finger, coasts on, and springs back from beyond its ends.
public sealed partial class LeadboardList
{
    public const float ACCEL_FACTOR = 1f, DECAY_FACTOR = 0.9f;

    private bool _isPressed, _isDrag;
    private float _dragOffset, _velocity;

    // Two samples of the position and their times. The speed at a release is measured from the older, the second.
    private float _y1, _y2, _t1, _t2;

    private bool _isReleased => !_isPressed;
    private bool CanScroll => _visibleHeight < _listHeight;
    private float PointerY => Touches.Pointer.Y / UiCanvas.Above(transform)!.ScaleFactor;

    private void FollowFinger()
    {
        float now = Clock.Now;
        if (_isPressed && !_isDrag) (_y1, _y2, _t1, _t2, _dragOffset) = (_scrollY, _scrollY, now, now, PointerY - _scrollY);
        if (_isReleased && _isDrag) _velocity = now > _t2 ? (_scrollY - _y2) / ((now - _t2) * ACCEL_FACTOR) : 0f;
        _isDrag = _isPressed;

        if (_isDrag && CanScroll)
        {
            if (now - _t2 > 0.01f) (_t2, _t1, _y2, _y1) = (_t1, now, _y1, _scrollY);
            _scrollY = PointerY - _dragOffset;
            return;
        }

        _scrollY += _velocity * Clock.Delta;
        _velocity *= DECAY_FACTOR;
        if (KelMath.Equal(_velocity, 0f, 0.1f)) _velocity = 0f;
    }

    private void SpringBack() =>
        _scrollY = Maths.Lerp(_scrollY, Maths.Clamp(_scrollY, _scrollBottomBound, _scrollTopBound), Clock.Delta * 4f);
}
