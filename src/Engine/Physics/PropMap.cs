namespace Engine;

/// <summary>
/// What stands on a landscape inside its drawn meshes, the trees, rocks, bergs and buildings, each as the box round it,
/// sorted into the squares of a grid so that the few near a point are found at once.
/// </summary>
public sealed class PropMap
{
    private readonly Footprint[] _props;
    private readonly float _cellSize;
    private readonly int _firstColumn, _firstRow, _columns, _rows;

    // The props of square i are _inSquares[_starts[i] .. _starts[i + 1]], each in two bytes: a scenery keeps its map for as
    // long as the game runs.
    private readonly int[] _starts;
    private readonly ushort[] _inSquares;

    /// <param name="props">Each prop's box in its own space, and where that stands.</param>
    public PropMap(IReadOnlyList<(Bounds Box, Matrix4x4 Pose)> props, float cellSize)
    {
        _cellSize = cellSize;
        if (props.Count > ushort.MaxValue + 1)
            throw new ArgumentException($"A map of {props.Count} props is more than one map holds ({ushort.MaxValue + 1}).");

        _props = [.. props.Select(prop => Footprint.Of(prop.Box, prop.Pose))];
        Highest = _props.Length == 0 ? float.NegativeInfinity : _props.Max(prop => prop.Top);
        if (_props.Length == 0)
        {
            (_starts, _inSquares) = ([0], []);
            return;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var prop in _props)
        {
            var reach = new Vector2(prop.Reach);
            (min, max) = (Vector2.Min(min, prop.Centre - reach), Vector2.Max(max, prop.Centre + reach));
        }
        (_firstColumn, _firstRow) = CellOf(min.X, min.Y);
        var (lastColumn, lastRow) = CellOf(max.X, max.Y);
        (_columns, _rows) = (lastColumn - _firstColumn + 1, lastRow - _firstRow + 1);

        // Counted first, then filled: a prop goes into every square that its reach touches, so a look at the squares
        // round a point finds it from any of them.
        _starts = new int[_columns * _rows + 1];
        ForEachSquare((_, square) => _starts[square + 1]++);
        for (int square = 0; square < _columns * _rows; square++) _starts[square + 1] += _starts[square];
        _inSquares = new ushort[_starts[^1]];
        var filled = _starts[..^1];
        ForEachSquare((prop, square) => _inSquares[filled[square]++] = (ushort)prop);
    }

    public int Count => _props.Length;

    /// <summary>The top of the tallest prop: a ball above it is clear without a look.</summary>
    public float Highest { get; }

    /// <summary>
    /// Whether no prop reaches into a ball, each counted as the column of its box from its top down, so that nothing
    /// stands under the ball either.
    /// </summary>
    public bool IsClear(Vector3 centre, float radius)
    {
        if (centre.Y - radius >= Highest) return true;
        foreach (int square in SquaresRound(new Vector2(centre.X, centre.Z), radius))
            foreach (int prop in PropsIn(square))
                if (_props[prop].Meets(centre, radius)) return false;

        return true;
    }

    /// <summary>
    /// The top of the tallest prop that stands within a margin of a point on the ground plan; below everything without one.
    /// </summary>
    public float TopNear(float x, float z, float margin)
    {
        float top = float.NegativeInfinity;
        if (_props.Length == 0) return top;
        foreach (int square in SquaresRound(new Vector2(x, z), margin))
            foreach (int index in PropsIn(square))
            {
                ref readonly var prop = ref _props[index];
                if (prop.Top > top && prop.DistanceTo(x, z) <= margin) top = prop.Top;
            }

        return top;
    }

    /// <summary>Every prop, for a look at how near something comes to them.</summary>
    internal IReadOnlyList<Footprint> All => _props;

    private void ForEachSquare(Action<int, int> visit)
    {
        for (int prop = 0; prop < _props.Length; prop++)
            foreach (int square in SquaresRound(_props[prop].Centre, _props[prop].Reach))
                visit(prop, square);
    }

    // The props filed in a square, by their number.
    private ReadOnlySpan<ushort> PropsIn(int square) => _inSquares.AsSpan(_starts[square], _starts[square + 1] - _starts[square]);

    // The squares of the grid that a square of half side reach round a point touches, each by its number.
    private SquareWalk SquaresRound(Vector2 point, float reach)
    {
        var (fromColumn, fromRow) = CellOf(point.X - reach, point.Y - reach);
        var (toColumn, toRow) = CellOf(point.X + reach, point.Y + reach);
        return new SquareWalk(Math.Max(fromColumn - _firstColumn, 0), Math.Max(fromRow - _firstRow, 0),
            Math.Min(toColumn - _firstColumn, _columns - 1), Math.Min(toRow - _firstRow, _rows - 1), _columns);
    }

    // Row by row, and along each row from its first column to its last; nothing where either runs backwards.
    private struct SquareWalk(int fromColumn, int fromRow, int toColumn, int toRow, int columns)
    {
        private int _column = fromColumn - 1, _row = fromRow;

        public readonly SquareWalk GetEnumerator() => this;

        public readonly int Current => _row * columns + _column;

        public bool MoveNext()
        {
            if (++_column > toColumn) (_column, _row) = (fromColumn, _row + 1);
            return fromColumn <= toColumn && _row <= toRow;
        }
    }

    private (int, int) CellOf(float x, float z) => (Maths.FloorToInt(x / _cellSize), Maths.FloorToInt(z / _cellSize));
}
