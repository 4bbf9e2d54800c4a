namespace Engine;

/// <summary>Where a picture lies on an atlas page, in pixels from the page's first row.</summary>
public readonly record struct AtlasRegion(Texture Texture, int X, int Y, int Width, int Height)
{
    /// <summary>The texture coordinates of the whole picture; the least y is its top.</summary>
    public Rect UvRect => Rect.Between(Uv(0f, 1f), Uv(1f, 0f));

    /// <summary>The texture coordinates of a point given as a share of the picture, from its bottom left.</summary>
    public Vector2 Uv(float x, float y) => new((X + x * Width) / Texture.Width, (Y + (1f - y) * Height) / Texture.Height);
}
