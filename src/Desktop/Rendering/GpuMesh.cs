namespace Korvane.Desktop;

/// <summary>A mesh on the graphics card, with its corners shared between faces where its look allows.</summary>
/// <remarks>
/// A software renderer spends most of a frame on vertices. A face of one colour takes all it needs from its last corner, so
/// the other two can be any vertex in the right place: about one vertex a face instead of three.
/// </remarks>
internal sealed class GpuMesh : IDisposable
{
    // Across a longer face, the fog visibly changes.
    private const float LongestFacet = 70;

    public GpuMesh(Mesh mesh)
    {
        var vertices = new MeshVertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++) vertices[i] = new(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i]);

        IsFaceted = vertices.Length is > 0 and <= ushort.MaxValue && HasOnlyFacets(vertices);
        if (IsFaceted)
        {
            var (shared, indices) = Share(vertices);
            Buffer.Fill<MeshVertex>(shared).Index(indices);
        }
        else
        {
            Buffer.Fill<MeshVertex>(vertices);
        }
    }

    public GpuBuffer Buffer { get; } = MeshVertex.NewBuffer();

    /// <summary>It must be drawn with the shader that colours each face from its last corner.</summary>
    public bool IsFaceted { get; }

    public void Dispose() => Buffer.Dispose();

    /// <summary>
    /// Gives the same triangles in the same order, each turned so that its last corner has its normal and colour.
    /// </summary>
    internal static (MeshVertex[] Vertices, ushort[] Indices) Share(MeshVertex[] corners)
    {
        var vertices = new List<MeshVertex>();
        var isClaimed = new bool[corners.Length];
        var latestAt = new Dictionary<Vector3, int>();
        var indices = new ushort[corners.Length];

        int Add(MeshVertex corner)
        {
            vertices.Add(corner);
            return latestAt[corner.Position] = vertices.Count - 1;
        }

        Span<int> face = stackalloc int[3];
        for (var first = 0; first < corners.Length; first += 3)
        {
            var last = -1;
            for (var i = 0; i < 3; i++)
            {
                var corner = corners[first + i];
                face[i] = latestAt.TryGetValue(corner.Position, out var known) ? known : Add(corner);
                if (isClaimed[face[i]] ? vertices[face[i]] == corner : last < 0) last = i;
            }

            if (last < 0) face[last = 2] = Add(corners[first + 2]);
            (vertices[face[last]], isClaimed[face[last]]) = (corners[first + last], true);
            for (var i = 0; i < 3; i++) indices[first + i] = (ushort)face[(last + 1 + i) % 3];
        }

        return ([.. vertices], indices);
    }

    private static bool HasOnlyFacets(MeshVertex[] corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var (corner, next) = (corners[i], corners[i % 3 == 2 ? i - 2 : i + 1]);
            if (corner.Color != next.Color || corner.Normal != next.Normal) return false;
            if (Vector3.DistanceSquared(corner.Position, next.Position) > LongestFacet * LongestFacet) return false;
        }

        return true;
    }
}
