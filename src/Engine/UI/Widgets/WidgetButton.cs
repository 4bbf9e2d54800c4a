namespace Engine;

/// <summary>Recolours a widget while its own object is pressed.</summary>
public sealed class WidgetButton : Component, IPressListener
{
    private Widget? _tinted;
    private Color _restingColor;

    /// <summary>What gets recoloured; nothing does without one.</summary>
    public Widget? TweenTarget { get; set; }

    public Color PressedTint { get; set; } = new(0.8f, 0.8f, 0.8f);

    protected override void OnDisable() => Restore();

    void IPressListener.OnPress(Touch touch)
    {
        if ((_tinted = TweenTarget) is null)
            return;

        _restingColor = _tinted.Color;
        _tinted.Color = _restingColor * PressedTint;
    }

    void IPressListener.OnRelease(Touch touch) => Restore();

    private void Restore()
    {
        _tinted?.Color = _restingColor.WithAlpha(_tinted.Alpha);
        _tinted = null;
    }
}
