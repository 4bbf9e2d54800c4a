namespace Korvane.Content;

/// <summary>The strokes that all icons share, so that they look like one set: a dark rim, a lit top and a shaded foot.</summary>
internal static class IconPainting
{
    private const float Rim = 4f;

    /// <summary>A square icon drawn on a grid of 100 by 100.</summary>
    public static Sprite Icon(string name, Action<Painter> paint, int pixels = 144) =>
        Sprite.Paint(name, pixels, pixels, painter =>
        {
            painter.Scale = pixels / 100f;
            paint(painter);
        });

    /// <summary>A one-piece icon.</summary>
    public static Sprite Symbol(string name, Shape shape, Color? color = null, int pixels = 144) =>
        Icon(name, painter => painter.Sticker(shape, color ?? Color.White), pixels);

    extension(Painter painter)
    {
        /// <summary>A solid that stands out from anything behind it, by a rim that is heavier below.</summary>
        public Painter Sticker(Shape shape, Color color) =>
            painter.Fill(shape.Grow(Rim).Move(0, 3), Theme.Ink).Piece(shape, color);

        /// <summary>A rimmed solid, laid on another.</summary>
        public Painter Piece(Shape shape, Color color, float rim = Rim) =>
            painter.Fill(shape.Grow(rim), Theme.Ink).Solid(shape, color);

        public Painter Solid(Shape shape, Color color) => painter
            .Fill(shape, color.Shaded(0.22f))
            .Fill(shape & shape.Move(0, -3.5f), Ink.Vertical(color.Lit(0.35f), color, 10, 65));

        public Painter Glint(Shape shape) => painter.Fill(shape, Color.White with { A = 0.8f });
    }
}
