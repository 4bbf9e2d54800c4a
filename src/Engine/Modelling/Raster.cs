namespace Engine;

/// <summary>A supersampled picture with a depth test. Points are pixels from the top left; a greater z is nearer.</summary>
internal sealed class Raster(int width, int height, int samples)
{
    private readonly int _columns = width * samples, _rows = height * samples;
    private readonly float[] _nearness = new float[width * height * samples * samples];
    private readonly ushort[] _inks = new ushort[width * height * samples * samples];

    // Samples hold an index into this rather than a colour, which keeps a large icon small. Entry 0 is the background.
    private readonly List<Vector4> _palette = [Vector4.Zero];

    public void Fill(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var scale = new Vector3(samples, samples, 1f);
        (a, b, c) = (a * scale, b * scale, c * scale);
        var slope = Vector3.Cross(b - a, c - a);
        if (slope.Z == 0f)
        {
            return;
        }

        var ink = checked((ushort)_palette.Count);
        _palette.Add(new Vector4(color.R, color.G, color.B, 1f));
        var lastRow = FirstSample(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)), _rows);
        for (var row = FirstSample(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), _rows); row < lastRow; row++)
        {
            float y = row + 0.5f, left = float.MaxValue, right = float.MinValue;
            Widen(a, b, y, ref left, ref right);
            Widen(b, c, y, ref left, ref right);
            Widen(c, a, y, ref left, ref right);
            for (int column = FirstSample(left, _columns), end = FirstSample(right, _columns); column < end; column++)
            {
                var nearness = a.Z - (slope.X * (column + 0.5f - a.X) + slope.Y * (y - a.Y)) / slope.Z;
                var at = row * _columns + column;
                if (nearness > _nearness[at])
                {
                    (_nearness[at], _inks[at]) = (nearness, ink);
                }
            }
        }
    }

    public Texture Resolve()
    {
        var picture = new Texture(width, height);
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var first = (pixel / width * _columns + pixel % width) * samples;
            var sum = Vector4.Zero;
            for (var sample = 0; sample < samples * samples; sample++)
            {
                sum += _palette[_inks[first + sample / samples * _columns + sample % samples]];
            }

            // Only covered samples give the colour, so that edges thin out without turning dark.
            var color = sum.W == 0f ? sum : (sum / sum.W) with { W = sum.W / (samples * samples) };
            picture.Pixels[pixel] = Color.FromVector(color).Pack();
        }

        return picture;
    }

    private static int FirstSample(float edge, int count) => (int)Math.Clamp(MathF.Ceiling(edge - 0.5f), 0f, count);

    private static void Widen(Vector3 from, Vector3 to, float y, ref float left, ref float right)
    {
        // Always from the top down: two triangles that share an edge must agree on it to the last bit.
        var (top, bottom) = from.Y < to.Y ? (from, to) : (to, from);
        if (y >= top.Y && y < bottom.Y)
        {
            var x = top.X + (bottom.X - top.X) * (y - top.Y) / (bottom.Y - top.Y);
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }
    }
}
