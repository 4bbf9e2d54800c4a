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
        List<(int Width, int Height)> sizes = [(width, height)];
        while (sizes[^1] is var (w, h) && (w > 1 || h > 1)) sizes.Add((Math.Max(1, w / 2), Math.Max(1, h / 2)));

        var chain = new byte[sizes.Sum(size => size.Width * size.Height) * channels];
        pixels.CopyTo(chain);
        for (int level = 1, from = 0, at = pixels.Length; level < sizes.Count; level++)
        {
            var ((w, h), (smallerWidth, smallerHeight)) = (sizes[level - 1], sizes[level]);
            for (var y = 0; y < smallerHeight; y++)
            {
                int above = from + 2 * y * w * channels, below = from + Math.Min(2 * y + 1, h - 1) * w * channels;
                for (var x = 0; x < smallerWidth; x++)
                {
                    int left = 2 * x * channels, right = Math.Min(2 * x + 1, w - 1) * channels;
                    for (var channel = 0; channel < channels; channel++, at++)
                        chain[at] = (byte)((chain[above + left + channel] + chain[above + right + channel]
                            + chain[below + left + channel] + chain[below + right + channel] + 2) / 4);
                }
            }

            from += w * h * channels;
        }

        return (sizes.Count, chain);
    }
}
