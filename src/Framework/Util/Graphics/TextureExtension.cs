/*
 * Builds the rectangle a texture covers from a position and its scaled pixel size.
 */
namespace Kelmoor.Extensions;

/// <summary>Places a texture.</summary>
public static class TextureExtension
{
    public static Rect GetRect(this Texture aTexture, float aX, float aY, float aScale = 1) =>
        new(aX, aY, aTexture.Width * aScale, aTexture.Height * aScale);
}
