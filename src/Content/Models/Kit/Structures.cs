using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The shapes that vehicles, buildings and ships are made of.</summary>
internal static class Structures
{
    /// <summary>A block with cut corners standing on <paramref name="foot"/>, built in tiers that may lean in or out.</summary>
    public static MeshBuilder Tiers(this MeshBuilder mesh, Vector3 foot,
        params (float Y, float Width, float Length, Color Color)[] tiers) =>
        mesh.Loft(
            Array.ConvertAll(tiers, tier =>
            {
                var (x, z, cut) = (tier.Width / 2f, tier.Length / 2f, MathF.Min(tier.Width, tier.Length) * 0.2f);
                Vector2[] half = [new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z)];
                return half.Concat(half.Select(p => -p)).Select(p => foot + new Vector3(p.X, tier.Y, p.Y)).ToArray();
            }),
            (tier, _) => tiers[tier].Color);

    /// <summary>A side view of (z, y) corners, given a width about <paramref name="x"/>.</summary>
    public static MeshBuilder Profile(this MeshBuilder mesh, float x, float width, Color color,
        params (float Z, float Y)[] corners) =>
        mesh.Extrude(Array.ConvertAll(corners, c => new Vector3(x - width / 2f, c.Y, c.Z)), new(width, 0f, 0f), color);

    /// <summary>A concrete apron. It reaches below the ground, so that it can stand on a slope.</summary>
    public static MeshBuilder Apron(this MeshBuilder mesh, float width, float length) =>
        mesh.Tiers(default, (-1.5f, width + 2f, length + 2f, Rock), (0.4f, width, length, Rock),
            (0.4f, width - 1f, length - 1f, Concrete));

    /// <summary>An artillery barrel from its trunnion at <paramref name="x"/>, with a sleeve and a muzzle brake.</summary>
    public static MeshBuilder Cannon(this MeshBuilder mesh, float x, float radius, float length) => mesh.Lathe(
        new(x, 0f, 0f), Vector3.UnitZ, 6, (-0.6f, radius * 1.9f, Iron), (length * 0.35f, radius * 1.7f, Iron),
        (length * 0.38f, radius, Yellow),
        (length * 0.85f, radius, Gunmetal), (length * 0.87f, radius * 1.6f, Iron), (length, radius * 1.6f, Iron),
        (length * 0.95f, radius, Soot));

    /// <summary>A tyre with a hub, its outer face at <paramref name="hub"/> on the right side.</summary>
    public static MeshBuilder Tyre(this MeshBuilder mesh, Vector3 hub, float radius, Color tread) => mesh.Lathe(
        hub, Vector3.UnitX, 8, (-0.8f * radius, radius, tread), (0f, radius, tread), (0.08f, radius * 0.55f, tread),
        (0.2f, radius * 0.2f, Khaki));

    public static MeshBuilder Drum(this MeshBuilder mesh, Vector3 foot, Color color) =>
        mesh.Lathe(foot, Vector3.UnitY, 7, (0f, 0.65f, color), (0.65f, 0.65f, color), (1.05f, 0.65f, Yellow),
            (1.7f, 0.65f, color));

    /// <summary>Four braced legs that lean in from <paramref name="spread"/> at the ground to <paramref name="top"/>.</summary>
    public static MeshBuilder Lattice(this MeshBuilder mesh, float spread, float top, float height, int bays)
    {
        Vector3 Leg(float bay, float side)
        {
            var reach = float.Lerp(spread, top, bay / bays);
            return new Vector3(reach * side, height * bay / bays, reach);
        }

        var side = new MeshBuilder();
        for (var bay = 0; bay < bays; bay++)
        {
            side.Cylinder(Leg(bay, 1f), Leg(bay + 1, 1f), 0.42f, bay % 2 == 0 ? Crimson : Ivory, 4)
                .Cylinder(Leg(bay, 1f), Leg(bay + 1, -1f), 0.2f, Charcoal, 3)
                .Cylinder(Leg(bay, -1f), Leg(bay + 1, 1f), 0.2f, Charcoal, 3);
        }

        return mesh.Add(side.Around(Vector3.UnitY, 4));
    }

    /// <summary>A pole flying the enemy's pennant towards -z.</summary>
    public static MeshBuilder Flag(this MeshBuilder mesh, Vector3 foot, float height) => mesh.Add(
        new MeshBuilder()
            .Quad(new(0f, 1f, 0f), new(0.06f, 0.95f, -0.25f), new(0.06f, 0.77f, -0.25f), new(0f, 0.72f, 0f), Crimson)
            .Triangle(new(0.06f, 0.95f, -0.25f), new(-0.02f, 0.84f, -0.55f), new(0.06f, 0.77f, -0.25f), Yellow).TwoSided()
            .Cylinder(default, new(0f, 1.02f, 0f), 0.022f, Charcoal, 4),
        foot, default, height);
}
