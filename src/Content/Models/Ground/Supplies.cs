/*
 * Builds the unarmed land targets, each on first read and then shared. None sets a Gun, so each is
 * one body mesh and no part, not even the radar dish, can be turned on its own. The methods depend
 * on order: Mirror, Move, Repeat and Around act on what is already in their builder, so parts to
 * be copied or shifted come first or sit in a nested builder, and centre-line parts follow.
 */
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The unarmed targets on land.</summary>
public static class Supplies
{
    /// <summary>Two upright tanks and a round one, piped together; 26 m across.</summary>
    public static GroundModel FuelTanks => field ??= BuildFuelTanks();

    /// <summary>12 m long, under a canvas cover.</summary>
    public static GroundModel Truck => field ??= BuildTruck();

    /// <summary>An arched shed with its door at the front; 30 m long.</summary>
    public static GroundModel Warehouse => field ??= BuildWarehouse();

    /// <summary>A dish on a lattice mast; 25 m tall.</summary>
    public static GroundModel RadarTower => field ??= BuildRadarTower();

    private static GroundModel BuildFuelTanks()
    {
        // The tank is drawn at the origin and moved before the pipe is added, whose points are
        // already final. After Mirror the tanks' rims come to x -1 and 1, and the 3.4 m walkway
        // overlaps each by 0.7. The pipe ends at (2, 2, 5.5), inside the round tank, which is
        // about 2.7 in radius at that height.
        var body = new MeshBuilder()
            .Lathe(default, Vector3.UnitY, 14, (0.4f, 5f, Charcoal), (1.1f, 5f, Charcoal), (1.1f, 4.8f, Charcoal),
                (4.4f, 4.8f, Ivory), (6.6f, 4.8f, Crimson), (8f, 4.8f, Ivory), (8f, 5f, Maroon), (8.4f, 5f, Maroon),
                (9.7f, 1f, Crimson), (10.3f, 0.9f, Charcoal))
            .Fang(new(0f, 5.5f, 0f), -Vector3.UnitZ, 1.9f).Fang(new(0f, 5.5f, 0f), Vector3.UnitX, 1.9f)
            .Move(6f, 0f, -4.5f)
            .Tube(0.42f, 6, Yellow, new(7f, 8.8f, -2f), new(7f, 9f, 0.4f), new(7f, 8.2f, 1.2f), new(7f, 2f, 1.2f),
                new(7f, 1.2f, 2f), new(7f, 1.2f, 4.5f), new(6f, 1.2f, 5.5f), new(2f, 2f, 5.5f))
            .Drum(new(7f, 0.4f, 8f), Crimson).Drum(new(5.5f, 0.4f, 8.6f), Maroon).Mirror()
            .Box(new(0f, 8.4f, -4.5f), new(3.4f, 0.3f, 1.6f), Charcoal)
            .Add(new MeshBuilder()
                .Cylinder(new(3.3f, 0f, 0f), new(3.3f, 4.4f, 0f), 0.3f, Charcoal, 4).Around(Vector3.UnitY, 6)
                .Lathe(new(0f, 4.6f, 0f), Vector3.UnitY, 12, (-3.5f, 0.8f, Orange), (-2.4f, 2.7f, Orange), (-0.5f, 3.6f, Orange),
                    (0.5f, 3.6f, Ivory), (2.2f, 2.85f, Orange), (3.4f, 1.1f, Orange), (3.9f, 0.7f, Charcoal))
                .Move(0f, 0f, 5.5f))
            .Apron(26f, 23f);
        return new GroundModel(body) { FirePoints = [new(0f, 3f, 5.5f), new(6f, 3f, -4.5f), new(-6f, 3f, -4.5f)] };
    }

