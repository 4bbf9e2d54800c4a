using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>A filtered picture on the graphics card, with one byte a pixel or four.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private Texture2D _texture;

    /// <param name="tiled">Repeats, and has smaller copies for the distance.</param>
    public GpuTexture(int width, int height, ReadOnlySpan<byte> pixels, bool tiled = false)
    {
        var channels = pixels.Length == width * height ? 1 : 4;
        var format = channels == 1 ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
        var (levels, chain) = tiled ? SmallerCopies(width, height, channels, pixels) : (1, null);
        fixed (byte* data = chain ?? pixels)
            _texture = Raylib.LoadTextureFromImage(
                new Image { Data = data, Width = width, Height = height, Format = format, Mipmaps = levels });
        Raylib.SetTextureFilter(_texture, tiled ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, tiled ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    public void Update(ReadOnlySpan<byte> pixels) => Raylib.UpdateTexture(_texture, pixels);

    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(_texture.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    /// <summary>
    /// The picture followed by ever smaller copies down to a single pixel, each an average of the one before. Made here
    /// rather than by the driver, since a software renderer takes longer to get ready for that than to draw a frame.
    /// </summary>
    internal static (int Levels, byte[] Chain) SmallerCopies(int width, int height, int channels, ReadOnlySpan<byte> pixels)
    {
        var chain = new List<byte>(pixels.Length * 4 / 3 + channels);
        chain.AddRange(pixels);
        var (levels, from) = (1, 0);
        while (width > 1 || height > 1)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var at = chain.Count;
            for (var y = 0; y < smallerHeight; y++)
            {
                for (var x = 0; x < smallerWidth; x++)
                {
                    for (var channel = 0; channel < channels; channel++)
                    {
                        int Source(int dx, int dy) => chain[from + ((Math.Min(2 * y + dy, height - 1) * width)
                            + Math.Min(2 * x + dx, width - 1)) * channels + channel];
                        chain.Add((byte)((Source(0, 0) + Source(1, 0) + Source(0, 1) + Source(1, 1) + 2) / 4));
                    }
                }
            }

            (width, height, from) = (smallerWidth, smallerHeight, at);
            levels++;
        }

        return (levels, [.. chain]);
    }
}
