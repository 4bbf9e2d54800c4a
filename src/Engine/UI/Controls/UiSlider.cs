namespace Engine;

/// <summary>A value from 0 to 1, shown from left to right by a fill and a handle and set by the finger.</summary>
public sealed class UiSlider : UiControl, IPressListener, IDragListener
{
    private float _value;

    public event Action<float>? Changed;

    /// <summary>Stretched over the value's share of its parent.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value's point along its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public void SetSilently(float value)
    {
        _value = Math.Clamp(value, 0f, 1f);
        Arrange();
    }

    public override void Arrange()
    {
        base.Arrange();
        if (Fill is not null)
            Span(Fill, 0f, _value);
        if (Handle is not null)
            Span(Handle, _value, _value);
    }

    void IPressListener.OnPress(Touch touch) => MoveTo(touch);
    void IDragListener.OnDrag(Touch touch) => MoveTo(touch);
    void IPressListener.OnRelease(Touch touch) => MoveTo(touch);

    private void MoveTo(Touch touch)
    {
        var track = (Handle ?? Fill)?.transform.Parent?.Find<UiRect>() ?? UiRect;
        if (IsUsable && track.Width > 0f)
            Value = (Ui.ScreenToLocal(track.transform, touch.Position).X - track.Rect.Min.X) / track.Width;
    }

    private static void Span(UiRect part, float from, float to)
    {
        part.AnchorMin = part.AnchorMin with { X = from };
        part.AnchorMax = part.AnchorMax with { X = to };
    }
}
