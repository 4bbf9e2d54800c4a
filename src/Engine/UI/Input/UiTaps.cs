namespace Engine;

/// <summary>Routes the finger to the UI objects under it, from press through drag to release and click.</summary>
public static class UiTaps
{
    /// <summary>How far, in pixels, a finger may wobble and still be tapping.</summary>
    private const float DragThreshold = 20f;

    private static SceneObject? _hovered, _pressed, _dragged;
    private static Vector2 _pressedAt;
    private static bool _isDragging;

    static UiTaps() => World.OnReset(() =>
    {
        _hovered = _pressed = _dragged = null;
        _isDragging = IsOverUi = false;
    });

    /// <summary>Whether this frame's touch is on something that takes taps.</summary>
    public static bool IsOverUi { get; private set; }

    /// <summary>The object that a tap at a screen point would press and click.</summary>
    public static SceneObject? TargetAt(Vector2 screenPoint) => UiListeners.TapTarget(Ui.HitAt(screenPoint));

    internal static void Route()
    {
        IsOverUi = false;
        if (Touches.Finger is not { } touch)
            return;

        var hit = Ui.HitAt(touch.Position);
        IsOverUi = hit is not null;
        Hover(UiListeners.Nearest<IHoverListener>(hit), touch);

        if (touch.Phase == TouchPhase.Began)
            Press(hit, touch);
        else if (touch.Delta != Vector2.Zero)
            Drag(touch);

        if (touch.Phase == TouchPhase.Ended)
            Lift(UiListeners.TapTarget(hit), touch);
    }

    private static void Hover(SceneObject? over, Touch touch)
    {
        if (over == _hovered)
            return;

        UiListeners.Tell<IHoverListener>(_hovered, touch, static (listener, _) => listener.OnHover(false));
        _hovered = over;
        UiListeners.Tell<IHoverListener>(over, touch, static (listener, _) => listener.OnHover(true));
    }

    private static void Press(UiGraphic? hit, Touch touch)
    {
        _pressedAt = touch.Position;
        _pressed = UiListeners.TapTarget(hit);
        _dragged = UiListeners.Nearest<IDragListener>(hit);
        UiListeners.Tell<IPressListener>(_pressed, touch, static (listener, touch) => listener.OnPress(touch));
    }

    private static void Drag(Touch touch)
    {
        if (_dragged is not { IsActive: true })
            return;

        if (!_isDragging)
        {
            if (Vector2.Distance(touch.Position, _pressedAt) < DragThreshold)
                return;

            // A list that starts to scroll takes the finger from the button in it.
            if (_pressed != _dragged)
                Release(touch);

            _isDragging = true;
            touch = touch with { Delta = touch.Position - _pressedAt };
            UiListeners.Tell<IDragListener>(_dragged, touch, static (listener, touch) => listener.OnDragBegin(touch));
        }

        UiListeners.Tell<IDragListener>(_dragged, touch, static (listener, touch) => listener.OnDrag(touch));
    }

    private static void Lift(SceneObject? over, Touch touch)
    {
        var clicked = over == _pressed ? over : null;
        Release(touch);
        if (clicked is { IsActive: true })
            UiListeners.Tell<IClickListener>(clicked, touch, static (listener, touch) => listener.OnClick(touch));
        if (_isDragging)
            UiListeners.Tell<IDragListener>(_dragged, touch, static (listener, touch) => listener.OnDragEnd(touch));

        Hover(null, touch);
        (_dragged, _isDragging) = (null, false);
    }

    private static void Release(Touch touch)
    {
        UiListeners.Tell<IPressListener>(_pressed, touch, static (listener, touch) => listener.OnRelease(touch));
        _pressed = null;
    }
}
