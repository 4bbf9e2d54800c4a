namespace Engine;

/// <summary>The shape of a flat particle.</summary>
public enum ParticleLook { Soft, Disc, Ring, Spark, Star, Puff, Square, Flash }

/// <summary>All the flat particle shapes, in white on one texture, so that every effect fits in one batch.</summary>
public static class ParticleSheet
{
    private const int Cell = 128;
    private const int Columns = 4;
    private const int Rows = 2;

    public static Texture Texture => field ??= Paint();

    /// <summary>A look's corners in texture coordinates.</summary>
    public static (Vector2 Min, Vector2 Max) Region(ParticleLook look)
    {
        var cellSize = new Vector2(1f / Columns, 1f / Rows);
        var min = new Vector2((int)look % Columns, (int)look / Columns) * cellSize;
        return (min, min + cellSize);
    }

    /// <summary>How much of its square a look covers, on average: a soft puff hides far less than its size.</summary>
    public static float Filled(ParticleLook look) => Fills[(int)look];

    private static float[] Fills => field ??= Array.ConvertAll(Enum.GetValues<ParticleLook>(), Measure);

    private static float Measure(ParticleLook look)
    {
        var (min, max) = Region(look);
        var (sheet, cover) = (Texture, 0f);
        int x0 = (int)(min.X * sheet.Width), x1 = (int)(max.X * sheet.Width);
        int y0 = (int)(min.Y * sheet.Height), y1 = (int)(max.Y * sheet.Height);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                cover += sheet[x, y].A;
        return cover / ((x1 - x0) * (y1 - y0));
    }

    private static Texture Paint()
    {
        const int width = Cell * Columns, height = Cell * Rows;
        var sheet = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // A shape ends just short of its cell, or filtering would pick up its neighbour.
                var point = (new Vector2(x % Cell + 0.5f, y % Cell + 0.5f) / Cell * 2 - Vector2.One) * 1.04f;
                var cover = Cover((ParticleLook)(y / Cell * Columns + x / Cell), point);
                sheet[x, y] = Color.White.WithAlpha(Maths.Clamp01(cover));
            }
        }

        return sheet;
    }

    private static float Cover(ParticleLook look, Vector2 point)
    {
        var radius = point.Length();
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        var falloff = Maths.Clamp01(1 - radius * radius);
        return look switch
        {
            ParticleLook.Soft => falloff * falloff,
            ParticleLook.Disc => Edge(1 - radius),
            ParticleLook.Ring => Edge(1 - radius) * MathF.Pow(Maths.Clamp01((radius - 0.62f) / 0.3f), 2),
            ParticleLook.Spark => (1 - x * x - y) * 3,
            ParticleLook.Star => Edge((1 - MathF.Sqrt(x) - MathF.Sqrt(y)) * 0.6f) + MathF.Pow(falloff, 8) * 0.5f,
            ParticleLook.Puff => Edge(0.8f + 0.2f * MathF.Abs(MathF.Sin(Turn(point) * 3.5f)) - radius),
            ParticleLook.Square => Edge(1 - MathF.Max(x, y)),
            _ => Edge(Spikes(Turn(point)) - radius) + falloff * falloff * 0.5f,
        };
    }

    // Alternately long and short, like a comic-book bang.
    private static float Spikes(float turn) =>
        0.36f + MathF.Pow(1 - MathF.Abs(MathF.Sin(turn * 5)), 1.5f) * (0.5f + 0.14f * MathF.Cos(turn * 5));

    private static float Turn(Vector2 point) => MathF.Atan2(point.Y, point.X);

    private static float Edge(float inside) => Maths.Clamp01(inside * 24);
}
