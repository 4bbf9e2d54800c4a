using System.Runtime.CompilerServices;

namespace Korvane;

/// <summary>
/// The bounds of each run of a mesh's triangles and of each block of runs, worked out once a mesh, by which most of a model
/// is passed over without trying its triangles.
/// </summary>
internal sealed record MeshRuns(Bounds[] Runs, Bounds[] Blocks)
{
    // Sixteen triangles a run: few enough that most of a gun is passed over, enough that the bounds cost little beside them.
    // Sixteen runs a block, so that a big model is passed over mostly by blocks.
    public const int RunCorners = 48, BlockRuns = 16;

    private static readonly ConditionalWeakTable<Mesh, MeshRuns> Known = new();

    public static MeshRuns Of(Mesh mesh)
    {
        if (Known.TryGetValue(mesh, out var known)) return known;
        var corners = mesh.Positions;
        var runs = new Bounds[(corners.Length + RunCorners - 1) / RunCorners];
        for (int run = 0; run < runs.Length; run++)
        {
            int start = run * RunCorners;
            runs[run] = Bounds.Around(corners.AsSpan(start, Math.Min(RunCorners, corners.Length - start)));
        }

        var blocks = new Bounds[(runs.Length + BlockRuns - 1) / BlockRuns];
        for (int block = 0; block < blocks.Length; block++)
        {
            int first = block * BlockRuns;
            blocks[block] = runs[first];
            for (int run = first + 1; run < Math.Min(runs.Length, first + BlockRuns); run++)
                blocks[block] = blocks[block].Including(runs[run]);
        }

        var parts = new MeshRuns(runs, blocks);
        Known.AddOrUpdate(mesh, parts);
        return parts;
    }
}