    private static GroundModel BuildTruck()
    {
        Vector2[] arch = [new(-2.3f, 3.3f), new(-2.3f, 5f), new(-1.4f, 5.9f), new(1.4f, 5.9f), new(2.3f, 5f), new(2.3f, 3.3f)];
        // Odd hoops are shrunk to 0.965, so the canvas sags between the even ones. The scale works
        // from the ground, so the lower edge drops from 3.3 to 3.18, still hidden in the truck's
        // bed, whose top is at 3.35. Hoops run from z -5.7 to 0.9, within the bed's -5.8 to 1.
        Vector3[] Hoop(int i) => Array.ConvertAll(arch, p => new Vector3(p * (i % 2 == 0 ? 1f : 0.965f), -5.7f + i * 1.1f));
        var body = new MeshBuilder()
            .Tyre(new(2.3f, 1.1f, 4f), 1.1f, Soot).Tyre(new(2.3f, 1.1f, -1.8f), 1.1f, Soot)
            .Tyre(new(2.3f, 1.1f, -4.2f), 1.1f, Soot)
            .Profile(1.85f, 1.2f, Maroon, (1.2f, 1.2f), (1.2f, 1.5f), (2.4f, 1.5f), (3.2f, 2.7f), (4.8f, 2.7f), (5.6f, 1.8f),
                (4.7f, 2.35f), (3.3f, 2.35f), (2.6f, 1.2f))
            .Cylinder(new(1.7f, 3f, 4.6f), new(1.7f, 3f, 5.2f), 0.36f, Amber, 6).Mirror()
            .Box(new(0f, 1.5f, 0f), new(3f, 0.7f, 11f), Charcoal).Box(new(0f, 1.4f, 5.8f), new(4.4f, 0.5f, 0.4f), Steel)
            .Housing((3f, 1.45f, 1.7f, 3.6f, Crimson), (5.3f, 1.15f, 1.7f, 3.35f, Crimson), (5.6f, 1.05f, 1.75f, 3.2f, Charcoal))
            .Tiers(new(0f, 0f, 2.3f), (1.7f, 4f, 2.6f, Crimson), (3.6f, 4f, 2.6f, Crimson), (4.7f, 3.7f, 2.1f, Amber),
                (4.7f, 3.9f, 2.4f, Maroon), (5.1f, 3.3f, 1.9f, Crimson))
            .Box(new(0f, 2.7f, -2.4f), new(4.8f, 1.3f, 6.8f), Maroon, 0.15f)
            .Add(new MeshBuilder().Loft([.. Enumerable.Range(0, 7).Select(Hoop)], Khaki).Band(Vector3.UnitX, -1.3f, 1.3f, Maroon)
                .Fang(new(0f, 0f, -2.4f), Vector3.UnitY, 1.2f));
        return new GroundModel(body) { FirePoints = [new(0f, 2f, -2.5f), new(0f, 2f, 4f)] };
    }

