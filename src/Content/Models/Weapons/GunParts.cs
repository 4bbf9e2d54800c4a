using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>
/// The fittings that the player's weapons share. Their detail is on top and at the back, where the player looks.
/// </summary>
internal static class GunParts
{
    /// <summary>The rails that a body recoils on, with a spring at each side.</summary>
    public static MeshBuilder Saddle(float halfWidth) => new MeshBuilder()
        .Lathe(new(halfWidth, -0.15f, -0.55f), Vector3.UnitZ, 8, (0f, 0.03f, Brass), (0.02f, 0.05f, Iron), (0.08f, 0.05f, Iron),
            (0.08f, 0.025f, Silver), (0.45f, 0.025f, Silver), (0.45f, 0.055f, Iron), (0.95f, 0.055f, Gunmetal), (1f, 0.03f, Iron))
        .Add(new MeshBuilder().Cylinder(new(halfWidth, -0.15f, -0.44f), new(halfWidth, -0.15f, -0.415f), 0.046f, Yellow)
            .Repeat(6, new(0f, 0f, 0.055f)))
        .Mirror()
        .Box(new(0f, -0.21f, 0.1f), new(2f * halfWidth, 0.11f, 0.62f), Iron, 0.03f);

    /// <summary>A housing with chamfered shoulders. A station's colour paints the stretch that ends at it.</summary>
    public static MeshBuilder Housing(this MeshBuilder mesh,
        params (float Z, float HalfWidth, float Bottom, float Top, Color Color)[] stations) =>
        mesh.Loft(
            Array.ConvertAll(stations, s =>
            {
                var (x, cut) = (s.HalfWidth, MathF.Min(s.HalfWidth, s.Top - s.Bottom) * 0.34f);
                return new Vector3[]
                {
                    new(x - cut, s.Top, s.Z), new(x, s.Top - cut, s.Z), new(x, s.Bottom + cut, s.Z), new(x - cut, s.Bottom, s.Z),
                    new(cut - x, s.Bottom, s.Z), new(-x, s.Bottom + cut, s.Z), new(-x, s.Top - cut, s.Z),
                    new(cut - x, s.Top, s.Z),
                };
            }),
            (station, _) => stations[station].Color);

    public static MeshBuilder Bolt(this MeshBuilder mesh, Vector3 foot, Vector3 outward, float radius = 0.016f) =>
        mesh.Cone(foot, foot + outward * radius * 0.8f, radius, Silver, 6, radius * 0.6f);

    /// <summary>
    /// A pair of upright handles with a thumb trigger between them, behind a back plate at <paramref name="z"/>.
    /// </summary>
    public static MeshBuilder Grips(this MeshBuilder mesh, float z, Color handle) => mesh
        .Add(new MeshBuilder()
            .Tube(0.02f, 6, Steel, new(0.08f, 0.09f, z), new(0.17f, 0.09f, z - 0.08f), new(0.21f, 0.09f, z - 0.17f))
            .Tube(0.02f, 6, Steel, new(0.08f, -0.12f, z), new(0.17f, -0.12f, z - 0.08f), new(0.21f, -0.12f, z - 0.17f))
            .Lathe(new(0.21f, -0.15f, z - 0.17f), Vector3.UnitY, 8, (0f, 0.034f, Iron), (0.05f, 0.034f, Iron),
                (0.13f, 0.046f, handle), (0.22f, 0.034f, handle), (0.265f, 0.038f, Iron), (0.28f, 0.024f, Brass))
            .Mirror())
        .Lathe(new(0f, 0f, z), -Vector3.UnitZ, 10, (0f, 0.062f, Steel), (0.03f, 0.058f, Steel), (0.03f, 0.04f, Iron),
            (0.06f, 0.034f, Crimson));

    /// <summary>A row of dark slots across a level top, running forward from <paramref name="first"/>.</summary>
    public static MeshBuilder Vents(this MeshBuilder mesh, Vector3 first, float width, int count, float pitch = 0.06f) =>
        mesh.Add(new MeshBuilder().Box(first, new(width, 0.008f, pitch * 0.45f), Soot).Repeat(count, new(0f, 0f, pitch)));

