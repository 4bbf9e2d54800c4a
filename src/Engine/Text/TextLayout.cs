namespace Engine;

/// <summary>Breaks styled characters into lines and places them in a box. It needs no window and reuses its lists.</summary>
public sealed class TextLayout
{
    /// <summary>The box, where the text sits in it (0..1 from the bottom left) and how far it may shrink.</summary>
    public readonly record struct Options(
        Vector2 Box, Vector2 Alignment, bool Wrap, float MinScale = 1f, float Spacing = 0f, float LineHeight = 1.2f);

    /// <summary>A character's pen on its baseline, from the box's bottom left; its size and advance after shrinking.</summary>
    public readonly record struct Place(Vector2 Pen, float Size, float Advance);

    private readonly record struct Line(int Start, int End, float Width, float Size);

    /// <summary>An inline sprite's height in ems.</summary>
    public const float SpriteHeight = 1.15f;

    public const float BoldWeight = 0.02f;

    private const float ShrinkStep = 0.97f, Slack = 0.01f;

    private readonly List<Line> _lines = [];
    private readonly List<Place> _places = [];
    private readonly List<float> _advances = [];
    private bool _splitWord;

    public IReadOnlyList<Place> Places => _places;
    public int LineCount => _lines.Count;

    /// <summary>The size of the text as laid out.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Below 1 when the text had to shrink.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether the text lies inside the box with every word whole.</summary>
    public bool Fits { get; private set; }

    public void Arrange(List<RichText.Item> items, in Options options)
    {
        _advances.Clear();
        for (var i = 0; i < items.Count; i++) _advances.Add(Advance(items, i, options.Spacing));

        for (Scale = 1f; ; Scale = MathF.Max(options.MinScale, Scale * ShrinkStep))
        {
            BreakLines(items, options.Wrap ? (options.Box.X + Slack) / Scale : float.PositiveInfinity);
            var size = Vector2.Zero;
            foreach (var line in _lines)
                size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Size * options.LineHeight);
            Size = size * Scale;
            Fits = !_splitWord && Size.X <= options.Box.X + Slack && Size.Y <= options.Box.Y + Slack;
            if (Fits || Scale <= MathF.Max(options.MinScale, 0.05f)) break;
        }
        PlaceLines(items, options);
    }

    private static float Advance(List<RichText.Item> items, int index, float spacing)
    {
        var item = items[index];
        if (item.Character == '\n') return 0f;
        if (item.Sprite is { } sprite) return (SpriteHeight * sprite.Size.X / sprite.Size.Y + 0.12f) * item.Size;

        var glyph = Typeface.GlyphOf(item.Character);
        var kerning = index + 1 < items.Count ? Typeface.Kerning(glyph, Typeface.GlyphOf(items[index + 1].Character)) : 0f;
        return (glyph.Advance + kerning + spacing + (item.Bold ? 2f * BoldWeight : 0f)) * item.Size;
    }

    private void BreakLines(List<RichText.Item> items, float maxWidth)
    {
        _lines.Clear();
        _splitWord = false;
        for (var start = 0; start < items.Count;)
        {
            var end = LineEnd(items, start, maxWidth);
            float width = 0f, pen = 0f, size = 0f;
            for (var i = start; i < end; i++)
            {
                pen += _advances[i];
                if (!char.IsWhiteSpace(items[i].Character)) width = pen;
                size = MathF.Max(size, items[i].Size);
            }
            _lines.Add(new Line(start, end, width, size));
            start = end;
        }
    }

    private int LineEnd(List<RichText.Item> items, int start, float maxWidth)
    {
        var wordStart = start;
        var pen = 0f;
        for (var i = start; i < items.Count; i++)
        {
            pen += _advances[i];
            if (items[i].Character == '\n') return i + 1;
            if (items[i].Character == ' ')
            {
                wordStart = i + 1;
            }
            else if (pen > maxWidth && i > start)
            {
                _splitWord |= wordStart == start;
                return wordStart > start ? wordStart : i;
            }
        }
        return items.Count;
    }

    private void PlaceLines(List<RichText.Item> items, in Options options)
    {
        _places.Clear();
        var top = Size.Y + (options.Box.Y - Size.Y) * options.Alignment.Y;
        foreach (var line in _lines)
        {
            // Capitals and digits sit in the middle of their line, which is what makes a caption look centred.
            var size = line.Size * Scale;
            var baseline = top - (options.LineHeight + Typeface.CapHeight) * size / 2f;
            var pen = new Vector2((options.Box.X - line.Width * Scale) * options.Alignment.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                _places.Add(new Place(pen, items[i].Size * Scale, _advances[i] * Scale));
                pen.X += _advances[i] * Scale;
            }
            top -= options.LineHeight * size;
        }
    }
}
