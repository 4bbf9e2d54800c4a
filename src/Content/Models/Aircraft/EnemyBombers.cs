/*
 * Builds the two large enemies, each once on first read and then shared. A build method makes the
 * mesh of each piece where it stands on the aircraft, then hands the pieces to AircraftModel, a
 * carrier before what hangs on it. Paired pieces are drawn for the right side alone, as
 * AircraftModel adds the left twin when the joint's x is above 0; pieces on the centre line mirror
 * their own details. Hull and wing pieces that continue each other repeat the same cross-section
 * at the seam.
 */
using static Korvane.Content.AircraftPieceKind;
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The large enemies. Bare steel marks their armour; what is painted can be shot off.</summary>
public static class EnemyBombers
{
    /// <summary>A steel-plated twin; 18 m. Core, Nose, Turret, Wing pair, Engine pair, WingTip pair, Tail.</summary>
    public static AircraftModel Heavy => field ??= BuildHeavy();

    /// <summary>
    /// A four-engined fortress; 30 m. Core, Nose, Turret, Tail, and in pairs Plate, Fin, Wing, Engine, OuterWing, OuterEngine,
    /// WingTip and Cannon.
    /// </summary>
    public static AircraftModel Boss => field ??= BuildBoss();

    private static AircraftModel BuildHeavy()
    {
        // The nose repeats the section at z 3.6 and the tail the one at -2.7, so change them
        // together or the hull shows a step.
        var core = new MeshBuilder()
            .Fuselage(Gunmetal, (3.6f, 1.6f, -1.7f, 1.5f, Soot), (3.3f, 1.72f, -1.82f, 1.62f, Iron),
                (0.6f, 1.72f, -1.82f, 1.62f, Steel), (0.3f, 1.72f, -1.82f, 1.62f, Iron), (-2.4f, 1.5f, -1.45f, 1.5f, Steel),
                (-2.7f, 1.35f, -1.3f, 1.38f, Iron))
            .Canopy(new(0f, 1.5f, 2.2f), new(2f, 0.9f, 3f), Amber, Iron)
            .Add(new MeshBuilder().Cone(new(1.7f, -0.3f, 2.8f), new(1.88f, -0.3f, 2.8f), 0.17f, Silver, 4)
                .Repeat(4, new(0f, 0f, -0.6f)).Mirror());
        // The guns are mirrored here because the nose has its joint at x 0 and gets no twin. Their
        // tip is also the point given to Muzzle below; keep the two equal, or shots will not leave
        // from the barrels.
        var nose = new MeshBuilder()
            .Fuselage(Charcoal, (6.3f, 0.6f, -0.9f, 0.2f, Amber), (5.7f, 1.12f, -1.35f, 0.75f, Amber.Shade(0.85f)),
                (5.45f, 1.22f, -1.42f, 0.88f, Charcoal), (4.2f, 1.52f, -1.64f, 1.36f, Maroon), (3.6f, 1.6f, -1.7f, 1.5f, Yellow))
            .Add(new MeshBuilder().Gun(new(0.6f, -1.3f, 7.2f), 0.15f, 2.4f).Mirror());
        // Starts at x 1.4, inside the hull, so that the root is hidden.
        var wing = new MeshBuilder()
            .Wing(Charcoal, (1.4f, 0.4f, 2.6f, -2f, 1.1f, Soot), (5.4f, 0.6f, 2.1f, -1.4f, 0.8f, Maroon));
        var tip = new MeshBuilder()
            .Wing(Charcoal, (5.4f, 0.6f, 2.1f, -1.4f, 0.8f, Soot), (7.7f, 0.95f, 1.5f, -1.1f, 0.52f, Crimson),
                (8.2f, 1.03f, 1.35f, -1.03f, 0.45f, Yellow), (9f, 1.15f, 0.7f, -0.6f, 0.2f, Charcoal))
            .Fang(new(6.6f, 0f, 0.35f), Vector3.UnitY, 1f);
        // The tailplane and its fin are mirrored inside this mesh, so the whole tail breaks off as
        // one piece.
        var tail = new MeshBuilder()
            .Fuselage(Charcoal, (-2.7f, 1.35f, -1.3f, 1.38f, Soot), (-3.4f, 1.2f, -1.05f, 1.34f, Yellow),
                (-6.8f, 0.5f, 0.2f, 1.15f, Maroon), (-7.5f, 0.2f, 0.5f, 0.9f, Amber))
            .Add(new MeshBuilder()
                .Wing(Charcoal, (0f, 1f, -4.8f, -7f, 0.42f, Maroon), (3.3f, 1.3f, -5.3f, -7f, 0.28f, Maroon))
                .Fin(3.3f, (0.1f, -5.7f, -6.8f, Charcoal), (0.8f, -5f, -7.3f, Charcoal), (2.4f, -5.1f, -7.4f, Crimson),
                    (3.1f, -5.8f, -7f, Yellow)).Mirror());
        // Find throws if a carrier has not been added yet, so Wing comes before Engine and
        // WingTip. With its joint at x 3.9, the engine becomes EngineLeft on WingLeft and
        // EngineRight on WingRight. The muzzle at x 0.6 doubles too, but both find the one Nose,
        // since Find also accepts a name without a side.
        return new AircraftModel(core)
            .Piece("Nose", Nose, nose, new(0f, 0f, 3.6f))
            .Piece("Turret", Weapon, Turret(new(0f, 1.45f, -1.1f), 1f), new(0f, 1.45f, -1.1f))
            .Piece("Wing", Wing, wing, new(1.7f, 0.4f, 0.3f))
            .Piece("Engine", Motor, new MeshBuilder()
                .Nacelle(new(3.9f, 0.1f, 4.2f), 1.1f, 6f, Crimson, Charcoal), new(3.9f, 0.5f, 0.5f), on: "Wing")
            .Piece("WingTip", Wing, tip, new(5.4f, 0.6f, 0.3f), on: "Wing")
            .Piece("Tail", Tail, tail, new(0f, 0f, -2.7f))
            .Propeller("Engine", new(3.9f, 0.1f, 4.3f), 2f, 4, Yellow)
            .Muzzle("Nose", new(0.6f, -1.3f, 7.2f));
    }

