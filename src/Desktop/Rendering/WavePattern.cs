namespace Korvane.Desktop;

/// <summary>The sea's repeating pattern: slope in red and green, height in blue, a web of light in alpha.</summary>
internal static class WavePattern
{
    public const int Size = 256;

    private const int WaveCount = 28;
    private const int WebCells = 14;

    public static byte[] Paint()
    {
        var random = new Random(11);
        var surface = SumOfWaves(random);
        var seeds = new Vector2[WebCells * WebCells];
        foreach (ref var seed in seeds.AsSpan()) seed = new(random.NextSingle(), random.NextSingle());

        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < surface.Length; i++)
        {
            var place = new Vector2(i % Size, i / Size) * WebCells / Size;
            var value = new Vector4(surface[i] * 0.15f + new Vector3(0.5f), Web(place, seeds));
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), Color.FromVector(value).Pack());
        }

        return pixels;
    }

    // Whole numbers of waves across the tile, so that it repeats without a seam. Each sum has a spread of about 1.
    private static Vector3[] SumOfWaves(Random random)
    {
        var turns = new (float Sin, float Cos)[Size];
        for (var i = 0; i < Size; i++) turns[i] = MathF.SinCos(MathF.Tau * i / Size);

        var surface = new Vector3[Size * Size];
        for (var wave = 0; wave < WaveCount; wave++)
        {
            var frequency = 2.5f * MathF.Pow(11, (float)wave / WaveCount);
            var (y, x) = MathF.SinCos((random.NextSingle() - 0.5f) * 2.6f);
            var (alongX, alongY, phase) = ((int)MathF.Round(x * frequency), (int)MathF.Round(y * frequency), random.Next(Size));
            var weight = new Vector3(new Vector2(x, y) * 0.11f * MathF.Sqrt(frequency), 0.85f / MathF.Pow(frequency, 0.6f));
            for (var i = 0; i < surface.Length; i++)
            {
                var (sin, cos) = turns[(i % Size * alongX + i / Size * alongY + phase) & (Size - 1)];
                surface[i] += new Vector3(cos, cos, sin) * weight;
            }
        }

        return surface;
    }

    // Bright where a place is as near to one seed as to the next.
    private static float Web(Vector2 place, Vector2[] seeds)
    {
        float nearest = float.MaxValue, next = float.MaxValue;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)place.X + i % 3 - 1, (int)place.Y + i / 3 - 1);
            var seed = seeds[(y + WebCells) % WebCells * WebCells + (x + WebCells) % WebCells];
            var distance = Vector2.Distance(place, new Vector2(x, y) + seed);
            (nearest, next) = (MathF.Min(nearest, distance), Math.Clamp(distance, nearest, next));
        }

        return 1 - (next - nearest) * 3.5f;
    }
}
