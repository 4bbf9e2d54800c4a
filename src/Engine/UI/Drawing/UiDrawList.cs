using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A frame of UI as quads in screen pixels, back to front, in as few batches as its textures and masks allow.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private Matrix3x2 _toScreen = Matrix3x2.Identity;
    private float _alpha = 1f;
    private Rect _clip;

    /// <summary>Four to a quad, in order round its edge.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>Sets the space, inherited alpha and clip of the quads that follow. A graphic finds them already set.</summary>
    public void Begin(in Matrix3x2 toScreen, float alpha, Rect clip) => (_toScreen, _alpha, _clip) = (toScreen, alpha, clip);

    /// <summary>
    /// Adds a picture, or plain colour when there is no texture. The rectangle is in the graphic's space, y up. Texture
    /// coordinates run 0..1 from the texture's first (top) row, so <c>uv.Min.Y</c> lands on the rectangle's top edge.
    /// </summary>
    public void AddQuad(Texture? texture, Rect rect, Rect uv, Color color) =>
        AddRect(rect, uv, Picture(texture, color, additive: false));

    /// <summary>Adds any convex quad; a triangle repeats a corner.</summary>
    public void AddQuad(Texture? texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color color,
        bool additive = false) => Add(corners, uvs, Picture(texture, color, additive));

    /// <summary>Adds a glyph whose texture holds a signed distance in alpha, rising inwards. Laid out as a picture is.</summary>
    public void AddGlyph(Texture texture, Rect rect, Rect uv, Color color, in GlyphStyle style)
    {
        var pixelsAcross = rect.Width * MathF.Sqrt(MathF.Abs(_toScreen.GetDeterminant()));
        if (pixelsAcross <= 0f)
            return;

        Join(null, texture);
        var slopePerPixel = style.SlopePerTexel * uv.Width * texture.Width / pixelsAcross;
        AddRect(rect, uv, new UiVertex { Color = Pack(color), Style = new Vector3(UiVertex.Glyph, style.Edge, slopePerPixel) });
    }

    private UiVertex Picture(Texture? texture, Color color, bool additive)
    {
        Join(texture, null);
        var kind = texture is null ? UiVertex.Plain : UiVertex.Picture;
        return new UiVertex { Color = Pack(color), Style = new Vector3(kind, additive ? 1f : 0f, 0f) };
    }

    private void AddRect(Rect rect, Rect uv, UiVertex look) => Add(
        [rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y)],
        [new(uv.Min.X, uv.Max.Y), uv.Min, new(uv.Max.X, uv.Min.Y), uv.Max], look);

    private void Add(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, UiVertex look)
    {
        for (var i = 0; i < 4; i++)
            _vertices.Add(look with { Position = Vector2.Transform(corners[i], _toScreen), Uv = uvs[i] });
        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;
    }

    // A batch binds one picture texture and one glyph texture, so captions between panels don't split it.
    private void Join(Texture? pictures, Texture? glyphs)
    {
        if (_batches.Count == 0 || !CollectionsMarshal.AsSpan(_batches)[^1].TryTake(pictures, glyphs, _clip))
            _batches.Add(new UiBatch { Pictures = pictures, Glyphs = glyphs, Clip = _clip, FirstQuad = _vertices.Count / 4 });
    }

    private uint Pack(Color color) => color.WithAlpha(color.A * _alpha).Pack();
}
