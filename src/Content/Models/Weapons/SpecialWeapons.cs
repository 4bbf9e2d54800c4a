/*
 * Draws the laser, the missile launcher and the flamethrower as sets of meshes, each built on the
 * first read of its property and then kept. None of them sets a spinner, so the glow stays fixed
 * to the body, and none sets shell ports, which leaves the model's empty list. Paired shapes are
 * added before Mirror and middle ones after it, since Mirror copies what the chain holds at that
 * moment. Pieces also fit into one another across separate meshes, so a length changed in one may
 * have to change in another.
 */
using static Korvane.Content.Palette;
using static Korvane.Content.WeaponModel;

namespace Korvane.Content;

/// <summary>The three weapons that fire something other than bullets.</summary>
public static class SpecialWeapons
{
    /// <summary>White and sleek, with lit cells, and a coil between two prongs.</summary>
    public static WeaponModel LaserGun => field ??= BuildLaser();

    /// <summary>Two pods of two tubes each, and a missile riding on top of each pod.</summary>
    public static WeaponModel MissileLauncher => field ??= BuildLauncher();

    /// <summary>Two red tanks piped to a flared nozzle.</summary>
    public static WeaponModel Flamethrower => field ??= BuildFlamethrower();

    /// <summary>
    /// The weapon is split by material: the body, the coil that shows heat, and the lit parts,
    /// which need a mesh of their own because Lights is drawn unlit.
    /// </summary>
    private static WeaponModel BuildLaser()
    {
        // The prong is turned by 2° before it is moved out, so that it turns about its own root
        // and not about the weapon's centre. The cell holder narrows to a thin spindle from z
        // -0.42 + 0.14 = -0.28 to -0.42 + 0.58 = 0.16, which leaves the room that the lit cell
        // fills.
        var body = new MeshBuilder()
            .Housing((0.3f, 0.06f, -0.1f, 0.1f, Navy), (0.55f, 0.065f, -0.1f, 0.12f, Navy), (1.25f, 0.05f, -0.07f, 0.08f, Ivory),
                (1.4f, 0.045f, -0.06f, 0.07f, Cobalt), (1.9f, 0.015f, -0.02f, 0.02f, Ivory))
            .Rotate(0f, -2f, 0f).Move(0.25f, 0f, 0f)
            .Lathe(new(0.29f, 0.06f, -0.42f), Vector3.UnitZ, 10, (0f, 0.045f, Brass), (0.02f, 0.08f, Steel),
                (0.05f, 0.095f, Navy), (0.14f, 0.095f, Navy), (0.14f, 0.02f, Iron), (0.58f, 0.02f, Iron), (0.58f, 0.095f, Navy),
                (0.72f, 0.095f, Navy), (0.82f, 0.04f, Steel))
            .Add(new MeshBuilder().Cylinder(new(0.29f, 0.06f, -0.18f), new(0.29f, 0.06f, -0.155f), 0.088f, Steel, 10)
                .Repeat(3, new(0f, 0f, 0.11f)))
            .Extrude([new(0.1f, 0.17f, 0.1f), new(0.21f, 0.36f, 0.02f), new(0.21f, 0.36f, 0.16f), new(0.1f, 0.14f, 0.55f)],
                new(0.025f, -0.012f, 0f), Cobalt)
            .Mirror()
            .Housing((-0.64f, 0.11f, -0.12f, 0.09f, Navy), (-0.56f, 0.17f, -0.16f, 0.15f, Navy),
                (-0.36f, 0.21f, -0.18f, 0.21f, Ivory), (0.12f, 0.21f, -0.18f, 0.21f, Ivory),
                (0.22f, 0.21f, -0.18f, 0.205f, Cobalt), (0.5f, 0.2f, -0.15f, 0.16f, Ivory), (0.62f, 0.12f, -0.11f, 0.11f, Navy))
            .Box(new(0f, 0.205f, -0.12f), new(0.18f, 0.035f, 0.42f), Navy, 0.012f)
            .Gauge(new(0f, 0.24f, -0.42f), 0.055f).Grips(-0.63f, Cobalt);
        // The cell spans the same -0.28 to 0.16 as the holder's gap, and its radius of 0.076 keeps
        // it inside the steel rings at 0.088. The five bars on top run from z -0.27 to 0.03,
        // within the navy strip. The long core ends in a point at 1.78, just short of the muzzle
        // at 1.8.
        var lights = new MeshBuilder()
            .Cylinder(new(0.29f, 0.06f, -0.28f), new(0.29f, 0.06f, 0.16f), 0.076f, Laser, 10).Mirror()
            .Add(new MeshBuilder().Box(new(0f, 0.222f, -0.27f), new(0.12f, 0.01f, 0.045f), Laser).Repeat(5, new(0f, 0f, 0.075f)))
            .Lathe(default, Vector3.UnitZ, 8, (0.6f, 0.05f, Laser), (1.55f, 0.045f, Laser), (1.62f, 0.07f, Foam),
                (1.78f, 0f, Foam));
        // Five rings, the first at z 0.72 and the last at 0.72 + 4 × 0.18 = 1.44. Their inner
        // radius of 0.07 leaves the lit core, at most 0.05 thick there, free to pass through.
        var coil = new MeshBuilder()
            .Lathe(default, Vector3.UnitZ, 12, (0.72f, 0.07f, Iron), (0.73f, 0.135f, Gunmetal), (0.77f, 0.135f, Copper),
                (0.78f, 0.07f, Gunmetal))
            .Repeat(5, new(0f, 0f, 0.18f));
        return new WeaponModel
        {
            Frame = Piece("Frame", GunParts.Saddle(0.24f)), Body = Piece("Body", body), Glow = Piece("Glow", coil),
            Lights = Piece("Lights", lights),
            Muzzles = [new(0f, 0f, 1.8f)],
        };
    }

