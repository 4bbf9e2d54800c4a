namespace Engine;

/// <summary>The distance to the nearest land over a square of sea, from which the shallows and the foam are drawn.</summary>
public sealed class ShoreMap
{
    /// <summary>Further than this from land, in metres, the sea is open.</summary>
    public const float Reach = 80;

    private const float MetresPerCell = 3;

    // A cell is one byte. The byte that lies on the coast leaves room inland for a cell and a half, so that a line drawn
    // between cells still finds the coast. Near it, where the surf and its rollers are drawn, a step is a tenth of a metre,
    // the same on both sides; beyond that the steps widen evenly, since only the shallows' colour fades out there.

    /// <summary>The byte that lies on the coast.</summary>
    public const int Coast = 45;

    /// <summary>How many steps out to sea from the coast are <see cref="Step"/> long; the rest widen evenly.</summary>
    public const int FineSteps = 100;

    /// <summary>The step near the coast, in metres.</summary>
    public const float Step = 0.1f;

    private const int OpenSteps = byte.MaxValue - Coast - FineSteps;
    private const float Widening = (Reach - Step * (byte.MaxValue - Coast)) / (OpenSteps * OpenSteps);

    private readonly byte[] _cells;

    /// <summary>Covers the sea between two (x, z) corners. Land must keep <see cref="Reach"/> from the edges.</summary>
    public ShoreMap(Vector2 min, Vector2 max)
    {
        Origin = min;
        Width = (int)MathF.Ceiling((max.X - min.X) / MetresPerCell);
        Height = (int)MathF.Ceiling((max.Y - min.Y) / MetresPerCell);
        _cells = new byte[Width * Height];
        Array.Fill(_cells, byte.MaxValue);
    }

    public Vector2 Origin { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new Vector2(Width, Height) * MetresPerCell;

    /// <summary>
    /// Row by row along x: the distance from land, 255 at <see cref="Reach"/> and beyond, and lower inland, so that a line
    /// drawn between cells, like the edge of the surf, follows the coast and not the rows and columns. <see cref="Share"/>
    /// reads it.
    /// </summary>
    public ReadOnlySpan<byte> Cells => _cells;

    /// <summary>
    /// The distance from land as a share of <see cref="Reach"/>, negative inland, from a cell's byte as a filtered picture
    /// gives it: 0 to 1, and anything between two cells. The sea's shader reads it the same way.
    /// </summary>
    public static float Share(float stored)
    {
        var steps = stored * byte.MaxValue - Coast;
        var beyond = MathF.Max(steps - FineSteps, 0);
        return (steps * Step + beyond * beyond * Widening) / Reach;
    }

    /// <summary>
    /// Adds land that lies between two corners, given any point's distance from its coast. Call before showing.
    /// </summary>
    public void AddLand(Vector2 min, Vector2 max, Func<Vector2, float> distanceFromCoast)
    {
        var from = Vector2.Max((min - new Vector2(Reach) - Origin) / MetresPerCell, Vector2.Zero);
        var to = Vector2.Min((max + new Vector2(Reach) - Origin) / MetresPerCell, new Vector2(Width, Height));
        for (var y = (int)from.Y; y < to.Y; y++)
        {
            for (var x = (int)from.X; x < to.X; x++)
            {
                var distance = distanceFromCoast(Origin + new Vector2(x + 0.5f, y + 0.5f) * MetresPerCell);
                ref var cell = ref _cells[y * Width + x];
                cell = Math.Min(cell, Stored(distance));
            }
        }
    }

    private static byte Stored(float metres)
    {
        var steps = metres / Step;
        if (steps > FineSteps)
        {
            var beyond = metres - FineSteps * Step;
            steps = FineSteps + (MathF.Sqrt(Step * Step + 4 * Widening * beyond) - Step) / (2 * Widening);
        }

        return (byte)Math.Clamp(MathF.Round(Coast + steps), 0, byte.MaxValue);
    }
}
