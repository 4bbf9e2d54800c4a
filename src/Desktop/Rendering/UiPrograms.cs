namespace Korvane.Desktop;

/// <summary>
/// The UI's shaders. One draws anything, which keeps batches whole; but a software renderer pays for all its branches on
/// every pixel, so the few large quads of a screen each get a shader that does only what they need.
/// </summary>
internal sealed class UiPrograms
{
    public const int PictureSlot = 0, GlyphSlot = 1;

    private const float LargeArea = 160f * 160f;

    // One filtered tap covers two texels by two.
    private const float TexelsPerTap = 4.4f;

    private readonly GpuProgram _anything = new("ui"), _plain = new("ui-plain", "ui"), _picture = new("ui-picture", "ui");
    private float _scale;
    private Vector2 _stretch;

    public UiPrograms()
    {
        _anything.TieSampler("pictures", PictureSlot);
        _anything.TieSampler("glyphs", GlyphSlot);
        _picture.TieSampler("pictures", PictureSlot);
    }

    /// <param name="scale">Window pixels to a pixel of the game's screen.</param>
    public void Begin(float scale)
    {
        if (scale == _scale) return;
        _scale = scale;
        SetInEach("screen", new Vector4(Screen.Size, scale, 0f), _anything, _plain, _picture);
    }

    /// <param name="stretch">
    /// How far a place on the picture page and on the glyph page is stretched down to reach the card's copy of it.
    /// </param>
    public void Stretch(Vector2 stretch)
    {
        if (stretch == _stretch) return;
        _stretch = stretch;
        SetInEach("stretch", new Vector4(stretch, 1f, 1f), _anything, _picture);
    }

    public GpuProgram For(ReadOnlySpan<UiVertex> quad, Texture? pictures)
    {
        var kind = quad[0].Style.X;
        var area = Area(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position);
        if (area < LargeArea || kind == UiVertex.Glyph) return _anything;
        if (kind == UiVertex.Plain) return _plain;

        var texels = Area(quad[2].Uv - quad[0].Uv, quad[3].Uv - quad[1].Uv) * pictures!.Width * pictures.Height;
        return texels <= TexelsPerTap * area * _scale * _scale ? _picture : _anything;
    }

    // A uniform belongs to one program, so each that reads it is given it.
    private static void SetInEach(string uniform, Vector4 value, params ReadOnlySpan<GpuProgram> programs)
    {
        foreach (var program in programs)
        {
            program.Use();
            GpuProgram.Set(program.Locate(uniform), value);
        }
    }

    private static float Area(Vector2 diagonal, Vector2 otherDiagonal) => MathF.Abs(Vector2.Cross(diagonal, otherDiagonal)) / 2f;
}
