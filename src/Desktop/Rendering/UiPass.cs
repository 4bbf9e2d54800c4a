using System.Numerics;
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

    /// <summary>Gathers the frame's UI and sends its vertices on ahead, to be drawn by <see cref="Draw"/>.</summary>
    public void Gather()
    {
        Ui.Draw(_list);
        Upload(_list.Vertices);
    }

    public void Draw(Letterbox box)
    {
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
            AtlasPage? glyphs = null, pictures = null;
            if (batch.Glyphs is not null) (glyphs = _pages[batch.Glyphs]).Bind(UiPrograms.GlyphSlot);
            if (batch.Pictures is not null) (pictures = _pages[batch.Pictures]).Bind(UiPrograms.PictureSlot);
            _programs.Stretch(new Vector2(pictures?.Stretch ?? 1f, glyphs?.Stretch ?? 1f));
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

    /// <summary>
    /// The card's copy of an atlas page that is still being filled as sprites and glyphs are first shown. It holds the rows
    /// from the top as far as the pictures reach, rounded up to a power of two: a page begun for one tall picture then takes
    /// a few megabytes of the card rather than a whole page's sixteen.
    /// </summary>
    internal sealed class AtlasPage(Texture source) : IDisposable
    {
        // Fewer would see the copy made again for nearly every picture as a page begins to fill.
        private const int FewestRows = 64;

        private GpuTexture? _copy;
        private int _rows, _version;

        /// <summary>
        /// The page's height over the copy's, by which a place on the page is stretched to reach the copy: a power of two,
        /// so that every place lands on the very texel it would on a copy of the whole page.
        /// </summary>
        public float Stretch => (float)source.Height / _rows;

        public void Bind(int slot)
        {
            if (_copy is null || _version != source.Version) Refresh();
            _copy!.Bind(slot);
        }

        public void Dispose() => _copy?.Dispose();

        /// <param name="reach">How far down the page its pictures reach.</param>
        internal static int RowsHeld(int reach, int height) =>
            Math.Min(height, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(reach, FewestRows)));

        private void Refresh()
        {
            var reach = Atlas.Pictures.RowsInUse(source) ?? Atlas.Glyphs.RowsInUse(source) ?? source.Height;
            var rows = RowsHeld(reach, source.Height);
            var pixels = MemoryMarshal.AsBytes(source.Pixels.AsSpan(0, source.Width * rows));
            if (rows == _rows)
            {
                _copy!.Update(pixels);
            }
            else
            {
                _copy?.Dispose();
                (_copy, _rows) = (new GpuTexture(source.Width, rows, pixels), rows);
            }

            _version = source.Version;
        }
    }
}
