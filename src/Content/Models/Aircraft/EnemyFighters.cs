/*
 * Draws the three small enemy aircraft in code, each on first read and then shared. Each Build
 * method draws its pieces with MeshBuilder in the aircraft's own space, with +z forward, then
 * names them in an AircraftModel with a pivot at or near the joint. Where two fuselage sections
 * join, both list the same station. Paired pieces such as wings are drawn for the +x side only.
 * Propellers and muzzles come last and name the piece that carries them.
 */
using static Korvane.Content.AircraftPieceKind;
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The small enemies. They are met nose on, so each has an outline of its own from the front.</summary>
public static class EnemyFighters
{
    /// <summary>Red, with cranked wings, a spike and a pusher propeller; 10 m. Core, Nose, Wing pair, Tail.</summary>
    public static AircraftModel Rammer => field ??= BuildRammer();

    /// <summary>An orange biplane with two guns; 11 m. Core, Engine, Wing pair, UpperWing pair, Tail.</summary>
    public static AircraftModel Gunner => field ??= BuildGunner();

    /// <summary>A plum twin-boom with missile racks; 13 m. Core, Nose, Engine pair, Wing pair, Rack pair, Tail.</summary>
    public static AircraftModel MissileCarrier => field ??= BuildMissileCarrier();

    private static AircraftModel BuildRammer()
    {
        // The end stations at z 1.7 and -1.7 are repeated in the jaw and the tail, so the skins
        // meet without a step. Change one and its partner has to follow.
        var core = new MeshBuilder()
            .Fuselage(Charcoal, (1.7f, 1.05f, -1.05f, 1.05f, Soot), (0.2f, 1.08f, -1.05f, 1.08f, Crimson),
                (-1.2f, 0.9f, -0.85f, 0.95f, Crimson), (-1.7f, 0.8f, -0.74f, 0.86f, Yellow))
            .Canopy(new(0f, 0.98f, 0.4f), new(1.2f, 0.7f, 2.5f), Amber, Charcoal);
        var jaw = new MeshBuilder()
            .Fuselage(null, (3.7f, 0.52f, -0.52f, 0.52f, Crimson), (2.8f, 0.9f, -0.9f, 0.9f, Crimson),
                (1.7f, 1.05f, -1.05f, 1.05f, Crimson))
            .Mark(new(0f, 0f, 2.7f), Vector3.UnitX, 1f, SharkFace);
        // The face is drawn on the +x flank only. Keeping the x > 0 half and mirroring it gives
        // the far flank the same face. The spike is added after Mirror, as it already stands whole
        // on the centre line.
        var nose = jaw.TakeBeyond(new Plane(Vector3.UnitX, 0f)).Mirror()
            .Lathe(new(0f, 0f, 3.6f), Vector3.UnitZ, 6, (0f, 0.62f, Charcoal), (0.3f, 0.62f, Charcoal), (0.32f, 0.46f, Steel),
                (2.2f, 0f, Silver));
        // The stations dip from y -0.2 to -0.85 and climb to 0.62, which makes the crank seen from
        // the front. The outermost x, 5.1, is half the span, and the tip spike starts there.
        var wing = new MeshBuilder()
            .Wing(Maroon, (0.8f, -0.2f, 1.3f, -1.6f, 0.75f, Soot), (2.2f, -0.85f, 1.3f, -1.3f, 0.62f, Maroon),
                (4.1f, 0.1f, 1.9f, -0.1f, 0.42f, Crimson), (4.5f, 0.3f, 2f, 0.15f, 0.38f, Yellow),
                (5.1f, 0.62f, 2.3f, 0.9f, 0.2f, Charcoal))
            .Fang(new(3.15f, 0f, 0.35f), Vector3.UnitY, 0.8f)
            .Lathe(new(5.1f, 0.62f, 0.5f), Vector3.UnitZ, 5, (0f, 0.05f, Charcoal), (0.7f, 0.26f, Charcoal),
                (1.7f, 0.26f, Charcoal), (3f, 0f, Silver));
        // The upper fin is leaned over before Mirror, so its copy leans the other way and the two
        // make a V. They have a builder of their own so that the lower fin stays single.
        var tail = new MeshBuilder()
            .Fuselage(Charcoal, (-1.7f, 0.8f, -0.74f, 0.86f, Soot), (-3.9f, 0.36f, -0.3f, 0.42f, Maroon))
            .Add(new MeshBuilder()
                .Fin(0f, (0.3f, -1.9f, -3.7f, Crimson), (1.7f, -2.7f, -3.8f, Crimson), (2.1f, -2.95f, -3.85f, Yellow),
                    (2.5f, -3.35f, -3.85f, Charcoal))
                .Rotate(0f, 0f, -38f).Mirror())
            .Fin(0f, (-0.3f, -2.3f, -3.7f, Charcoal), (-1.4f, -3.2f, -3.8f, Charcoal));
        // The muzzle is the tip of the spike: its base at z 3.6 plus its length of 2.2 gives 5.8.
        // The propeller is just behind the last tail station, z -3.9.
        return new AircraftModel(core)
            .Piece("Nose", Nose, nose, new(0f, 0f, 1.7f))
            .Piece("Wing", Wing, wing, new(1f, -0.3f, 0f))
            .Piece("Tail", Tail, tail, new(0f, 0f, -1.7f))
            .Propeller("Tail", new(0f, 0.05f, -4.15f), 1.5f, 4, Charcoal)
            .Muzzle("Nose", new(0f, 0f, 5.8f));
    }

