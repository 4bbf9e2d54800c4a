namespace Engine;

/// <summary>The top of the tallest thing in each square of a landscape. Between the land lies the floor.</summary>
public sealed class HeightMap
{
    // Tops are kept in tenths of a metre above the floor, in a grid over the land's extent: a scene's map stays small.
    private const float Step = 0.1f;

    private readonly float _cellSize;
    private readonly float _floor;
    private readonly int _firstColumn, _firstRow, _columns, _rows;
    private readonly ushort[] _tops;

    /// <param name="points">Read twice: once for the land's extent, once for its tops.</param>
    public HeightMap(IEnumerable<Vector3> points, float cellSize, float floor)
    {
        (_cellSize, _floor) = (cellSize, floor);
        (int minColumn, int minRow, int maxColumn, int maxRow) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        foreach (var point in points)
        {
            if (point.Y <= floor) continue;
            var (column, row) = CellOf(point.X, point.Z);
            (minColumn, minRow) = (Math.Min(minColumn, column), Math.Min(minRow, row));
            (maxColumn, maxRow) = (Math.Max(maxColumn, column), Math.Max(maxRow, row));
        }

        Highest = floor;
        if (minColumn > maxColumn)
        {
            _tops = [];
            return;
        }

        (_firstColumn, _firstRow, _columns, _rows) = (minColumn, minRow, maxColumn - minColumn + 1, maxRow - minRow + 1);
        _tops = new ushort[_columns * _rows];
        foreach (var point in points)
        {
            if (point.Y <= floor) continue;
            var (column, row) = CellOf(point.X, point.Z);
            ref var top = ref _tops[(row - _firstRow) * _columns + column - _firstColumn];
            top = Math.Max(top, (ushort)Math.Min(ushort.MaxValue, MathF.Ceiling((point.Y - floor) / Step)));
            Highest = MathF.Max(Highest, floor + top * Step);
        }
    }

    /// <summary>The height of the sea, or of the plain that the land stands on.</summary>
    public float Floor => _floor;

    /// <summary>The top of the tallest thing anywhere.</summary>
    public float Highest { get; }

    /// <summary>
    /// The highest top in the point's square and the eight round it, so that a face between corners counts too.
    /// </summary>
    public float HeightNear(float x, float z)
    {
        var (column, row) = CellOf(x, z);
        ushort top = 0;
        for (int dx = -1; dx <= 1; dx++)
            for (int dz = -1; dz <= 1; dz++)
                top = Math.Max(top, TopAt(column + dx, row + dz));
        return _floor + top * Step;
    }

    private ushort TopAt(int column, int row)
    {
        int across = column - _firstColumn, along = row - _firstRow;
        return across >= 0 && across < _columns && along >= 0 && along < _rows ? _tops[along * _columns + across] : (ushort)0;
    }

    private (int, int) CellOf(float x, float z) => (Maths.FloorToInt(x / _cellSize), Maths.FloorToInt(z / _cellSize));
}
