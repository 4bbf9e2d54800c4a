namespace Engine;

/// <summary>
/// Collects flat-shaded, vertex-coloured triangles into a <see cref="Mesh"/>. Shapes add to it; transforms and paints act on
/// all it holds so far, so a sub-assembly gets a builder of its own and is then added.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float SliverArea = 1e-14f;

    private List<Face> _faces = [];

    public IReadOnlyList<Face> Faces => _faces;

    public Bounds Bounds => Bounds.Around(Corners());

    /// <summary>Adds a triangle, clockwise seen from outside. One without area is dropped: it would have no normal.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var face = new Face(a, b, c, color);
        if (face.AreaNormal.LengthSquared() > SliverArea)
        {
            _faces.Add(face);
        }

        return this;
    }

    /// <summary>Adds a quad, folded along its shorter diagonal so that the two sides of a symmetric shape match.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Vector3.DistanceSquared(a, c) <= Vector3.DistanceSquared(b, d)
            ? Triangle(a, b, c, color).Triangle(a, c, d, color)
            : Triangle(a, b, d, color).Triangle(b, c, d, color);

    /// <summary>Adds a flat polygon, which may be concave.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector3> corners, Color color)
    {
        foreach (var (a, b, c) in Polygons.Triangulate(corners))
        {
            Triangle(a, b, c, color);
        }

        return this;
    }

    public MeshBuilder Add(MeshBuilder other)
    {
        _faces.AddRange(other._faces);
        return this;
    }

    /// <summary>Adds a scaled, turned (Euler degrees) and moved copy of another builder, which stays as it is.</summary>
    public MeshBuilder Add(MeshBuilder other, Vector3 at, Vector3 euler = default, float scale = 1f) =>
        Add(other.Copy().Scale(scale).Rotate(euler).Move(at));

    public MeshBuilder Add(Mesh mesh)
    {
        for (var i = 0; i < mesh.Positions.Length; i += 3)
        {
            Triangle(mesh.Positions[i], mesh.Positions[i + 1], mesh.Positions[i + 2], Color.Unpack(mesh.Colors[i]));
        }

        return this;
    }

    public MeshBuilder Copy() => new MeshBuilder().Add(this);

    /// <summary>Drops the faces that nobody will see, such as the undersides of scenery.</summary>
    public MeshBuilder Remove(Predicate<Face> unwanted)
    {
        _faces.RemoveAll(unwanted);
        return this;
    }

    /// <summary>Makes every face visible from behind too: for flags, canopies and other sheets.</summary>
    public MeshBuilder TwoSided()
    {
        _faces.AddRange(_faces.ConvertAll(face => face.Reversed));
        return this;
    }

    public Mesh Build()
    {
        var (positions, normals, colors) = (Corners(), new Vector3[_faces.Count * 3], new uint[_faces.Count * 3]);
        for (var i = 0; i < _faces.Count; i++)
        {
            normals.AsSpan(i * 3, 3).Fill(_faces[i].Normal);
            colors.AsSpan(i * 3, 3).Fill(_faces[i].Color.Pack());
        }

        return new Mesh(positions, normals, colors);
    }

    private Vector3[] Corners()
    {
        var corners = new Vector3[_faces.Count * 3];
        for (var i = 0; i < _faces.Count; i++)
        {
            (corners[i * 3], corners[i * 3 + 1], corners[i * 3 + 2]) = (_faces[i].A, _faces[i].B, _faces[i].C);
        }

        return corners;
    }
}
