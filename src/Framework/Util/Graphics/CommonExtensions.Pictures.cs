// Textures and sprites.
public static partial class CommonExtensions
{
    /// <summary>
    /// Lays aTop over aBottom pixel by pixel into a new texture and leaves both inputs unchanged.
    /// The sizes must match, since one pair of coordinates reads both.
    /// </summary>
    public static Texture AlphaBlend(this Texture aBottom, Texture aTop)
    {
        if (aBottom.Width != aTop.Width || aBottom.Height != aTop.Height)
            throw new InvalidOperationException("AlphaBlend only works with two equal sized images");

        return TextureExtensions.Generate(aTop.Width, aTop.Height, (x, y) =>
        {
            var (top, bottom) = (aTop[x, y], aBottom[x, y]);
            // The bottom shows only through what the top leaves open. A top alpha of 0.5 over an
            // opaque bottom gives through 0.5 and alpha 1, so each colour counts half.
            float through = bottom.A * (1 - top.A), alpha = top.A + through;
            // Where both pixels are fully transparent, alpha is 0 and the divisions below would
            // fail to give a colour. Dividing by alpha keeps the colour from darkening where the
            // result is partly transparent.
            return alpha == 0 ? Color.Clear : (top * (top.A / alpha) + bottom * (through / alpha)).WithAlpha(alpha);
        });
    }

    /// <summary>The sprite's own pixels, cut from the texture that it shares with others.</summary>
    public static Texture ConvertToTexture(this Sprite sprite)
    {
        var region = sprite.Region;
        return region.Width == region.Texture.Width
            ? region.Texture
            : TextureExtensions.Generate(region.Width, region.Height, (x, y) => region.Texture[region.X + x, region.Y + y]);
    }

    public static Texture ApplyTint(this Texture texture2D, Color tintColor)
    {
        // Multiplies in whole steps of 255 and drops the remainder: levels 200 and 128 give 25600
        // / 255 = 100, returned as 100 / 255.
        static float Tinted(float channel, float tint) =>
            Maths.RoundToInt(channel * 255) * Maths.RoundToInt(tint * 255) / 255 / 255f;

        return TextureExtensions.Generate(texture2D.Width, texture2D.Height, (x, y) =>
        {
            var pixel = texture2D[x, y];
            // Alpha comes from the texture alone; the tint's alpha has no effect.
            return new Color(Tinted(pixel.R, tintColor.R), Tinted(pixel.G, tintColor.G), Tinted(pixel.B, tintColor.B), pixel.A);
        });
    }

    public static Sprite ConvertToSprite(this Texture texture2D) =>
        Sprite.FromPicture(nameof(ConvertToSprite), texture2D.Width, texture2D.Height, () => texture2D);

    public static void SetSprite(this UiImage image, Sprite? sprite) => image.Sprite = sprite;
}
