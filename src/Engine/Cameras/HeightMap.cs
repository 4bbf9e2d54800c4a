namespace Engine;

/// <summary>The top of the tallest thing in each square of a landscape. Between the land lies the floor.</summary>
public sealed class HeightMap
{
    private readonly Dictionary<(int, int), float> _tops = [];
    private readonly float _cellSize;
    private readonly float _floor;

    public HeightMap(IEnumerable<Vector3> points, float cellSize, float floor)
    {
        (_cellSize, _floor) = (cellSize, floor);
        foreach (var point in points)
        {
            var cell = CellOf(point.X, point.Z);
            if (point.Y > _tops.GetValueOrDefault(cell, floor)) _tops[cell] = point.Y;
        }
    }

    /// <summary>The highest top in the point's square and the eight round it, so that a face between corners counts too.</summary>
    public float HeightNear(float x, float z)
    {
        var (column, row) = CellOf(x, z);
        float top = _floor;
        for (int dx = -1; dx <= 1; dx++)
            for (int dz = -1; dz <= 1; dz++)
                top = MathF.Max(top, _tops.GetValueOrDefault((column + dx, row + dz), _floor));
        return top;
    }

    private (int, int) CellOf(float x, float z) => (Maths.FloorToInt(x / _cellSize), Maths.FloorToInt(z / _cellSize));
}