    /// <summary>
    /// The tubes are the glow and the pods are the body, so the two meshes must agree on where a
    /// pod stands.
    /// </summary>
    private static WeaponModel BuildLauncher()
    {
        // Distance of a pod's centre from the middle. Tubes, pods and muzzles all read it, so the
        // pods can be spread by this one number.
        const float Pod = 0.29f;
        // A single profile draws a tube and its missile: from the flame-coloured hollow at the
        // back, round the rear lip, forward along the outside, over the front lip and in, then out
        // to the missile's tip at 1.42. Repeat counts the first tube, so 2 gives heights of 0.1
        // and 0.1 - 0.19 = -0.09.
        var tubes = new MeshBuilder()
            .Lathe(new(Pod, 0.1f, 0f), Vector3.UnitZ, 10, (-0.36f, 0.03f, Flame), (-0.38f, 0.06f, Soot), (-0.46f, 0.074f, Soot),
                (-0.46f, 0.092f, Steel), (-0.3f, 0.082f, Gunmetal), (1.2f, 0.082f, Gunmetal), (1.3f, 0.092f, Iron),
                (1.3f, 0.07f, Steel), (1.26f, 0.066f, Soot), (1.42f, 0f, Cobalt))
            .Repeat(2, new(0f, -0.19f, 0f));
        // A pod is drawn on the centre line with its rail and missile, then moved and mirrored as
        // one. The screen is built flat at the origin and tilted by 35° as it is added, which
        // keeps its dial easy to place; the dial faces -z, towards the viewer's eye.
        var body = new MeshBuilder()
            .Housing((-0.32f, 0.11f, -0.2f, 0.21f, Iron), (-0.26f, 0.135f, -0.22f, 0.235f, Navy),
                (-0.1f, 0.135f, -0.22f, 0.235f, Teal), (0f, 0.135f, -0.22f, 0.235f, Yellow),
                (0.85f, 0.135f, -0.22f, 0.235f, Teal), (1f, 0.135f, -0.22f, 0.235f, Ivory), (1.1f, 0.11f, -0.2f, 0.21f, Navy))
            .Box(new(0f, 0.26f, 0.55f), new(0.04f, 0.07f, 0.8f), Iron)
            .Add(Projectiles.PlayerMissileShape(), new(0f, 0.36f, 0.75f), default, 0.8f)
            .Move(Pod, 0f, 0f).Mirror()
            .Housing((-0.6f, 0.1f, -0.14f, 0.09f, Iron), (-0.52f, 0.15f, -0.17f, 0.14f, Iron),
                (0.45f, 0.16f, -0.17f, 0.14f, Gunmetal), (0.7f, 0.1f, -0.1f, 0.06f, Iron))
            .Add(new MeshBuilder()
                .Box(default, new(0.24f, 0.22f, 0.1f), Navy, 0.025f)
                .Mark(default, -Vector3.UnitZ, 0.082f, (Markings.Regular(12, 1f), Good), (Markings.Regular(12, 0.86f), Pine),
                    ([new(0f, 0f), new(0.25f, 0.84f), new(0.75f, 0.45f)], Meadow)),
                new(0f, 0.21f, -0.34f), new(35f, 0f, 0f))
            .Vents(new(0f, 0.14f, -0.1f), 0.14f, 5).RingSight(new(0f, 0.14f, 0.42f), 0.07f).Grips(-0.59f, Teal);
        // The muzzles list the upper pair, then the lower, 0.03 beyond the missile tips. Their
        // heights repeat those of the tubes and have to follow them.
        return new WeaponModel
        {
            Frame = Piece("Frame", GunParts.Saddle(0.13f)), Body = Piece("Body", body), Glow = Piece("Glow", tubes.Mirror()),
            Muzzles = [new(-Pod, 0.1f, 1.45f), new(Pod, 0.1f, 1.45f), new(-Pod, -0.09f, 1.45f), new(Pod, -0.09f, 1.45f)],
        };
    }

