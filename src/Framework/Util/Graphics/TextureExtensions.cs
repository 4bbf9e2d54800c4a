/// <summary>Makes textures from other textures.</summary>
public static class TextureExtensions
{
    /// <summary>A copy of its own to read and change. The engine's textures are never compressed.</summary>
    public static Texture DeCompress(this Texture source) => Generate(source.Width, source.Height, (x, y) => source[x, y]);

    internal static Texture Generate(int width, int height, Func<int, int, Color> pixel)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) texture[x, y] = pixel(x, y);
        }
        return texture;
    }
}
