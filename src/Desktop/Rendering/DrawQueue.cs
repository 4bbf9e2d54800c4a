using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>Which side of its triangles a draw shows. A mirrored transform turns a mesh inside out.</summary>
internal enum Sides { Front, Mirrored, Both }

/// <summary>A run of triangles to draw: a mesh with its uniforms, or without them a run of sprites.</summary>
internal readonly record struct Draw(SceneProgram Program, GpuBuffer Buffer, int First, int Count, Sides Sides,
    MeshUniforms? Mesh);

/// <summary>Collects a frame's draws and sends them to the card in order of their keys.</summary>
internal sealed class DrawQueue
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

    public void Flush()
    {
        CollectionsMarshal.AsSpan(_order).Sort();
        var draws = CollectionsMarshal.AsSpan(_draws);
        SceneProgram? inUse = null;
        Sides? sides = null;
        foreach (var (_, index) in _order)
        {
            ref readonly var draw = ref draws[index];
            if (draw.Program != inUse) (inUse = draw.Program).Use();
            if (draw.Sides != sides) Show((sides = draw.Sides).Value);
            if (draw.Mesh is { } uniforms) draw.Program.SetItem(uniforms);
            draw.Buffer.Draw(draw.First, draw.Count);
        }

        Show(Sides.Both);
        _draws.Clear();
        _order.Clear();
    }

    private static void Show(Sides sides)
    {
        if (sides == Sides.Both) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(sides == Sides.Front ? CullCardsFront : CullCardsBack);
    }
}
