namespace Engine;

/// <summary>How an image shows only its fill amount: from one side, or swept round from the top.</summary>
public enum FillMode { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>A sprite, sliced when it has borders, or plain colour without one. It may be filled like a bar or a clock.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }
    public FillMode Fill { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Layout units to a pixel of a sliced sprite's borders.</summary>
    public float BorderScale { get; set; } = 1f;

    public override Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    internal Sprite? StandIn { get; set; }
    internal Color Tint { get; set; } = Color.White;

    protected internal override void Draw(UiDrawList list, Rect rect)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;

        var sprite = StandIn ?? Sprite;
        if (KeepAspect && sprite is not null)
        {
            var size = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            rect = new Rect(rect.Center - size / 2f, size);
        }

        var quads = new SpriteQuads(list, sprite, rect, Color * Tint);
        if (Fill is FillMode.Clockwise or FillMode.Anticlockwise)
            quads.AddSweep(FillAmount, Fill == FillMode.Clockwise);
        else
            quads.AddSliced(BorderScale, FilledPart(rect));
    }

    private Rect FilledPart(Rect rect)
    {
        var size = rect.Size * Fill switch
        {
            FillMode.FromLeft or FillMode.FromRight => new Vector2(FillAmount, 1f),
            FillMode.FromBottom or FillMode.FromTop => new Vector2(1f, FillAmount),
            _ => Vector2.One,
        };
        return new Rect(Fill is FillMode.FromRight or FillMode.FromTop ? rect.Max - size : rect.Min, size);
    }
}