    /// <summary>
    /// The pipes, collar and nozzle overlap along z, so that no gap shows where one mesh gives way
    /// to the next.
    /// </summary>
    private static WeaponModel BuildFlamethrower()
    {
        // Two points at the same z make a square step in a lathe, as at the iron bands round the
        // tank. The pipe ends at z 0.82, inside the brass collar that spans 0.74 to 0.88. In the
        // valve wheel the spoke is copied five times before the rim and stem join, and the rim's
        // profile returns to its first point to close the ring.
        var body = new MeshBuilder()
            .Lathe(new(0.27f, 0.05f, 0f), Vector3.UnitZ, 12, (-0.5f, 0.04f, Brass), (-0.45f, 0.045f, Brass),
                (-0.42f, 0.11f, Crimson), (-0.33f, 0.155f, Crimson), (-0.24f, 0.155f, Crimson), (-0.24f, 0.165f, Iron),
                (-0.18f, 0.165f, Steel), (-0.18f, 0.155f, Iron), (0.2f, 0.155f, Crimson), (0.2f, 0.165f, Iron),
                (0.26f, 0.165f, Steel), (0.26f, 0.155f, Iron), (0.38f, 0.155f, Crimson), (0.48f, 0.1f, Crimson),
                (0.5f, 0.04f, Brass))
            .Mark(new(0.27f, 0f, 0f), Vector3.UnitY, 0.11f, (Markings.Regular(3, 1.15f), Yellow),
                ([new(0f, 0.65f), new(0.32f, -0.1f), new(0f, -0.42f), new(-0.32f, -0.1f)], Soot))
            .Tube(0.028f, 6, Copper, new(0.27f, 0.16f, 0.36f), new(0.27f, 0.27f, 0.46f), new(0.22f, 0.28f, 0.62f),
                new(0.12f, 0.18f, 0.76f), new(0.04f, 0.06f, 0.82f))
            .Mirror()
            .Housing((-0.62f, 0.1f, -0.14f, 0.09f, Iron), (-0.55f, 0.13f, -0.17f, 0.14f, Iron),
                (0.45f, 0.13f, -0.17f, 0.14f, Gunmetal), (0.6f, 0.1f, -0.1f, 0.1f, Iron))
            .Lathe(default, Vector3.UnitZ, 10, (0.55f, 0.085f, Steel), (0.74f, 0.085f, Steel), (0.74f, 0.115f, Brass),
                (0.88f, 0.115f, Brass), (0.88f, 0.07f, Iron), (1.2f, 0.07f, Gunmetal))
            .Add(new MeshBuilder()
                .Box(new(0f, 0f, 0.04f), new(0.016f, 0.016f, 0.08f), Yellow).Around(Vector3.UnitY, 5)
                .Lathe(default, Vector3.UnitY, 10, (-0.012f, 0.072f, Yellow), (-0.012f, 0.098f, Yellow), (0.012f, 0.098f, Yellow),
                    (0.012f, 0.072f, Yellow), (-0.012f, 0.072f, Yellow))
                .Cylinder(new(0f, -0.12f, 0f), new(0f, 0.025f, 0f), 0.022f, Brass, 6), new(0f, 0.25f, 0.15f), new(-15f, 0f, 0f))
            .Vents(new(0f, 0.14f, -0.26f), 0.11f, 5).Gauge(new(0f, 0.19f, -0.44f), 0.08f).Grips(-0.61f, DarkWood);
        // The slots are repeated and turned first, 2 × 8 = 16 of them, so the flare itself is not
        // copied. Its profile runs out to the lip at 1.76 and then back inside to 1.5, which makes
        // the mouth hollow.
        var nozzle = new MeshBuilder()
            .Box(new(0f, 0.128f, 1.18f), new(0.04f, 0.01f, 0.1f), Soot).Repeat(2, new(0f, 0f, 0.17f)).Around(Vector3.UnitZ, 8)
            .Lathe(default, Vector3.UnitZ, 8, (1f, 0.07f, Iron), (1.08f, 0.14f, Gunmetal), (1.46f, 0.14f, Steel),
                (1.72f, 0.21f, Iron), (1.76f, 0.2f, Copper), (1.5f, 0.08f, Soot));
        // The flame starts at 1.5, where the hollow ends, and its tip at 1.86 stands 0.1 out of
        // the lip. The muzzle lies between the lip and that tip.
        return new WeaponModel
        {
            Frame = Piece("Frame", GunParts.Saddle(0.17f)), Body = Piece("Body", body), Glow = Piece("Glow", nozzle),
            Lights = Piece("Lights", new MeshBuilder()
                .Lathe(default, Vector3.UnitZ, 6, (1.5f, 0.03f, Laser), (1.64f, 0.06f, Electric), (1.86f, 0f, Flame))),
            Muzzles = [new(0f, 0f, 1.78f)],
        };
    }
}
