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

    // A scenery's chunks come to the card by the hundred as its level starts. Their working copies are kept for the next
    // mesh, grown to the largest, rather than left to the collector, which may not come round again before the heaviest wave.
    private static MeshVertex[] _corners = [], _shared = [];
    private static bool[] _isClaimed = [];
    private static ushort[] _indices = [];
    private static readonly Dictionary<Vector3, int> LatestAt = [];

    public GpuMesh(Mesh mesh)
    {
        var vertices = Room(ref _corners, mesh.Positions.Length).AsSpan(0, mesh.Positions.Length);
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
    /// Gives the same triangles in the same order, each turned so that its last corner has its normal and colour. What it
    /// gives holds until the next mesh is shared.
    /// </summary>
    internal static (ArraySegment<MeshVertex> Vertices, ArraySegment<ushort> Indices) Share(ReadOnlySpan<MeshVertex> corners)
    {
        var vertices = Room(ref _shared, corners.Length);
        var isClaimed = Room(ref _isClaimed, corners.Length);
        var indices = Room(ref _indices, corners.Length);
        Array.Clear(isClaimed, 0, corners.Length);
        LatestAt.Clear();
        var count = 0;

        int Add(MeshVertex corner)
        {
            vertices[count] = corner;
            return LatestAt[corner.Position] = count++;
        }

        Span<int> face = stackalloc int[3];
        for (var first = 0; first < corners.Length; first += 3)
        {
            var last = -1;
            for (var i = 0; i < 3; i++)
            {
                var corner = corners[first + i];
                face[i] = LatestAt.TryGetValue(corner.Position, out var known) ? known : Add(corner);
                if (isClaimed[face[i]] ? vertices[face[i]] == corner : last < 0) last = i;
            }

            if (last < 0) face[last = 2] = Add(corners[first + 2]);
            (vertices[face[last]], isClaimed[face[last]]) = (corners[first + last], true);
            for (var i = 0; i < 3; i++) indices[first + i] = (ushort)face[(last + 1 + i) % 3];
        }

        return (new(vertices, 0, count), new(indices, 0, corners.Length));
    }

    // At least this much room, grown by half again, so that a run of ever larger meshes doesn't make a copy each.
    private static T[] Room<T>(ref T[] scratch, int length) =>
        scratch.Length >= length ? scratch : scratch = new T[Math.Max(length, scratch.Length * 3 / 2)];

    private static bool HasOnlyFacets(ReadOnlySpan<MeshVertex> corners)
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