    private static GroundModel BuildWarehouse()
    {
        Vector2[] arch = [new(-8f, 0.4f), new(-8f, 4.5f), new(-6.4f, 7.4f), new(-3.4f, 9.4f), new(0f, 10f), new(3.4f, 9.4f),
            new(6.4f, 7.4f), new(8f, 4.5f), new(8f, 0.4f)];
        // The size scales the arch about the centre line at ground level. At 1.04 a rib stands
        // 0.32 proud of the wall at x 8 and 0.4 above the ridge at y 10.
        Vector3[] Hoop(float z, float size = 1f) => Array.ConvertAll(arch, p => new Vector3(p * size, z));
        // Sides 0 and 7 are the upright walls and 8 closes the arch along the floor; 1 to 6 are
        // roof. Ribs repeat every 7.6, and z -9.15 is the middle of the first bay, between -12.6
        // and -5.7, so windows and vents with the same step stay centred. The 33.7 degrees match
        // the roof's slope there, 2 down in 3 across. The door leaf comes after Repeat, so only
        // Mirror copies it.
        var body = new MeshBuilder()
            .Loft([Hoop(-13.4f), Hoop(11f)], (_, side) => side is 0 or >= 7 ? Khaki : Rust)
            .Fang(new(0f, 7.6f, 0f), Vector3.UnitZ, 1.5f).Fang(new(0f, 5f, 0f), -Vector3.UnitZ, 3.2f)
            .Add(new MeshBuilder().Loft([Hoop(-13.3f, 1.04f), Hoop(-12.6f, 1.04f)],
                (_, side) => side is 0 or >= 7 ? Rock : Maroon).Repeat(4, new(0f, 0f, 7.6f)))
            .Add(new MeshBuilder()
                .Add(new MeshBuilder().Box(default, new(2f, 0.3f, 4.4f), Amber), new(4.9f, 8.45f, -9.15f), new(0f, 0f, -33.7f))
                .Box(new(8f, 2.9f, -9.15f), new(0.2f, 1.5f, 4.4f), Iron)
                .Repeat(3, new(0f, 0f, 7.6f))
                .Box(new(3.7f, 3f, 11.195f), new(3.4f, 5.2f, 0.41f), Crimson).Mirror())
            .Add(new MeshBuilder()
                .Lathe(new(0f, 9.8f, -9.15f), Vector3.UnitY, 6, (0f, 0.6f, Steel), (1f, 0.6f, Steel), (1f, 1.1f, Iron),
                    (1.7f, 0f, Steel))
                .Repeat(3, new(0f, 0f, 7.6f)))
            .Box(new(0f, 3f, 11.04f), new(4.02f, 5.2f, 0.12f), Soot).Box(new(0f, 5.75f, 11.25f), new(12f, 0.4f, 0.6f), Yellow)
            .Box(new(-5.2f, 1.4f, 13.2f), new(2f, 2f, 2f), Wood, 0.15f)
            .Box(new(-3f, 1.1f, 13.6f), new(1.5f, 1.4f, 1.5f), DarkWood, 0.15f)
            .Drum(new(4.5f, 0.4f, 13.4f), Crimson).Drum(new(5.9f, 0.4f, 12.8f), Maroon)
            .Apron(22f, 31f);
        return new GroundModel(body) { FirePoints = [new(0f, 3f, 0f), new(3f, 3f, 8f), new(-3f, 3f, -8f)] };
    }

    private static GroundModel BuildRadarTower()
    {
        // The three struts come first because Around copies what is already drawn. The profile
        // goes up the back, over the rim at radius 4.9 and down the inner face, which gives the
        // dish its thickness.
        var dish = new MeshBuilder()
            .Cylinder(new(0f, 4f, 1.3f), new(0f, 0f, 4.2f), 0.13f, Charcoal, 3).Around(Vector3.UnitZ, 3)
            .Sphere(new(0f, 0f, 4.2f), 0.55f, Crimson, 0)
            .Lathe(default, Vector3.UnitZ, 12, (-1.2f, 0.9f, Charcoal), (-0.4f, 1.3f, Charcoal), (0.3f, 3.2f, Crimson),
                (1.6f, 4.9f, Ivory), (1.7f, 4.7f, Crimson), (1.3f, 4.1f, Crimson), (0.6f, 2.9f, Ivory), (0.1f, 1f, Ivory),
                (0.1f, 0f, Charcoal));
        // The platform starts at y 13.6, below the mast's 14, so the join is buried. Tiers of 7
        // and 4 at the same height, 14.7, leave a walkway 1.5 m wide on each side.
        var body = new MeshBuilder()
            .Lattice(4.4f, 1.8f, 14f, 3)
            .Tiers(default, (13.6f, 4f, 4f, Charcoal), (14.2f, 7f, 7f, Charcoal), (14.7f, 7f, 7f, Yellow),
                (14.7f, 4f, 4f, Charcoal), (16f, 4f, 4f, Maroon), (16.9f, 4.2f, 4.2f, Amber), (17.5f, 3f, 3f, Maroon),
                (20f, 1f, 1f, Charcoal))
            .Add(dish, new(0f, 20.8f, 0.8f), new(-25f, 0f, 0f))
            .Tiers(default, (0.4f, 5f, 6f, Khaki), (1.8f, 5f, 6f, Khaki), (2.6f, 5f, 6f, Iron), (3.1f, 5f, 6f, Khaki),
                (3.1f, 5.8f, 6.8f, Maroon), (4.4f, 1f, 3f, Rust))
            .Apron(13f, 13f);
        return new GroundModel(body) { FirePoints = [new(0f, 2f, 0f), new(2.5f, 3f, 2.5f)] };
    }
}
