using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>Which side of its triangles a draw shows. A mirrored transform turns a mesh inside out.</summary>
internal enum Sides { Front, Mirrored, Both }

/// <summary>A run of triangles to draw: a mesh with its uniforms, or without them a run of sprites.</summary>
/// <param name="DepthOnly">It only marks how near it is, for what is drawn over it next, and shows nothing.</param>
internal readonly record struct Draw(SceneProgram Program, GpuBuffer Buffer, int First, int Count, Sides Sides,
    MeshUniforms? Mesh, bool DepthOnly = false);

/// <summary>Collects a frame's draws and sends them to the card in order of their keys.</summary>
/// <param name="writesDepth">Whether what it shows hides what is drawn behind it later.</param>
internal sealed class DrawQueue(bool writesDepth)
{
    // The engine's triangles run clockwise, which the card calls their back.
    private const int CullCardsFront = 0;
    private const int CullCardsBack = 1;

    private readonly List<Draw> _draws = [];
    private readonly List<(float Key, int Index)> _order = [];

    public void Add(float key, in Draw draw)
    {
        if (draw.Count == 0) return;
        _order.Add((key, _draws.Count));
        _draws.Add(draw);
    }

    /// <summary>The draws in the order in which they go to the card.</summary>
    public IEnumerable<Draw> InOrder()
    {
        CollectionsMarshal.AsSpan(_order).Sort();
        foreach (var (_, index) in _order) yield return _draws[index];
    }

    /// <returns>How many draws it sent.</returns>
    public int Flush()
    {
        CollectionsMarshal.AsSpan(_order).Sort();
        var draws = CollectionsMarshal.AsSpan(_draws);
        SceneProgram? inUse = null;
        Sides? sides = null;
        var depthOnly = false;
        foreach (var (_, index) in _order)
        {
            ref readonly var draw = ref draws[index];
            if (draw.Program != inUse) (inUse = draw.Program).Use();
            if (draw.Sides != sides) Show((sides = draw.Sides).Value);
            if (draw.DepthOnly != depthOnly) Mark(depthOnly = draw.DepthOnly);
            if (draw.Mesh is { } uniforms) draw.Program.SetItem(uniforms);
            draw.Buffer.Draw(draw.First, draw.Count);
        }

        if (depthOnly) Mark(false);
        Show(Sides.Both);
        var sent = _order.Count;
        _draws.Clear();
        _order.Clear();
        return sent;
    }

    private void Mark(bool depthOnly)
    {
        Rlgl.ColorMask(!depthOnly, !depthOnly, !depthOnly, !depthOnly);
        if (depthOnly || writesDepth) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
    }

    private static void Show(Sides sides)
    {
        if (sides == Sides.Both) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(sides == Sides.Front ? CullCardsFront : CullCardsBack);
    }
}
