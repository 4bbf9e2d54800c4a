using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>Draws the UI over the 3D view, at the window's own resolution.</summary>
internal sealed class UiPass
{
    private const int VerticesPerQuad = 6;

    private readonly UiPrograms _programs = new();
    private readonly GpuBuffer _buffer = new(VertexField.Float2, VertexField.Float2, VertexField.Color, VertexField.Float3);
    private readonly GpuCache<Texture, AtlasPage> _pages = new(texture => new AtlasPage(texture));
    private readonly UiDrawList _list = new();
    private readonly List<UiVertex> _triangles = [];

    public void Draw(Letterbox box)
    {
        Ui.Draw(_list);
        Upload(_list.Vertices);

        var scale = new Vector2(box.Width, box.Height) / Screen.Size;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _programs.Begin(scale.Y);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        foreach (ref readonly var batch in _list.Batches)
        {
            Vector2 min = Vector2.Round(batch.Clip.Min * scale), size = Vector2.Round(batch.Clip.Max * scale) - min;
            Rlgl.Scissor(box.X + (int)min.X, box.Y + (int)min.Y, (int)size.X, (int)size.Y);

            // Glyphs go first: an upload disturbs the slot that the pictures use.
            if (batch.Glyphs is not null) _pages[batch.Glyphs].Bind(UiPrograms.GlyphSlot);
            if (batch.Pictures is not null) _pages[batch.Pictures].Bind(UiPrograms.PictureSlot);
            DrawQuads(batch);
        }

        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        _pages.EndFrame();
    }

    private void DrawQuads(in UiBatch batch)
    {
        var end = batch.FirstQuad + batch.QuadCount;
        for (int first = batch.FirstQuad, next; first < end; first = next)
        {
            var program = ProgramFor(first, batch);
            next = first + 1;
            while (next < end && ProgramFor(next, batch) == program) next++;
            program.Use();
            _buffer.Draw(first * VerticesPerQuad, (next - first) * VerticesPerQuad);
        }
    }

    private GpuProgram ProgramFor(int quad, in UiBatch batch) => _programs.For(_list.Vertices.Slice(quad * 4, 4), batch.Pictures);

    private void Upload(ReadOnlySpan<UiVertex> quads)
    {
        _triangles.Clear();
        for (var i = 0; i < quads.Length; i += 4)
            _triangles.AddRange(quads[i], quads[i + 1], quads[i + 2], quads[i], quads[i + 2], quads[i + 3]);
        _buffer.Fill<UiVertex>(CollectionsMarshal.AsSpan(_triangles), everyFrame: true);
    }

    /// <summary>The card's copy of a texture that is still being filled as sprites and glyphs are first shown.</summary>
    private sealed class AtlasPage(Texture source) : IDisposable
    {
        private readonly GpuTexture _copy = new(source.Width, source.Height, MemoryMarshal.AsBytes(source.Pixels.AsSpan()));
        private int _version = source.Version;

        public void Bind(int slot)
        {
            if (_version != source.Version) _copy.Update(MemoryMarshal.AsBytes(source.Pixels.AsSpan()));
            _version = source.Version;
            _copy.Bind(slot);
        }

        public void Dispose() => _copy.Dispose();
    }
}