    /// <summary>
    /// Teeth start at x -0.6, -0.22, 0.16 and 0.54. The step of 0.38 is also a tooth's width, so
    /// they touch, and the last ends at 0.92, short of the mouth's edge at 1.
    /// </summary>
    private static (Vector2[], Color)[] SharkFace =>
    [
        ([new(1f, -0.12f), new(1f, -0.6f), new(0.1f, -0.72f), new(-0.85f, -0.1f)], Soot),
        .. Enumerable.Range(0, 4).Select(i => i * 0.38f - 0.6f).Select(
            x => (new Vector2[] { new(x, -0.11f), new(x + 0.38f, -0.11f), new(x + 0.19f, -0.44f) }, Ivory)),
        ([new(0.5f, 0.22f), new(-0.1f, 0.2f), new(-0.35f, 0.58f)], Yellow),
    ];

    private static AircraftModel BuildGunner()
    {
        // The middle of the upper wing, out to x 1.1, belongs to the core with its struts, wheels
        // and guns. Its last station is also the first of the UpperWing piece, so the joint lines
        // up.
        var core = new MeshBuilder()
            .Fuselage(Charcoal, (2.2f, 0.98f, -1f, 0.95f, Soot), (0.4f, 0.98f, -1f, 0.95f, Orange),
                (-1.3f, 0.8f, -0.78f, 0.85f, Orange), (-1.8f, 0.7f, -0.64f, 0.8f, Charcoal))
            .Canopy(new(0f, 0.86f, -0.4f), new(1.15f, 0.65f, 2.2f), Amber, Charcoal)
            .Add(new MeshBuilder()
                .Wing(Charcoal, (0f, 1.95f, 2.4f, 0.45f, 0.45f, Maroon), (1.1f, 1.95f, 2.4f, 0f, 0.45f, Maroon))
                .Tube(0.09f, 4, Charcoal, new(0.6f, 0.7f, 1.9f), new(0.9f, 1.9f, 1.3f), new(0.6f, 0.7f, 0.8f))
                .Wheel(new(0.6f, -0.7f, 1.3f), new(1.3f, -1.85f, 1.6f), Maroon)
                .Gun(new(1.12f, 0.25f, 3.1f), 0.12f, 2.2f).Mirror());
        var lower = new MeshBuilder()
            .Wing(null, (0.8f, -0.6f, 1.7f, -0.6f, 0.5f, Soot), (3.4f, -0.42f, 1.6f, -0.55f, 0.42f, Orange),
                (4.2f, -0.36f, 1.45f, -0.4f, 0.34f, Maroon), (4.6f, -0.33f, 0.95f, 0.05f, 0.12f, Maroon));
        // The two struts between the wings are part of this piece, with their feet at about the
        // height of the lower wing. Repeat counts the original, so 2 means one copy, 1.1 m further
        // back.
        var upper = new MeshBuilder()
            .Wing(null, (1.1f, 1.95f, 2.4f, 0f, 0.45f, Soot), (4.1f, 2.1f, 2.2f, -0.15f, 0.42f, Orange),
                (4.45f, 2.12f, 2.18f, -0.17f, 0.4f, Yellow), (5.1f, 2.15f, 2f, -0.05f, 0.32f, Maroon),
                (5.5f, 2.18f, 1.45f, 0.45f, 0.12f, Maroon))
            .Fang(new(2.8f, 0f, 1.15f), Vector3.UnitY, 0.9f)
            .Add(new MeshBuilder().Cylinder(new(3.3f, -0.4f, 1.1f), new(3.7f, 2f, 1.6f), 0.12f, Charcoal, 4)
                .Repeat(2, new(0f, 0f, -1.1f)));
        var tail = new MeshBuilder()
            .Fuselage(Charcoal, (-1.8f, 0.7f, -0.64f, 0.8f, Soot), (-2.2f, 0.62f, -0.53f, 0.76f, Yellow),
                (-4.5f, 0.14f, 0.1f, 0.5f, Orange))
            .Fin(0f, (0.4f, -2.9f, -4.8f, Maroon), (1.5f, -3.3f, -5f, Maroon), (2f, -3.6f, -4.85f, Yellow),
                (2.2f, -4f, -4.55f, Yellow))
            .Add(new MeshBuilder()
                .Wing(Charcoal, (0f, 0.4f, -3f, -4.6f, 0.3f, Orange), (1.7f, 0.4f, -3.4f, -4.75f, 0.2f, Orange),
                    (2.3f, 0.4f, -3.85f, -4.5f, 0.08f, Maroon))
                .Mirror());
        // The propeller hub is 0.1 m ahead of the nacelle's front, z 3.8 against 3.7, and the
        // muzzle repeats the position given to Gun. Move either part and its number here must move
        // too.
        return new AircraftModel(core)
            .Piece("Engine", Motor, new MeshBuilder()
                .Nacelle(new(0f, 0f, 3.7f), 1.12f, 2.6f, Maroon, Charcoal), new(0f, 0f, 2.2f))
            .Piece("Wing", Wing, lower, new(0.95f, -0.6f, 0.5f))
            .Piece("UpperWing", Wing, upper, new(1.1f, 1.95f, 1.2f))
            .Piece("Tail", Tail, tail, new(0f, 0.1f, -1.8f))
            .Propeller("Engine", new(0f, 0f, 3.8f), 1.8f, 2, Yellow)
            .Muzzle("Core", new(1.12f, 0.25f, 3.1f));
    }

