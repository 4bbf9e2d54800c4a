using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>A filtered picture on the graphics card, with one byte a pixel or four.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private Texture2D _texture;

    /// <param name="tiled">Repeats, and has smaller copies for the distance.</param>
    public GpuTexture(int width, int height, ReadOnlySpan<byte> pixels, bool tiled = false)
    {
        var format = pixels.Length == width * height ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
        fixed (byte* data = pixels)
            _texture = Raylib.LoadTextureFromImage(
                new Image { Data = data, Width = width, Height = height, Format = format, Mipmaps = 1 });
        if (tiled) Raylib.GenTextureMipmaps(ref _texture);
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
}
