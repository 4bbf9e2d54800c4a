namespace Engine;

/// <summary>
/// A piece of land as it is drawn: faces of drawn meshes, read where they lie in those meshes and sorted into the squares
/// of a grid so that the few over a point are found at once. The highest face over a point is the land there; where none
/// lies, the land stands at the floor.
/// </summary>
/// <remarks>
/// Neither the corners nor the list of faces are copied, so they must not change while the grid is in use. The faces are
/// sorted into the squares the first time the land is asked about: most pieces of land are never reached by anything in a
/// level, and then hold only their outline.
/// </remarks>
public sealed class SurfaceGrid
{
    private readonly Vector3[][] _meshes;
    private readonly DrawnFace[] _faces;
    private SurfaceSquares? _squares;

    /// <param name="meshes">The positions of drawn meshes, three corners to a face.</param>
    /// <param name="faces">
    /// Each face as the mesh it is drawn in and the index of its first corner there. Faces that stand on edge are left
    /// out: the faces round them meet.
    /// </param>
    public SurfaceGrid(Vector3[][] meshes, DrawnFace[] faces, float spacing, float floor)
    {
        (_meshes, Spacing, Floor) = (meshes, spacing, floor);
        var kept = 0;
        foreach (var face in faces) kept += IsFlatEnough(face) ? 1 : 0;
        if (kept > ushort.MaxValue + 1)
        {
            throw new ArgumentException(
                $"A piece of land of {kept} faces is more than one grid holds ({ushort.MaxValue + 1}).");
        }

        _faces = kept == faces.Length ? faces : Array.FindAll(faces, IsFlatEnough);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Highest = floor;
        for (var face = 0; face < _faces.Length; face++)
        {
            var (low, high) = Box(face);
            (min, max, Highest) = (Vector2.Min(min, Plan(low)), Vector2.Max(max, Plan(high)), MathF.Max(Highest, high.Y));
        }
        if (kept == 0) (min, max) = (Vector2.Zero, Vector2.Zero);

        Origin = min;
        (Columns, Rows) = (Maths.FloorToInt((max.X - min.X) / spacing) + 1, Maths.FloorToInt((max.Y - min.Y) / spacing) + 1);
    }

    public float Floor { get; }

    /// <summary>The side of a square of the grid.</summary>
    public float Spacing { get; }

    /// <summary>The top of the highest face.</summary>
    public float Highest { get; }

    /// <summary>The corners of the grid in (x, z).</summary>
    public (Vector2 Min, Vector2 Max) Extent => (Origin, Origin + new Vector2(Columns, Rows) * Spacing);

    /// <summary>Whether its faces have been sorted into their squares: once anything has asked about the land.</summary>
    internal bool IsSorted => _squares is not null;

    internal Vector2 Origin { get; }
    internal int Columns { get; }
    internal int Rows { get; }
    internal int FaceCount => _faces.Length;

    /// <summary>The height of the land at a point, and how fast it rises there along x and along z.</summary>
    public (float Height, Vector2 Slope) At(float x, float z)
    {
        var (column, row) = (Maths.FloorToInt((x - Origin.X) / Spacing), Maths.FloorToInt((z - Origin.Y) / Spacing));
        (float Height, Vector2 Slope) land = (Floor, Vector2.Zero);
        if (column < 0 || column >= Columns || row < 0 || row >= Rows) return land;

        foreach (var face in (_squares ??= new SurfaceSquares(this)).Over(row * Columns + column))
        {
            var (a, b, c) = Corners(face);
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

    internal (Vector3 A, Vector3 B, Vector3 C) Corners(int face)
    {
        var corners = _meshes[_faces[face].Mesh].AsSpan(_faces[face].Corner, 3);
        return (corners[0], corners[1], corners[2]);
    }

    internal (Vector3 Low, Vector3 High) Box(int face)
    {
        var (a, b, c) = Corners(face);
        return (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
    }

    internal static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    private bool IsFlatEnough(DrawnFace face)
    {
        var corners = _meshes[face.Mesh].AsSpan(face.Corner, 3);
        return MathF.Abs(Area(corners[0], corners[1], corners[2])) > 1e-3f;
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
}