    private static AircraftModel BuildMissileCarrier()
    {
        var core = new MeshBuilder()
            .Fuselage(Charcoal, (2.3f, 0.98f, -1f, 0.95f, Soot), (0f, 1f, -1f, 1f, Plum), (-1.5f, 0.7f, -0.55f, 0.75f, Plum),
                (-2.4f, 0.15f, 0f, 0.3f, Orange))
            .Canopy(new(0f, 0.9f, 0.9f), new(1.3f, 0.8f, 2.9f), Amber, Charcoal)
            .Add(new MeshBuilder().Wing(Orange, (0.7f, 0.2f, 1.7f, -1.3f, 0.65f, Charcoal),
                (2.3f, 0.2f, 1.6f, -1.2f, 0.6f, Charcoal)).Mirror());
        var nose = new MeshBuilder().Fuselage(
            null, (4.4f, 0.15f, -0.3f, -0.05f, Yellow), (3.9f, 0.58f, -0.68f, 0.4f, Yellow), (3.5f, 0.74f, -0.8f, 0.6f, Charcoal),
            (2.3f, 0.98f, -1f, 0.95f, Plum));
        var boom = new MeshBuilder()
            .Nacelle(new(2.5f, 0.15f, 3.1f), 0.8f, 5f, Orange, Plum)
            .Cone(new(2.5f, 0.15f, -0.3f), new(2.5f, 0.4f, -4.6f), 0.62f, Plum, 10, 0.26f);
        var wing = new MeshBuilder()
            .Wing(Orange, (2.9f, 0.2f, 1.6f, -1.2f, 0.6f, Soot), (5.4f, 0.45f, 0.8f, -1.25f, 0.42f, Plum),
                (5.8f, 0.5f, 0.66f, -1.27f, 0.38f, Yellow), (6.5f, 0.15f, 0f, -1.3f, 0.15f, Charcoal))
            .Fang(new(4.4f, 0f, 0f), Vector3.UnitY, 0.85f);
        // Repeat copies the pylon and its missile together. They hang at x 4.1 and 5.1, the second
        // set back 0.35 to follow the swept wing.
        var rack = new MeshBuilder()
            .Box(new(4.1f, -0.1f, 0.2f), new(0.16f, 0.6f, 1.3f), Charcoal)
            .Add(Projectiles.EnemyMissileShape(), new(4.1f, -0.62f, 0.6f)).Repeat(2, new(1f, 0.1f, -0.35f));
        var tail = new MeshBuilder()
            .Wing(Orange, (0f, 1.5f, -4.2f, -5.5f, 0.28f, Plum), (2.5f, 1.5f, -4.2f, -5.5f, 0.28f, Plum))
            .Fin(2.5f, (-0.3f, -4.4f, -5.1f, Charcoal), (0.4f, -3.5f, -5.4f, Charcoal), (1.6f, -4f, -5.65f, Plum),
                (2.3f, -4.7f, -5.6f, Yellow))
            .Mirror();
        // Pieces hang in a chain, Rack on Wing and Wing on Engine, and each carrier is added
        // before what it bears. The Rack pivot's x of 4.6 is midway between the two missiles.
        return new AircraftModel(core)
            .Piece("Nose", Nose, nose, new(0f, 0f, 2.3f))
            .Piece("Engine", Motor, boom, new(2.1f, 0.2f, 0.3f))
            .Piece("Wing", Wing, wing, new(3.1f, 0.2f, 0.2f), on: "Engine")
            .Piece("Rack", Weapon, rack, new(4.6f, 0.2f, 0.2f), on: "Wing")
            .Piece("Tail", Tail, tail, new(0f, 0.5f, -4f))
            .Propeller("Engine", new(2.5f, 0.15f, 3.2f), 1.45f, 3, Charcoal)
            .Muzzle("Rack", new(4.1f, -0.62f, 2.2f));
    }
}
