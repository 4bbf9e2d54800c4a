namespace Engine;

/// <summary>The top of the tallest thing in each square of a landscape. Between the land lies the floor.</summary>
public sealed class HeightMap
{
    // Tops are kept in tenths of a metre above the floor: a scene's map stays small.
    private const float Step = 0.1f;

    // Most of a scene is open sea, so the squares are kept in tiles of eight by eight, and only the tiles that something
    // stands in hold their tops. A scenery's maps are kept for as long as the game runs.
    private const int TileBits = 3, TileSide = 1 << TileBits, TileMask = TileSide - 1, TileSquares = TileSide * TileSide;
    private const int Open = -1;

    private readonly float _cellSize;
    private readonly float _floor;
    private readonly int _firstColumn, _firstRow, _columns, _rows;

    // Where each tile's tops start in _tops, row by row, or Open for a tile with nothing in it.
    private readonly int[] _tiles;
    private readonly ushort[] _tops;

    /// <param name="points">Read twice: once for the tiles that the land reaches, once for its tops.</param>
    public HeightMap(IEnumerable<Vector3> points, float cellSize, float floor)
    {
        (_cellSize, _floor) = (cellSize, floor);
        Highest = floor;
        var reached = TilesReached(points);
        if (reached.Count == 0)
        {
            (_tiles, _tops) = ([], []);
            return;
        }

        (_firstColumn, _firstRow) = (reached.Min(tile => tile.Column), reached.Min(tile => tile.Row));
        (_columns, _rows) = (reached.Max(tile => tile.Column) - _firstColumn + 1, reached.Max(tile => tile.Row) - _firstRow + 1);
        _tiles = new int[_columns * _rows];
        var kept = 0;
        for (var tile = 0; tile < _tiles.Length; tile++)
        {
            var isReached = reached.Contains((_firstColumn + tile % _columns, _firstRow + tile / _columns));
            _tiles[tile] = isReached ? kept++ * TileSquares : Open;
        }

        _tops = new ushort[kept * TileSquares];
        foreach (var point in points)
        {
            if (point.Y <= floor) continue;
            var (column, row) = CellOf(point.X, point.Z);
            ref var top = ref _tops[IndexOf(column, row)];
            top = Math.Max(top, (ushort)Math.Min(ushort.MaxValue, MathF.Ceiling((point.Y - floor) / Step)));
            Highest = MathF.Max(Highest, floor + top * Step);
        }
    }

    /// <summary>The height of the sea, or of the plain that the land stands on.</summary>
    public float Floor => _floor;

    /// <summary>The top of the tallest thing anywhere.</summary>
    public float Highest { get; }

    /// <summary>How many squares' tops the map keeps.</summary>
    internal int KeptSquares => _tops.Length;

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

    // Neighbouring points mostly fall in one tile, so a tile is looked up only when it changes.
    private HashSet<(int Column, int Row)> TilesReached(IEnumerable<Vector3> points)
    {
        var reached = new HashSet<(int Column, int Row)>();
        (int Column, int Row)? last = null;
        foreach (var point in points)
        {
            if (point.Y <= _floor) continue;
            var (column, row) = CellOf(point.X, point.Z);
            var tile = (column >> TileBits, row >> TileBits);
            if (tile != last) reached.Add((last = tile).Value);
        }

        return reached;
    }

    private ushort TopAt(int column, int row)
    {
        int across = (column >> TileBits) - _firstColumn, along = (row >> TileBits) - _firstRow;
        if ((uint)across >= (uint)_columns || (uint)along >= (uint)_rows) return 0;
        var first = _tiles[along * _columns + across];
        return first == Open ? (ushort)0 : _tops[first + ((row & TileMask) << TileBits) + (column & TileMask)];
    }

    // Only for a square in a tile that was reached.
    private int IndexOf(int column, int row) =>
        _tiles[((row >> TileBits) - _firstRow) * _columns + (column >> TileBits) - _firstColumn]
        + ((row & TileMask) << TileBits) + (column & TileMask);

    private (int, int) CellOf(float x, float z) => (Maths.FloorToInt(x / _cellSize), Maths.FloorToInt(z / _cellSize));
}
