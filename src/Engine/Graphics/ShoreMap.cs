namespace Engine;

/// <summary>The distance to the nearest land over a square of sea, from which the shallows and the foam are drawn.</summary>
public sealed class ShoreMap
{
    /// <summary>Further than this from land, in metres, the sea is open.</summary>
    public const float Reach = 80;

    private const float MetresPerCell = 3;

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

    /// <summary>Row by row along x: 0 on land, 255 at <see cref="Reach"/> and beyond.</summary>
    public ReadOnlySpan<byte> Cells => _cells;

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
                cell = (byte)Math.Clamp(distance / Reach * byte.MaxValue, 0, cell);
            }
        }
    }
}
