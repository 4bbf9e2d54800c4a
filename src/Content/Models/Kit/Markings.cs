using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The two sides' badges and other painted marks, projected onto a shape from one direction.</summary>
internal static class Markings
{
    // Far enough apart for the depth buffer at fighting distance, near enough to look painted on.
    private const float LiftPerMetre = 0.018f;

    /// <summary>The player's badge: a yellow arrowhead on a navy disc with a pale rim.</summary>
    public static MeshBuilder Roundel(this MeshBuilder mesh, Vector3 centre, Vector3 outward, float radius) => mesh.Mark(
        centre, outward, radius, (Regular(12, 1f), Ivory), (Regular(12, 0.82f), Navy),
        ([new(0f, 0.66f), new(0.5f, -0.46f), new(0f, -0.18f)], Yellow),
        ([new(0f, 0.66f), new(-0.5f, -0.46f), new(0f, -0.18f)], Yellow));

    /// <summary>The enemy's badge: a dark fang in a yellow diamond.</summary>
    public static MeshBuilder Fang(this MeshBuilder mesh, Vector3 centre, Vector3 outward, float radius) => mesh.Mark(
        centre, outward, radius, (Regular(4, 1f), Yellow), ([new(-0.42f, 0.3f), new(0.42f, 0.3f), new(0f, -0.66f)], Soot));

    /// <summary>
    /// Layers of convex artwork, in units of <paramref name="size"/>. Its y is up, or forward on a level surface.
    /// </summary>
    public static MeshBuilder Mark(
        this MeshBuilder mesh, Vector3 centre, Vector3 outward, float size, params (Vector2[] Outline, Color Color)[] layers)
    {
        var up = MathF.Abs(outward.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        var across = Vector3.Cross(outward, up);
        return mesh.Decal(outward, LiftPerMetre * size, Array.ConvertAll(
            layers, layer => (Array.ConvertAll(layer.Outline, p => centre + (across * p.X + up * p.Y) * size), layer.Color)));
    }

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Regular(int sides, float radius) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => new Vector2(MathF.Sin(MathF.Tau * i / sides), MathF.Cos(MathF.Tau * i / sides)) * radius)];
}