    private static AircraftModel BuildBoss()
    {
        var core = new MeshBuilder()
            .Fuselage(Iron, (5.5f, 2.3f, -2.5f, 2.2f, Soot), (5f, 2.45f, -2.65f, 2.35f, Brass),
                (-4f, 2.3f, -2.3f, 2.3f, Gunmetal), (-4.5f, 2.1f, -2.05f, 2.15f, Brass))
            .Canopy(new(0f, 2.2f, 3f), new(2.8f, 1.4f, 4.8f), Amber, Charcoal);
        var nose = new MeshBuilder()
            .Fuselage(Charcoal, (10.2f, 0.7f, -1.2f, 0f, Crimson), (8.9f, 1.65f, -2f, 1.15f, Crimson),
                (7.2f, 2.1f, -2.35f, 1.85f, Crimson), (5.5f, 2.3f, -2.5f, 2.2f, Maroon))
            .Mark(new(0f, 0.2f, 0f), Vector3.UnitZ, 1.5f, ([new(0.2f, 0f), new(1f, 0.12f), new(1.1f, 0.72f)], Yellow),
                ([new(-0.2f, 0f), new(-1f, 0.12f), new(-1.1f, 0.72f)], Yellow))
            .Add(new MeshBuilder().Cone(new(1.2f, -1.5f, 8.2f), new(1.5f, -1.3f, 11.8f), 0.5f, Silver, 5).Mirror());
        // The box spans x 2.1 to 2.7: its inner face lies at the joint and the fang stands on the
        // outer one.
        var plate = new MeshBuilder()
            .Box(new(2.4f, -0.7f, 2.6f), new(0.6f, 2f, 4.2f), Crimson, 0.25f).Fang(new(2.7f, -0.7f, 2.6f), Vector3.UnitX, 0.75f);
        // Ends in the section at x 7 that the outer wing starts from, just as the outer wing and
        // the tip share the one at 11.2.
        var wing = new MeshBuilder().Wing(Crimson, (2f, 0.9f, 4.2f, -3.8f, 1.6f, Soot), (7f, 1.6f, 3f, -2.8f, 1.25f, Charcoal));
        var outer = new MeshBuilder()
            .Wing(Crimson, (7f, 1.6f, 3f, -2.8f, 1.25f, Soot), (7.6f, 1.58f, 2.8f, -2.8f, 1.2f, Yellow),
                (11.2f, 1.4f, 1.4f, -2.8f, 0.85f, Maroon));
        var tip = new MeshBuilder()
            .Wing(Charcoal, (11.2f, 1.4f, 1.4f, -2.8f, 0.85f, Soot), (13.9f, 1.2f, 0f, -3f, 0.55f, Crimson),
                (14.4f, 0.9f, -0.4f, -3.1f, 0.5f, Yellow), (15f, -0.6f, -1.8f, -3.4f, 0.25f, Charcoal))
            .Fang(new(12.5f, 0f, -1.1f), Vector3.UnitY, 1.2f);
        // The box is a strut that reaches from the pod up into the wing, y 0.5 to 1.3. The
        // barrel's tip at z 5.4 is the point given to Muzzle.
        var cannon = new MeshBuilder()
            .Lathe(new(7f, 0.2f, -1.2f), Vector3.UnitZ, 6, (0f, 0.1f, Maroon), (1.2f, 0.65f, Maroon), (3.6f, 0.65f, Maroon),
                (4.2f, 0.4f, Yellow))
            .Box(new(7f, 0.9f, 1f), new(0.3f, 0.8f, 2f), Iron).Gun(new(7f, 0.2f, 5.4f), 0.2f, 2.6f);
        var tail = new MeshBuilder()
            .Fuselage(Charcoal, (-4.5f, 2.1f, -2.05f, 2.15f, Soot), (-6.5f, 1.7f, -1.3f, 2.1f, Maroon),
                (-7.3f, 1.52f, -1f, 2.05f, Yellow), (-11f, 0.75f, 0.4f, 1.9f, Maroon), (-12f, 0.3f, 0.9f, 1.5f, Amber))
            .Fin(0f, (1.8f, -6.5f, -11.2f, Crimson), (4.8f, -8.8f, -11.7f, Crimson), (5.4f, -9.3f, -11.8f, Yellow),
                (6.2f, -10.6f, -11.9f, Charcoal));
        // Unlike the heavy's tailplane, this is a piece of its own with its joint off the centre
        // line, so each side can break off by itself.
        var fin = new MeshBuilder()
            .Wing(Crimson, (0.6f, 1.5f, -7.8f, -11.2f, 0.6f, Soot), (5f, 1.9f, -9.2f, -11.5f, 0.35f, Charcoal))
            .Fin(5f, (0.5f, -10.2f, -11.5f, Charcoal), (1.8f, -8.8f, -11.8f, Maroon), (3.4f, -9.8f, -12f, Crimson),
                (4.2f, -11f, -12.1f, Yellow));
        // The carriers form a chain that the order of calls has to follow: WingRight takes
        // EngineRight, CannonRight and OuterWingRight with it, and through the last also
        // OuterEngineRight and WingTipRight.
        return new AircraftModel(core)
            .Piece("Nose", Nose, nose, new(0f, 0f, 5.5f))
            .Piece("Turret", Weapon, Turret(new(0f, 2.25f, -2f), 1.5f), new(0f, 2.25f, -2f))
            .Piece("Plate", Armour, plate, new(2.1f, -0.7f, 2.6f))
            .Piece("Tail", Tail, tail, new(0f, 0f, -4.5f))
            .Piece("Fin", Tail, fin, new(0.9f, 1.5f, -9.5f), on: "Tail")
            .Piece("Wing", Wing, wing, new(2.4f, 0.9f, 0f))
            .Piece("Engine", Motor, new MeshBuilder()
                .Nacelle(new(4.9f, 0.9f, 6.2f), 1.35f, 8f, Orange, Maroon), new(4.9f, 1.2f, 1f), on: "Wing")
            .Piece("Cannon", Weapon, cannon, new(7f, 1.1f, 1f), on: "Wing")
            .Piece("OuterWing", Wing, outer, new(7f, 1.6f, 0f), on: "Wing")
            .Piece("OuterEngine", Motor, new MeshBuilder()
                .Nacelle(new(9.5f, 1.1f, 4.3f), 1.2f, 6.6f, Orange, Charcoal), new(9.5f, 1.4f, 0f), on: "OuterWing")
            .Piece("WingTip", Wing, tip, new(11.2f, 1.4f, -0.7f), on: "OuterWing")
            .Propeller("Engine", new(4.9f, 0.9f, 6.35f), 2.3f, 4, Charcoal)
            .Propeller("OuterEngine", new(9.5f, 1.1f, 4.45f), 2f, 4, Charcoal)
            .Muzzle("Cannon", new(7f, 0.2f, 5.4f));
    }

    /// <summary>
    /// The order of steps matters. The guns are mirrored and tilted before the base is added, so
    /// the base is neither doubled nor tipped. Scale comes before Move because it would otherwise
    /// shift the foot too: at size 1.5, a y of 2.25 would become 3.375.
    /// </summary>
    private static MeshBuilder Turret(Vector3 foot, float size) => new MeshBuilder()
        .Gun(new(0.25f, 0.45f, 2f), 0.08f, 1.6f).Mirror().Rotate(-22f, 0f, 0f)
        .Lathe(default, Vector3.UnitY, 8, (-0.2f, 0.95f, Charcoal), (0.25f, 0.95f, Charcoal), (0.7f, 0.78f, Crimson),
            (1f, 0.35f, Crimson))
        .Scale(size).Move(foot);
}
