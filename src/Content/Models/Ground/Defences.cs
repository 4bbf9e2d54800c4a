/*
 * Builds the armed land targets, each on first read and then shared. Each method draws a body in
 * place, a turret round its own foot and a barrel or rack round its own trunnion, and GroundGun.At
 * stands the last two in the model. The trunnion is given relative to the foot, so moving the foot
 * carries the whole gun along. At takes the muzzle's distance from the foremost z of the barrel
 * mesh, on the line x 0, so twin weapons share one muzzle between them.
 */
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The armed targets on land.</summary>
public static class Defences
{
    /// <summary>Twin barrels in a ring of sandbags; 13 m across.</summary>
    public static GroundModel FlakGun => field ??= BuildFlakGun();

    /// <summary>12 m long.</summary>
    public static GroundModel Tank => field ??= BuildTank();

    /// <summary>A bunker with a missile rack on its roof; 18 m across.</summary>
    public static GroundModel MissileBunker => field ??= BuildBunker();

    private static GroundModel BuildFlakGun()
    {
        // Draws one sandbag along x and sets 14 of them round the y axis. At radius 5.7 each has
        // about 2.56 m of the circle and is 2.7 m long, so neighbours overlap and leave no gap.
        MeshBuilder Course(float y, float radius) => new MeshBuilder()
            .Lathe(new(0f, y, radius), Vector3.UnitX, 5, (-1.35f, 0.35f, Khaki), (-0.9f, 0.72f, Khaki), (0.9f, 0.72f, Khaki),
                (1.35f, 0.35f, Khaki))
            .Around(Vector3.UnitY, 14);

        // The upper course is turned 13 degrees, about half the 25.7 between bags, so the joints
        // are staggered. Mottle comes while only the bags are in the builder, before the mound and
        // platform.
        var body = Course(0.6f, 5.7f).Add(Course(1.5f, 5.45f).Rotate(0f, 13f, 0f)).Mottle(0.05f)
            .Lathe(default, Vector3.UnitY, 14, (-1.5f, 7f, Earth), (0.2f, 6.5f, Earth), (0.3f, 2.8f, DarkWood),
                (1f, 2.4f, Concrete))
            .Box(new(3.5f, 0.8f, -1.6f), new(1.1f, 1f, 1.8f), Wood).Drum(new(-3.5f, 0.2f, -1.8f), Maroon);
        var turret = new MeshBuilder()
            .Profile(1.45f, 0.4f, Maroon, (-1.7f, 0.4f), (-0.9f, 2.9f), (0.6f, 2.9f), (1.5f, 0.4f))
            .Add(new MeshBuilder().Box(default, new(1.7f, 2.6f, 0.25f), Crimson, 0.1f)
                .Fang(default, Vector3.UnitZ, 0.7f), new(2.05f, 1.8f, 1f), new(-18f, 22f, 0f))
            .Mirror()
            .Lathe(default, Vector3.UnitY, 10, (0f, 2.1f, Charcoal), (0.4f, 2.2f, Yellow), (0.55f, 2f, Charcoal));
        var barrel = new MeshBuilder().Cannon(0.62f, 0.25f, 6.5f).Box(new(0.62f, 0.75f, -0.5f), new(0.5f, 0.7f, 1.1f), Brass)
            .Mirror()
            .Box(new(0f, 0f, -0.3f), new(2.4f, 1.1f, 2.8f), Crimson, 0.25f);
        return new GroundModel(body)
        {
            Gun = GroundGun.At(new(0f, 1f, 0f), turret, new(0f, 2.3f, 0f), barrel),
            FirePoints = [new(0f, 1.5f, 0f), new(3.5f, 1f, -1.6f)],
        };
    }

