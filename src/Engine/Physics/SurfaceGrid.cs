namespace Engine;

/// <summary>
/// A piece of land as it is drawn: its faces, sorted into the squares of a grid so that the few over a point are found
/// at once. The highest face over a point is the land there; where none lies, the land stands at the floor.
/// </summary>
public sealed class SurfaceGrid
{
    private readonly Vector2 _origin;
    private readonly int _columns, _rows;
    private readonly (Vector3 A, Vector3 B, Vector3 C)[] _faces;

    // The faces over each square: those of square i are _members[_firsts[i].._firsts[i + 1]].
    private readonly int[] _firsts, _members;

    /// <param name="faces">Each as three corners. Faces that stand on edge are left out: the faces round them meet.</param>
    public SurfaceGrid(IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> faces, float spacing, float floor)
    {
        (Spacing, Floor) = (spacing, floor);
        _faces = [.. faces.Where(face => MathF.Abs(Area(face.A, face.B, face.C)) > 1e-3f)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Highest = floor;
        foreach (var (a, b, c) in _faces)
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                (min, max) = (Vector2.Min(min, new(corner.X, corner.Z)), Vector2.Max(max, new(corner.X, corner.Z)));
                Highest = MathF.Max(Highest, corner.Y);
            }
        if (_faces.Length == 0) (min, max) = (Vector2.Zero, Vector2.Zero);

        _origin = min;
        (_columns, _rows) = (Maths.FloorToInt((max.X - min.X) / spacing) + 1, Maths.FloorToInt((max.Y - min.Y) / spacing) + 1);
        _firsts = new int[_columns * _rows + 1];
        foreach (var (_, cell) in Squares()) _firsts[cell + 1]++;
        for (var i = 0; i < _columns * _rows; i++) _firsts[i + 1] += _firsts[i];
        _members = new int[_firsts[^1]];
        var filled = _firsts[..^1];
        foreach (var (face, cell) in Squares()) _members[filled[cell]++] = face;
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
            var (a, b, c) = _faces[_members[i]];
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

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);

    // Each face with each square that its box in (x, z) covers.
    private IEnumerable<(int Face, int Cell)> Squares()
    {
        for (var i = 0; i < _faces.Length; i++)
        {
            var (a, b, c) = _faces[i];
            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var (first, last) = (Square(low), Square(high));
            for (var row = first.Row; row <= last.Row; row++)
                for (var column = first.Column; column <= last.Column; column++)
                    yield return (i, row * _columns + column);
        }
    }

    private (int Column, int Row) Square(Vector3 point) =>
        (Math.Clamp(Maths.FloorToInt((point.X - _origin.X) / Spacing), 0, _columns - 1),
            Math.Clamp(Maths.FloorToInt((point.Z - _origin.Y) / Spacing), 0, _rows - 1));
}
