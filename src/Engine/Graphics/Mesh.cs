namespace Engine;

/// <summary>A list of triangles, three vertices each, that never changes once made.</summary>
/// <remarks>Seen from the front, a triangle a, b, c runs clockwise: its normal is Cross(b - a, c - a).</remarks>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, uint[] colors, int[]? slotEnds = null)
{
    private readonly int[] _slotEnds = slotEnds ?? [positions.Length];

    public Vector3[] Positions => positions;
    public Vector3[] Normals => normals;

    /// <summary>Packed as by <see cref="Color.Pack"/>.</summary>
    public uint[] Colors => colors;

    public Bounds Bounds { get; } = Bounds.Around(positions);

    /// <summary>
    /// Each place that a vertex stands, once: a triangle's corners are shared with its neighbours', so what is measured of
    /// the shape alone, corner by corner, is measured in a fraction of the time.
    /// </summary>
    public Vector3[] Corners => field ??= [.. new HashSet<Vector3>(positions)];

    /// <summary>The vertices are grouped by material slot, each group ending where the next begins.</summary>
    public int SlotCount => _slotEnds.Length;

    public Range SlotVertices(int slot) => (slot == 0 ? 0 : _slotEnds[slot - 1]).._slotEnds[slot];
}
