namespace Engine;

/// <summary>What a shape is filled with: a colour for every point.</summary>
public sealed class Ink(Func<Vector2, Color> colorAt)
{
    public Color At(Vector2 point) => colorAt(point);

    public static implicit operator Ink(Color color) => new(_ => color);

    /// <summary>Blends downwards from one height to another.</summary>
    public static Ink Vertical(Color top, Color bottom, float from, float to) =>
        new(p => Color.Lerp(top, bottom, (p.Y - from) / (to - from)));

    /// <summary>White whose opacity is given point by point: glows and fades that an image then tints.</summary>
    public static Ink Fade(Func<Vector2, float> alphaAt) => new(p => new Color(1f, 1f, 1f, Math.Clamp(alphaAt(p), 0f, 1f)));
}
