namespace Engine;

/// <summary>
/// A piece of land as it is drawn: faces of drawn meshes, read where they lie in those meshes and sorted into the squares
/// of a grid so that the few over a point are found at once. The highest face over a point is the land there; where none
/// lies, the land stands at the floor.
/// </summary>
/// <remarks>The corners are not copied, so the meshes' positions must not change while the grid is in use.</remarks>
public sealed class SurfaceGrid
{
    // A square is widened by this share of a face's size when it is tried against the face, since a point a hair outside
    // the face's edges still counts as on it.
    private const float Overlap = 1e-3f;

    private readonly Vector3[][] _meshes;
    private readonly Vector2 _origin;
    private readonly int _columns, _rows;

    // Face f has its three corners in _meshes[_meshOf[f]], from _cornerOf[f] on.
    private readonly ushort[] _meshOf;
    private readonly int[] _cornerOf;

    // The faces over each square: those of square i are _members[_firsts[i].._firsts[i + 1]].
    private readonly int[] _firsts;
    private readonly ushort[] _members;

    /// <param name="meshes">The positions of drawn meshes, three corners to a face.</param>
    /// <param name="faces">
    /// Each face as the mesh it is drawn in and the index of its first corner there. Faces that stand on edge are left
    /// out: the faces round them meet.
    /// </param>
    public SurfaceGrid(Vector3[][] meshes, ReadOnlySpan<DrawnFace> faces, float spacing, float floor)
    {
        (_meshes, Spacing, Floor) = (meshes, spacing, floor);
        var kept = 0;
        foreach (var face in faces) kept += IsFlatEnough(face) ? 1 : 0;
        if (kept > ushort.MaxValue + 1 || meshes.Length > ushort.MaxValue + 1)
        {
            throw new ArgumentException(
                $"A piece of land of {kept} faces in {meshes.Length} meshes is more than one grid holds ({ushort.MaxValue + 1} of each).");
        }

        (_meshOf, _cornerOf) = (new ushort[kept], new int[kept]);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Highest = floor;
        kept = 0;
        foreach (var face in faces)
        {
            if (!IsFlatEnough(face)) continue;
            (_meshOf[kept], _cornerOf[kept]) = ((ushort)face.Mesh, face.Corner);
            var (a, b, c) = Corners(kept++);
            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            (min, max, Highest) = (Vector2.Min(min, Plan(low)), Vector2.Max(max, Plan(high)), MathF.Max(Highest, high.Y));
        }
        if (kept == 0) (min, max) = (Vector2.Zero, Vector2.Zero);

        _origin = min;
        (_columns, _rows) = (Maths.FloorToInt((max.X - min.X) / spacing) + 1, Maths.FloorToInt((max.Y - min.Y) / spacing) + 1);

        // Counted in one pass and filled in the next, so that nothing is gathered on the way.
        _firsts = new int[_columns * _rows + 1];
        for (var face = 0; face < kept; face++) Sort(face, fill: false);
        for (var i = 0; i < _columns * _rows; i++) _firsts[i + 1] += _firsts[i];
        _members = new ushort[_firsts[^1]];
        for (var face = 0; face < kept; face++) Sort(face, fill: true);

        // Filling moved each square's first on to the next square's: move them back.
        for (var i = _columns * _rows; i > 0; i--) _firsts[i] = _firsts[i - 1];
        _firsts[0] = 0;
    }

    public float Floor { get; }

    /// <summary>The side of a square of the grid.</summary>
    public float Spacing { get; }

    /// <summary>The top of the highest face.</summary>
    public float Highest { get; }

    /// <summary>The corners of the grid in (x, z).</summary>
    public (Vector2 Min, Vector2 Max) Extent => (_origin, _origin + new Vector2(_columns, _rows) * Spacing);

    /// <summary>The height of the land at a point, and how fast it rises there along x and along z.</summary>
    public (float Height, Vector2 Slope) At(float x, float z)
    {
        var (column, row) = (Maths.FloorToInt((x - _origin.X) / Spacing), Maths.FloorToInt((z - _origin.Y) / Spacing));
        (float Height, Vector2 Slope) land = (Floor, Vector2.Zero);
        if (column < 0 || column >= _columns || row < 0 || row >= _rows) return land;

        var cell = row * _columns + column;
        for (var i = _firsts[cell]; i < _firsts[cell + 1]; i++)
        {
            var (a, b, c) = Corners(_members[i]);
            var area = Area(a, b, c);
            var wb = ((x - a.X) * (c.Z - a.Z) - (c.X - a.X) * (z - a.Z)) / area;
            var wc = ((b.X - a.X) * (z - a.Z) - (x - a.X) * (b.Z - a.Z)) / area;
            const float Edge = 1e-4f;
            if (wb < -Edge || wc < -Edge || wb + wc > 1 + Edge) continue;

            var height = a.Y + (b.Y - a.Y) * wb + (c.Y - a.Y) * wc;
            if (height <= land.Height) continue;
            var normal = Vector3.Cross(b - a, c - a);
            land = (height, new Vector2(normal.X, normal.Z) / -normal.Y);
        }

        return land;
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int face)
    {
        var corners = _meshes[_meshOf[face]].AsSpan(_cornerOf[face], 3);
        return (corners[0], corners[1], corners[2]);
    }

    private bool IsFlatEnough(DrawnFace face)
    {
        var corners = _meshes[face.Mesh].AsSpan(face.Corner, 3);
        return MathF.Abs(Area(corners[0], corners[1], corners[2])) > 1e-3f;
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);

    private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    // Counts the face in each square that it reaches over, or lists it there.
    private void Sort(int face, bool fill)
    {
        var (a, b, c) = Corners(face);
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var margin = Overlap * MathF.Max(high.X - low.X, high.Z - low.Z);
        var (first, last) = (Square(low), Square(high));
        for (var row = first.Row; row <= last.Row; row++)
            for (var column = first.Column; column <= last.Column; column++)
            {
                var corner = _origin + new Vector2(column, row) * Spacing;
                if (PlanOverlaps(Plan(a), Plan(b), Plan(c), corner - new Vector2(margin), corner + new Vector2(Spacing + margin)))
                {
                    var cell = row * _columns + column;
                    if (fill) _members[_firsts[cell]++] = (ushort)face;
                    else _firsts[cell + 1]++;
                }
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
        (Math.Clamp(Maths.FloorToInt((point.X - _origin.X) / Spacing), 0, _columns - 1),
            Math.Clamp(Maths.FloorToInt((point.Z - _origin.Y) / Spacing), 0, _rows - 1));
}

/// <summary>A face of a drawn mesh: which of a grid's meshes it lies in, and the index of its first corner there.</summary>
public readonly record struct DrawnFace(int Mesh, int Corner);
