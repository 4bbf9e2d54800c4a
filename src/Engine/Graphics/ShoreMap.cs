namespace Engine;

/// <summary>The distance to the nearest land over a square of sea, from which the shallows and the foam are drawn.</summary>
public sealed class ShoreMap
{
    /// <summary>Further than this from land, in metres, the sea is open.</summary>
    public const float Reach = 80;

    private const float MetresPerCell = 3;

    private readonly Half[] _cells;

    /// <summary>Covers the sea between two (x, z) corners. Land must keep <see cref="Reach"/> from the edges.</summary>
    public ShoreMap(Vector2 min, Vector2 max)
    {
        Origin = min;
        Width = (int)MathF.Ceiling((max.X - min.X) / MetresPerCell);
        Height = (int)MathF.Ceiling((max.Y - min.Y) / MetresPerCell);
        _cells = new Half[Width * Height];
        Array.Fill(_cells, Half.One);
    }

    public Vector2 Origin { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new Vector2(Width, Height) * MetresPerCell;

    /// <summary>
    /// Row by row along x: the distance from land as a share of <see cref="Reach"/>, 1 there and beyond, and negative inland,
    /// so that a line drawn between cells, like the edge of the surf, follows the coast and not the rows and columns.
    /// </summary>
    public ReadOnlySpan<Half> Cells => _cells;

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
                cell = (Half)Math.Clamp(distance / Reach, -1, (float)cell);
            }
        }
    }
}
