namespace Engine;

/// <summary>Lets a finger drag and fling its content along one axis, springing back at the ends. It does not clip.</summary>
public sealed class UiScrollView : UiComponent, IDragListener, IArranged
{
    private const float Friction = 3f;
    private const float SpringRate = 14f;
    private const float VelocitySmoothing = 20f;
    private const float OverdragShare = 0.4f;
    private const float RestSpeed = 5f;
    private const float RestDistance = 0.25f;

    private float _velocity, _fingerPosition, _lastPosition, _lastExcess;
    private bool _isDragging;

    public UiRect? Content { get; set; }

    /// <summary>The window onto the content; the scroll view's own rectangle when there is none.</summary>
    public UiRect? Viewport { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>0 with the content's left or bottom end in view, 1 with its right or top end. 0 when it all fits.</summary>
    public float NormalizedPosition
    {
        get => Travel > 0f ? -Position / Travel : 0f;
        set
        {
            _velocity = 0f;
            Position = -value * Travel;
        }
    }

    private UiRect View => Viewport ?? UiRect;
    private Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;
    private float Excess => Content is null ? 0f : Along(Content.BoundsIn(View.transform).Size - View.Size);
    private float Travel => MathF.Max(0f, Excess);

    /// <summary>From 0 down to minus the travel. Content smaller than the view rests where its pivot aligns it.</summary>
    private float Position
    {
        get => Content is null ? 0f
            : Along(Content.BoundsIn(View.transform).Min - View.Rect.Min) + MathF.Min(0f, Excess) * Along(Content.Pivot);
        set => Content?.AnchoredPosition += Axis * (value - Position);
    }

    /// <summary>Content that grew or shrank under a resting view is put right at once, not sprung.</summary>
    public void Arrange()
    {
        if (MathF.Abs(Excess - _lastExcess) < RestDistance)
            return;

        _lastExcess = Excess;
        if (!_isDragging)
            Position = InRange(Position);
    }

    protected override void OnDisable() => (_isDragging, _velocity) = (false, 0f);

    protected override void OnLateFrame()
    {
        var step = Clock.RealDelta;
        if (step <= 0f)
            return;

        var position = Position;
        if (_isDragging)
            _velocity = float.Lerp(_velocity, (position - _lastPosition) / step, 1f - MathF.Exp(-VelocitySmoothing * step));
        else
            Coast(position, step);
        _lastPosition = position;
    }

    void IDragListener.OnDragBegin(Touch touch)
    {
        (_isDragging, _velocity) = (true, 0f);
        _fingerPosition = _lastPosition = Position;
    }

    void IDragListener.OnDrag(Touch touch)
    {
        var view = View.transform;
        _fingerPosition += Along(Ui.ScreenToLocal(view, touch.Position) - Ui.ScreenToLocal(view, touch.Position - touch.Delta));
        Position = float.Lerp(InRange(_fingerPosition), _fingerPosition, OverdragShare);
    }

    void IDragListener.OnDragEnd(Touch touch) => _isDragging = false;

    private void Coast(float position, float step)
    {
        var overshoot = position - InRange(position);
        if (_velocity == 0f && MathF.Abs(overshoot) < RestDistance)
            return;

        _velocity *= MathF.Exp(-(overshoot == 0f ? Friction : 2f * SpringRate) * step);
        if (MathF.Abs(_velocity) < RestSpeed)
            _velocity = 0f;
        Position = position + _velocity * step - overshoot * (1f - MathF.Exp(-SpringRate * step));
    }

    private float InRange(float position) => Math.Clamp(position, -Travel, 0f);

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);
}
