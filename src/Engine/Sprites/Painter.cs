using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Lays anti-aliased shapes over each other to make a picture. The origin is the top left, y is down.</summary>
public sealed class Painter(int width, int height)
{
    // Premultiplied, so that laying one colour over another is one multiply-add.
    private readonly Vector4[] _pixels = new Vector4[width * height];

    /// <summary>Pixels per unit of the shapes, so that a drawing need not know how large it is painted.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Fills a shape; <paramref name="blur"/> widens its edge into a soft one, for shadows and glows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Sprites are painted once, too early for the JIT to warm up.
    public Painter Fill(Shape shape, Ink ink, float blur = 0f)
    {
        var edge = MathF.Max(1f, blur * Scale);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width;)
            {
                var distance = shape.Distance(PointAt(x, y)) * Scale;
                var coverage = Math.Clamp(0.5f - distance / edge, 0f, 1f);
                if (blur > 0f) coverage *= coverage * (3f - 2f * coverage);

                // Far from the edge the coverage holds for as many pixels as the edge is away.
                var end = x + (int)Math.Clamp(MathF.Abs(distance) - edge / 2f, 1f, width - x);
                for (; coverage > 0f && x < end; x++) Blend(ref _pixels[y * width + x], ink.At(PointAt(x, y)), coverage);
                x = end;
            }
        }
        return this;
    }

    public Texture ToTexture()
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < _pixels.Length; i++)
        {
            var pixel = _pixels[i];
            if (pixel.W > 0f) texture.Pixels[i] = Color.FromVector(pixel / pixel.W).WithAlpha(pixel.W).Pack();
        }
        return texture;
    }

    private Vector2 PointAt(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) / Scale;

    private static void Blend(ref Vector4 pixel, Color color, float coverage) =>
        pixel = Vector4.Lerp(pixel, new Vector4(color.R, color.G, color.B, 1f), color.A * coverage);
}
