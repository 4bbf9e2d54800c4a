namespace Engine;

/// <summary>One character of the typeface. Lengths are in ems; its distance field is painted when it is first drawn.</summary>
public sealed class Glyph
{
    /// <summary>How far the field reaches on either side of the edge, which bounds an outline's width.</summary>
    public const float Spread = 14f / PixelsPerEm;

    public const float PixelsPerEm = 64f;

    private readonly Lazy<AtlasRegion>? _field;
    private readonly Func<Texture>? _paint;
    private Task<Texture>? _paintedAhead;

    internal Glyph(FontFile font, int index)
    {
        Index = index;
        Advance = font.AdvanceOf(index) / font.UnitsPerEm;
        if (font.OutlineOf(index) is not { } start) return;

        var toPixels = PixelsPerEm / font.UnitsPerEm;
        var margin = new Vector2(Spread * PixelsPerEm);
        var min = new Vector2(font.I16(start + 2), font.I16(start + 4)) * toPixels - margin;
        var size = new Vector2(font.I16(start + 6), font.I16(start + 8)) * toPixels + margin - min;
        int width = (int)MathF.Ceiling(size.X), height = (int)MathF.Ceiling(size.Y);
        var placement = Matrix3x2.CreateScale(toPixels) * Matrix3x2.CreateTranslation(-min);

        Corner = min / PixelsPerEm;
        Size = new Vector2(width, height) / PixelsPerEm;
        _paint = () => DistanceField.Paint(GlyphOutline.Read(font, index, placement), width, height, margin.X);
        _field = new Lazy<AtlasRegion>(() =>
        {
            var field = _paintedAhead?.Result ?? _paint();
            _paintedAhead = null;
            return Atlas.Glyphs.Add(field);
        });
    }

    public float Advance { get; }

    /// <summary>The field's bottom left, from the pen on the baseline.</summary>
    public Vector2 Corner { get; }

    public Vector2 Size { get; }

    /// <summary>Null for a blank.</summary>
    public AtlasRegion? Field => _field?.Value;

    internal int Index { get; }

    /// <summary>Paints the field in the background, unless it has been already, so that its first showing costs no frame.</summary>
    /// <remarks>From the main thread only.</remarks>
    internal void PaintAhead()
    {
        if (_paint is not null && _paintedAhead is null && !_field!.IsValueCreated) _paintedAhead = Task.Run(_paint);
    }
}