    private static GroundModel BuildTank()
    {
        // Everything before Mirror is drawn at +x and doubled; the hull on the centre line comes
        // after it. The five wheels run from z -3.8 to 3.8 in steps of 1.9.
        var body = new MeshBuilder()
            .Profile(2.75f, 1.6f, Soot, (-4f, 0f), (-5.4f, 1.1f), (-5.2f, 2.1f), (5.2f, 2.1f), (5.6f, 1.2f), (4f, 0f))
            .Profile(2.8f, 1.85f, Maroon, (-5.8f, 1.7f), (-5.2f, 2.5f), (5f, 2.5f), (6f, 1.7f), (4.8f, 1.95f), (-5f, 1.95f))
            .Add(new MeshBuilder().Tyre(new(3.62f, 0.95f, -3.8f), 0.85f, Gunmetal).Repeat(5, new(0f, 0f, 1.9f)))
            .Cylinder(new(1.5f, 2.75f, 4.2f), new(1.5f, 2.75f, 4.9f), 0.32f, Amber, 6)
            .Cylinder(new(0.3f, 2.9f, -5.2f), new(2.1f, 2.9f, -5.2f), 0.6f, Khaki, 7)
            .Add(new MeshBuilder().Box(new(0.95f, 3.3f, -3.9f), new(1.4f, 0.12f, 0.25f), Soot).Repeat(3, new(0f, 0f, 0.5f)))
            .Mirror()
            .Tiers(new(0f, 0f, -0.1f), (0.6f, 4f, 8.5f, Charcoal), (2f, 4.6f, 11f, Charcoal), (2.5f, 5.6f, 10.2f, Rust),
                (3.3f, 4.6f, 8.4f, Rust));
        var turret = new MeshBuilder()
            .Tiers(new(0f, 0f, -0.3f), (0f, 3.6f, 4f, Charcoal), (0.5f, 4.6f, 5.4f, Charcoal), (0.85f, 4.45f, 5.2f, Yellow),
                (2f, 3.6f, 4.1f, Crimson))
            .Fang(new(-0.55f, 0f, 0.2f), Vector3.UnitY, 1.05f)
            .Lathe(new(0.85f, 2f, -1.2f), Vector3.UnitY, 8, (0f, 0.8f, Charcoal), (0.4f, 0.75f, Charcoal), (0.65f, 0.4f, Maroon))
            .Flag(new(-1.3f, 2f, -2f), 3f);
        // The thick cross-cylinder lies along the pitch axis, so it turns in place as the gun
        // rises and keeps the same outline against the turret.
        var barrel = new MeshBuilder().Cannon(0f, 0.32f, 6f).Cylinder(new(-1f, 0f, 0f), new(1f, 0f, 0f), 0.8f, Maroon);
        return new GroundModel(body)
        {
            Gun = GroundGun.At(new(0f, 3.3f, 0.5f), turret, new(0f, 1.1f, 1.9f), barrel),
            FirePoints = [new(0f, 2.5f, 0.5f), new(0f, 2.5f, -3.5f)],
        };
    }

    private static GroundModel BuildBunker()
    {
        // Two tiers at one height make a level ledge. From y 2.6 to 3.5 the wall steps in to 12 m
        // under a slab of 13.4, which leaves a dark slit all round. The top at y 5.2 is the
        // turret's foot.
        var body = new MeshBuilder()
            .Profile(0f, 1.4f, Rock, (5f, 0f), (5f, 4.4f), (6.6f, 4.4f), (9f, 0f)).Around(Vector3.UnitY, 4)
            .Apron(17f, 17f)
            .Tiers(default, (0.4f, 14.5f, 14.5f, Concrete), (2.6f, 13f, 13f, Concrete), (2.6f, 12f, 12f, Rock),
                (3.5f, 12f, 12f, Soot), (3.5f, 13.4f, 13.4f, Rock), (4.3f, 13.2f, 13.2f, Crimson), (5.2f, 10.5f, 10.5f, Concrete),
                (5.2f, 7f, 7f, Rock))
            .Drum(new(3f, 0.4f, 7.6f), Crimson).Drum(new(-7.6f, 0.4f, 2.6f), Crimson).Flag(new(-4.2f, 5f, -4.2f), 6f);
        var turret = new MeshBuilder()
            .Lathe(default, Vector3.UnitY, 10, (0f, 3f, Charcoal), (0.4f, 3f, Yellow), (0.8f, 2.2f, Charcoal))
            .Profile(0f, 1.5f, Maroon, (-1.8f, 0.7f), (-0.9f, 3.6f), (0.7f, 3.6f), (1.5f, 0.7f));
        // Half of the axle is drawn, from the pivot to x 1.7, and Mirror completes it. The rack
        // takes the barrel's place in GroundGun.At, so rails and missiles pitch together.
        var rack = new MeshBuilder()
            .Add(Projectiles.EnemyMissileShape(), new(1.7f, 0.75f, 1.2f), default, 2.1f)
            .Box(new(1.7f, 0f, 0.8f), new(0.6f, 0.5f, 4.6f), Steel)
            .Cylinder(default, new(1.7f, 0f, 0f), 0.5f, Iron, 6).Mirror();
        return new GroundModel(body)
        {
            Gun = GroundGun.At(new(0f, 5.2f, 0f), turret, new(0f, 2.9f, 0f), rack),
            FirePoints = [new(0f, 3f, 0f), new(4f, 2f, 4f), new(-4f, 2f, -3f)],
        };
    }
}
