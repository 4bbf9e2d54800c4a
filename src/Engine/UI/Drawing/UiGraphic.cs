namespace Engine;

/// <summary>What draws inside a UI rectangle and may stop taps there.</summary>
public abstract class UiGraphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a tap on the rectangle ends here, however transparent the graphic is.</summary>
    public bool TakesTaps { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Math.Clamp(value, 0f, 1f) };
    }

    /// <summary>The size that the content would like; layouts and size fitters ask for it.</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    /// <summary>Adds the graphic's quads for <paramref name="rect"/>, in its own space. Runs every drawn frame.</summary>
    protected internal abstract void Draw(UiDrawList list, Rect rect);
}
