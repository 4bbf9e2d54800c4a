using static Engine.Shape;

namespace Korvane.Content;

/// <summary>The sliced sprites that panels, buttons and bars are made of, painted once for each colour.</summary>
public static class Skins
{
    public const float ButtonHeight = 160f, RibbonHeight = 190f, CapsuleHeight = 64f;

    /// <summary>The darker strip along a button's foot, at full size.</summary>
    public const float Lip = 16f;

    private const float Rim = 7f;

    private static readonly Dictionary<(string, Color), Sprite> Painted = [];

    /// <summary>White with round corners, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Sprite.Paint("rounded", 72, 72, p => p.Fill(Box(0, 0, 72, 72, 30), Color.White), new Sprite.Borders(32));

    /// <summary>White with round ends, to be tinted.</summary>
    public static Sprite Capsule { get; } =
        Sprite.Paint("capsule", 72, 64, p => p.Fill(Box(0, 0, 72, 64, 32), Color.White), new Sprite.Borders(32, 0, 32, 0));

    /// <summary>A capsule with a shine, to be tinted.</summary>
    public static Sprite BarFill { get; } = Sprite.Paint("bar_fill", 72, 64, p => p
        .Fill(Box(0, 0, 72, 64, 32), Color.White.Shade(0.8f))
        .Fill(Box(0, 0, 72, 64, 32) & Box(0, -20, 72, 42, 26), Color.White), Capsule.Border);

    /// <summary>A glowing white frame, to be tinted. Its line lies 24 inside its rectangle.</summary>
    public static Sprite Highlight { get; } = Sprite.Paint("highlight", 160, 160, p => p
        .Fill(Box(24, 24, 136, 136, 42).Edge(22), Color.White.WithAlpha(0.75f), blur: 26)
        .Fill(Box(24, 24, 136, 136, 42).Edge(13), Color.White), new Sprite.Borders(72));

    public static Sprite Button(Color color) => Skin("button", color, 136, 160, new Sprite.Borders(62, 72, 62, 60), p =>
    {
        var face = Box(Rim, Rim, 136 - Rim, 152 - Rim - Lip, 37);
        Slab(p, Box(0, 0, 136, 152, 44), face, color, Ink.Vertical(color.Lit(0.28f), color, 14, 110));
        p.Fill(Oval(30, 29, 10, 6).Turn(-38, 30, 29), Color.White.WithAlpha(0.85f));
    });

    public static Sprite Panel(Color color) => Skin("panel", color, 168, 240, new Sprite.Borders(80, 96, 80, 80), p =>
        Slab(p, Box(0, 0, 168, 232, 64), Box(Rim, Rim, 168 - Rim, 208, 57), color,
            Ink.Vertical(color.Lit(0.2f), color, 76, 150)));

    public static Sprite Card(Color color) => Skin("card", color, 112, 180, new Sprite.Borders(52, 68, 52, 52), p =>
        Slab(p, Box(0, 0, 112, 172, 40), Box(Rim, Rim, 112 - Rim, 155, 33), color,
            Ink.Vertical(color.Lit(0.25f), color, 48, 116)));

    /// <summary>A hollow in a panel.</summary>
    public static Sprite Well(Color color) => Skin("well", color, 88, 96, new Sprite.Borders(40, 40, 40, 48), p => p
        .Fill(Box(0, 0, 88, 96, 32), color.Shaded(0.2f).Shade(0.85f))
        .Fill(Box(0, 8, 88, 96, 32), color));

    public static Sprite Ribbon(Color color) => Skin("ribbon", color, 320, 190, new Sprite.Borders(150, 0, 150, 0), p =>
    {
        var tails = Polygon(12, 52, 120, 52, 120, 176, 12, 176, 44, 114).Grow(3).Mirror(160);
        p.Fill(tails.Grow(Rim), Theme.Ink).Fill(tails, color.Shaded(0.25f))
            .Fill(Polygon(80, 148, 123, 148, 123, 180).Mirror(160), Theme.Ink);
        Slab(p, Box(68, 0, 252, 154, 24), Box(68 + Rim, Rim, 252 - Rim, 136, 17), color,
            Ink.Vertical(color.Lit(0.25f), color, 10, 110));
    });

    // A rimmed block seen a little from below, with a shadow under it and a lit top edge.
    private static void Slab(Painter painter, Shape outline, Shape face, Color color, Ink faceInk) => painter
        .Fill(outline.Move(0, 8), Theme.Ink.WithAlpha(0.3f))
        .Fill(outline, Theme.Ink)
        .Fill(outline.Grow(-Rim), color.Shaded(0.3f))
        .Fill(face, color.Lit(0.55f))
        .Fill(face & face.Move(0, 6), faceInk);

    private static Sprite Skin(string kind, Color color, int width, int height, Sprite.Borders border, Action<Painter> paint)
    {
        if (!Painted.TryGetValue((kind, color), out var skin))
            Painted[(kind, color)] = skin = Sprite.Paint(kind, width, height, paint, border);
        return skin;
    }
}
