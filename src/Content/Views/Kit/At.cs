namespace Korvane.Content;

/// <summary>
/// A place in the parent's rectangle. At an edge, x or y is the gap from that edge inwards; along a centred axis it is a
/// shift right or up. The pivot is the middle, so that things grow and turn in place.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    public Vector2 Pivot { get; private init; } = new(0.5f);

    public static At Centre(float width, float height, float x = 0f, float y = 0f) => Pin(0.5f, 0.5f, width, height, x, y);
    public static At Top(float width, float height, float x = 0f, float y = 0f) => Pin(0.5f, 1f, width, height, x, y);
    public static At Bottom(float width, float height, float x = 0f, float y = 0f) => Pin(0.5f, 0f, width, height, x, y);
    public static At Left(float width, float height, float x = 0f, float y = 0f) => Pin(0f, 0.5f, width, height, x, y);
    public static At Right(float width, float height, float x = 0f, float y = 0f) => Pin(1f, 0.5f, width, height, x, y);
    public static At TopLeft(float width, float height, float x = 0f, float y = 0f) => Pin(0f, 1f, width, height, x, y);
    public static At TopRight(float width, float height, float x = 0f, float y = 0f) => Pin(1f, 1f, width, height, x, y);
    public static At BottomLeft(float width, float height, float x = 0f, float y = 0f) => Pin(0f, 0f, width, height, x, y);
    public static At BottomRight(float width, float height, float x = 0f, float y = 0f) => Pin(1f, 0f, width, height, x, y);

    public static At Fill(float margin = 0f) => Inset(margin, margin, margin, margin);

    public static At Inset(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2f, -new Vector2(left + right, top + bottom));

    /// <summary>Along the parent's top, as wide as it is less a margin on both sides.</summary>
    public static At TopBand(float height, float y = 0f, float margin = 0f) => Top(-2f * margin, height, y: y).Across();

    public static At BottomBand(float height, float y = 0f, float margin = 0f) => Bottom(-2f * margin, height, y: y).Across();

    /// <summary>The same rectangle with another pivot.</summary>
    public At Pivoted(Vector2 pivot) => this with { Pivot = pivot, Position = Position + Size * (pivot - Pivot) };

    public UiRect ToRect() =>
        new() { AnchorMin = AnchorMin, AnchorMax = AnchorMax, Pivot = Pivot, SizeDelta = Size, AnchoredPosition = Position };

    /// <summary>How much a skin drawn for one height must shrink to keep its proportions here. It never grows.</summary>
    internal float ScaleFrom(float height) => AnchorMin.Y == AnchorMax.Y ? MathF.Min(1f, Size.Y / height) : 1f;

    private At Across() => this with { AnchorMin = AnchorMin with { X = 0f }, AnchorMax = AnchorMax with { X = 1f } };

    private static At Pin(float anchorX, float anchorY, float width, float height, float x, float y)
    {
        static float Middle(float anchor, float size, float gap) => anchor == 0.5f ? gap : (gap + size / 2f) * (1f - 2f * anchor);

        var anchor = new Vector2(anchorX, anchorY);
        return new At(anchor, anchor, new Vector2(Middle(anchorX, width, x), Middle(anchorY, height, y)),
            new Vector2(width, height));
    }
}
