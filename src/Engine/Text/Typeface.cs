namespace Engine;

/// <summary>The game's one typeface, embedded at build time. Lengths are in ems.</summary>
public static class Typeface
{
    private static readonly FontFile Font = Load();
    private static readonly KerningTable Pairs = new(Font);
    private static readonly Dictionary<char, Glyph> Glyphs = [];
    private static readonly Dictionary<(int, int), float> Kernings = [];

    public static float CapHeight { get; } = Font.I16(Font.Table("OS/2") + 88) / Font.UnitsPerEm;

    public static Glyph GlyphOf(char character)
    {
        if (!Glyphs.TryGetValue(character, out var glyph)) Glyphs[character] = glyph = new Glyph(Font, Font.GlyphOf(character));
        return glyph;
    }

    /// <summary>Paints these characters' fields in the background, ahead of their first showing.</summary>
    public static void PaintAhead(string characters)
    {
        foreach (var character in characters) GlyphOf(character).PaintAhead();
    }

    public static float Kerning(Glyph first, Glyph second)
    {
        var pair = (first.Index, second.Index);
        if (!Kernings.TryGetValue(pair, out var kerning))
            Kernings[pair] = kerning = Pairs.Between(first.Index, second.Index) / Font.UnitsPerEm;
        return kerning;
    }

    /// <summary>A character as a shape to paint, centred on a point, with capitals of the given height.</summary>
    public static Shape ShapeOf(char character, float x, float y, float height)
    {
        // Not from the cache: pictures are painted on other threads too.
        var glyph = new Glyph(Font, Font.GlyphOf(character));
        var em = height / CapHeight;
        var placement = Matrix3x2.CreateScale(em / Font.UnitsPerEm, -em / Font.UnitsPerEm)
            * Matrix3x2.CreateTranslation(x - glyph.Advance * em / 2f, y + height / 2f);
        return DistanceField.ToShape(GlyphOutline.Read(Font, glyph.Index, placement));
    }

    private static FontFile Load()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new FontFile(bytes);
    }
}