    /// <summary>A dial that leans back to face the gunner.</summary>
    public static MeshBuilder Gauge(this MeshBuilder mesh, Vector3 centre, float radius) => mesh.Add(
        new MeshBuilder()
            .Lathe(default, -Vector3.UnitZ, 12, (-0.8f, 0.8f, Iron), (0f, 1f, Iron), (0.2f, 0.96f, Brass), (0.2f, 0.8f, Brass),
                (0.1f, 0.78f, Ivory))
            .Triangle(new(-0.2f, 0f, -0.14f), new(0.45f, 0.55f, -0.14f), new(0f, -0.2f, -0.14f), Crimson),
        centre, new(35f, 0f, 0f), radius);

    /// <summary>A ring with cross hairs, on a post.</summary>
    public static MeshBuilder RingSight(this MeshBuilder mesh, Vector3 foot, float radius) => mesh.Add(
        new MeshBuilder()
            .Box(new(0f, 0.68f, 0f), new(0.07f, 0.6f, 0.07f), Iron).Around(Vector3.UnitZ, 4)
            .Box(new(0f, -1.5f, 0f), new(0.22f, 1f, 0.22f), Iron)
            .Lathe(default, Vector3.UnitZ, 14, (-0.1f, 0.9f, Brass), (-0.1f, 1.06f, Brass), (0.1f, 1.06f, Brass),
                (0.1f, 0.9f, Brass), (-0.1f, 0.9f, Copper)),
        foot + new Vector3(0f, 2f * radius, 0f), default, radius);

    /// <summary>A belt of rounds that arches from <paramref name="feed"/> over to <paramref name="box"/>.</summary>
    public static MeshBuilder Belt(this MeshBuilder mesh, Vector3 feed, Vector3 box, int rounds, float radius, Color tip)
    {
        var round = new MeshBuilder().Lathe(
            default, Vector3.UnitZ, 6, (-4.5f, 1f, Copper), (-2f, 1f, Brass), (-2f, 1.2f, Iron), (-0.4f, 1.2f, Iron),
            (-0.4f, 1f, Iron), (2f, 1f, Brass), (2.6f, 0.75f, Brass), (5f, 0.1f, tip));
        var shoulder = new Vector3(box.X, feed.Y + 0.1f, feed.Z);
        for (var i = 0; i < rounds; i++)
        {
            var t = i / (rounds - 1f);
            mesh.Add(round, Vector3.Lerp(Vector3.Lerp(feed, shoulder, t), Vector3.Lerp(shoulder, box, t), t), default, radius);
        }

        return mesh;
    }

    /// <summary>An open box for a belt to run into, its mouth at <paramref name="top"/>.</summary>
    public static MeshBuilder AmmoBox(this MeshBuilder mesh, Vector3 top, Color paint) => mesh.Add(
        new MeshBuilder()
            .Box(new(0f, -0.14f, 0f), new(0.19f, 0.28f, 0.36f), paint, 0.02f).Band(Vector3.UnitY, -0.13f, -0.08f, Yellow)
            .Box(default, new(0.21f, 0.035f, 0.38f), paint.Shade(0.75f), 0.01f)
            .Box(default, new(0.12f, 0.04f, 0.29f), Soot),
        top);

    /// <summary>The right half of a swept-back shield, with a badge on the gunner's side and a bright rim.</summary>
    public static MeshBuilder Shield(float inner, float outer, float top, float z, Color paint)
    {
        var width = outer - inner;
        Vector3[] plate = [new(0f, -0.24f, 0f), new(0f, top, 0f), new(width * 0.55f, top, 0f), new(width, top - 0.16f, 0f),
            new(width, -0.14f, 0f)];
        return new MeshBuilder()
            .Extrude(plate, new(0f, 0f, 0.03f), paint)
            .Roundel(new(width * 0.48f, top - 0.17f, 0f), -Vector3.UnitZ, width * 0.3f)
            .Tube(0.022f, 5, Silver, Array.ConvertAll(plate, corner => corner + new Vector3(0f, 0f, 0.015f)))
            .Rotate(-10f, 20f, 0f).Move(inner, 0f, z);
    }

    /// <summary>The last stretch of a barrel, flaring to an open muzzle at <paramref name="muzzle"/>.</summary>
    public static MeshBuilder MuzzleEnd(this MeshBuilder mesh, Vector3 muzzle, float radius, float length) => mesh.Lathe(
        muzzle, Vector3.UnitZ, 8, (-length, radius, Gunmetal), (-4f * radius, radius, Gunmetal),
        (-3.6f * radius, radius * 1.35f, Iron),
        (0f, radius * 1.35f, Iron), (0f, radius * 0.8f, Steel), (-2f * radius, radius * 0.7f, Soot));
}
