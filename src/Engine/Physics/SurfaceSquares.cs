namespace Engine;

/// <summary>The faces of a <see cref="SurfaceGrid"/> that lie over each of its squares, each face in the order of the grid.</summary>
internal sealed class SurfaceSquares
{
    // A square is widened by this share of a face's size when it is tried against the face, since a point a hair outside
    // the face's edges still counts as on it.
    private const float Overlap = 1e-3f;

    private readonly SurfaceGrid _grid;

    // The faces over square i are _members[_firsts[i].._firsts[i + 1]].
    private readonly int[] _firsts;
    private readonly ushort[] _members;

    public SurfaceSquares(SurfaceGrid grid)
    {
        _grid = grid;
        var squares = grid.Columns * grid.Rows;

        // Counted in one pass and filled in the next, so that nothing is gathered on the way.
        _firsts = new int[squares + 1];
        for (var face = 0; face < grid.FaceCount; face++) Sort(face, fill: false);
        for (var i = 0; i < squares; i++) _firsts[i + 1] += _firsts[i];
        _members = new ushort[_firsts[^1]];
        for (var face = 0; face < grid.FaceCount; face++) Sort(face, fill: true);

        // Filling moved each square's first on to the next square's: move them back.
        for (var i = squares; i > 0; i--) _firsts[i] = _firsts[i - 1];
        _firsts[0] = 0;
    }

    public ReadOnlySpan<ushort> Over(int square) => _members.AsSpan(_firsts[square], _firsts[square + 1] - _firsts[square]);

    // Counts the face in each square that it reaches over, or lists it there.
    private void Sort(int face, bool fill)
    {
        var (a, b, c) = _grid.Corners(face);
        var (low, high) = _grid.Box(face);
        var margin = Overlap * MathF.Max(high.X - low.X, high.Z - low.Z);
        var (first, last) = (Square(low), Square(high));
        for (var row = first.Row; row <= last.Row; row++)
            for (var column = first.Column; column <= last.Column; column++)
            {
                var corner = _grid.Origin + new Vector2(column, row) * _grid.Spacing;
                var (min, max) = (corner - new Vector2(margin), corner + new Vector2(_grid.Spacing + margin));
                if (!PlanOverlaps(SurfaceGrid.Plan(a), SurfaceGrid.Plan(b), SurfaceGrid.Plan(c), min, max)) continue;

                var square = row * _grid.Columns + column;
                if (fill) _members[_firsts[square]++] = (ushort)face;
                else _firsts[square + 1]++;
            }
    }

    // The square's sides are tried by the face's box already; what is left is whether the square lies wholly beyond one
    // of the face's edges.
    private static bool PlanOverlaps(Vector2 a, Vector2 b, Vector2 c, Vector2 min, Vector2 max)
    {
        var turn = Cross(b - a, c - a);
        return !Beyond(a, b, turn, min, max) && !Beyond(b, c, turn, min, max) && !Beyond(c, a, turn, min, max);
    }

    // Whether all four corners of the square lie on the far side of the edge from the face.
    private static bool Beyond(Vector2 from, Vector2 to, float turn, Vector2 min, Vector2 max)
    {
        var edge = to - from;
        bool Outside(Vector2 corner) => Cross(edge, corner - from) * turn < 0;
        return Outside(min) && Outside(max) && Outside(new(min.X, max.Y)) && Outside(new(max.X, min.Y));
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private (int Column, int Row) Square(Vector3 point) =>
        (Math.Clamp(Maths.FloorToInt((point.X - _grid.Origin.X) / _grid.Spacing), 0, _grid.Columns - 1),
            Math.Clamp(Maths.FloorToInt((point.Z - _grid.Origin.Y) / _grid.Spacing), 0, _grid.Rows - 1));
}
