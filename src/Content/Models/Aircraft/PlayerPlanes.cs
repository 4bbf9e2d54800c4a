/*
 * Builds the three player planes, each on first read and then shared. A Build method draws the +x
 * parts in one builder and the centre-line shapes in another, mirrors the first into the second,
 * and hands the result to Crewed, which adds the gunner's ring, makes the AircraftModel and sets
 * its two mounts. The body has to be finished before that call; only propellers are added after
 * it. A moved nacelle or a deeper belly has to be matched in the closing lines of its method.
 */
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The player's three planes, each grander than the last. They never break up, so each is a single piece.</summary>
public static class PlayerPlanes
{
    /// <summary>A single-engined two-seater of 12 m span.</summary>
    public static AircraftModel Swift => field ??= BuildSwift();

    /// <summary>A twin-engined, twin-finned hunter of 15 m span.</summary>
    public static AircraftModel Heron => field ??= BuildHeron();

    /// <summary>A four-engined, gull-winged flagship of 19 m span.</summary>
    public static AircraftModel Sovereign => field ??= BuildSovereign();

    private static AircraftModel BuildSwift()
    {
        // Holds the off-centre parts, the tailplane included. The wing's outermost x of 6 is half
        // the 12 m span. The roundel follows the main wing it is drawn on and comes before the
        // tailplane.
        var right = new MeshBuilder()
            .Wing(null, (0.3f, -0.5f, 2.3f, -1f, 0.55f, Cobalt), (1.4f, -0.46f, 2.15f, -0.6f, 0.5f, Cobalt),
                (2.3f, -0.37f, 2.08f, -0.5f, 0.44f, Cobalt), (2.65f, -0.33f, 2.05f, -0.46f, 0.42f, Ivory),
                (4.95f, -0.1f, 1.75f, -0.1f, 0.28f, Cobalt), (5.65f, -0.02f, 1.5f, 0.15f, 0.2f, Yellow),
                (6f, 0.03f, 1.1f, 0.5f, 0.08f, Yellow))
            .Roundel(new(3.85f, 0f, 0.85f), Vector3.UnitY, 0.78f)
            .Wing(null, (0.1f, 0.3f, -3.3f, -4.75f, 0.22f, Cobalt), (1.7f, 0.34f, -3.7f, -4.75f, 0.15f, Cobalt),
                (2.2f, 0.35f, -4.05f, -4.55f, 0.06f, Yellow))
            .Wheel(new(1.5f, -0.5f, 1.5f), new(1.6f, -1.5f, 1.75f), Ivory)
            .Gun(new(1.95f, -0.4f, 2.9f), 0.06f, 0.9f)
            .Exhausts(new(0.72f, -0.1f, 2.75f), 3);
        // The flash on the flanks is given twice, with the sign of x changed, because a mark's own
        // x axis runs the opposite way on the far side. With the same points, the two flashes
        // would point opposite ways.
        var body = new MeshBuilder()
            .Fuselage(null, (3f, 0.8f, -0.8f, 0.78f, Ivory), (1.6f, 0.84f, -0.86f, 0.82f, Ivory),
                (-0.9f, 0.78f, -0.76f, 0.8f, Ivory), (-2.2f, 0.58f, -0.5f, 0.7f, Ivory), (-2.6f, 0.52f, -0.41f, 0.66f, Yellow),
                (-3f, 0.45f, -0.32f, 0.62f, Cobalt), (-4.4f, 0.2f, 0.02f, 0.5f, Ivory), (-4.95f, 0.05f, 0.2f, 0.36f, Ivory))
            .Mark(new(0f, 0.1f, 0.4f), Vector3.UnitX, 1f, ([new(2.6f, 0.2f), new(2.6f, -0.25f), new(-2.5f, 0.1f)], Cobalt))
            .Mark(new(0f, 0.1f, 0.4f), -Vector3.UnitX, 1f, ([new(-2.6f, 0.2f), new(-2.6f, -0.25f), new(2.5f, 0.1f)], Cobalt))
            .Nacelle(new(0f, 0f, 4.2f), 0.92f, 3f, Yellow, Ivory)
            .Canopy(new(0f, 0.74f, 1.2f), new(1.15f, 0.72f, 2.5f), Glass, Ivory)
            .Fin(0f, (0.4f, -2.9f, -4.95f, Cobalt), (1.35f, -3.65f, -5.05f, Cobalt), (1.6f, -3.8f, -5.02f, Ivory),
                (2f, -4.05f, -4.9f, Yellow), (2.15f, -4.3f, -4.7f, Yellow))
            .Add(right.Mirror());
        // The ring's rim is 0.18 above the fuselage top, which is about 0.8 there, and -0.86 is
        // the fuselage's lowest y. The hub is 0.1 ahead of the nacelle's front.
        return Crewed(body, new(0f, 0.98f, -0.95f), -0.86f, Cobalt).Propeller("Core", new(0f, 0f, 4.3f), 1.6f, 3, Cobalt);
    }

    private static AircraftModel BuildHeron()
    {
        var right = new MeshBuilder()
            .Wing(Silver, (0.4f, -0.1f, 2.4f, -1.2f, 0.6f, Teal), (3f, -0.05f, 2.2f, -0.8f, 0.55f, Teal),
                (3.8f, 0.04f, 2f, -0.72f, 0.48f, Teal), (4.2f, 0.08f, 1.9f, -0.68f, 0.45f, Ivory),
                (6.4f, 0.32f, 1.3f, -0.48f, 0.28f, Teal), (7.2f, 0.42f, 0.9f, -0.35f, 0.18f, Ivory),
                (7.5f, 0.46f, 0.45f, -0.1f, 0.07f, Ivory))
            .Roundel(new(5.3f, 0f, 0.45f), Vector3.UnitY, 0.76f)
            .Nacelle(new(2.7f, -0.15f, 3.9f), 0.8f, 5.6f, Yellow, Ivory)
            .Exhausts(new(3.3f, 0.15f, 2.6f), 2)
            .Wing(null, (0.1f, 0.5f, -4.2f, -5.8f, 0.25f, Teal), (2.5f, 0.7f, -4.6f, -5.8f, 0.16f, Teal))
            .Fin(2.5f, (-0.15f, -5f, -5.6f, Ivory), (0.3f, -4.55f, -5.95f, Ivory), (1.15f, -4.5f, -6.05f, Teal),
                (1.45f, -4.65f, -6.03f, Ivory), (1.9f, -4.95f, -5.9f, Yellow), (2.05f, -5.25f, -5.7f, Yellow))
            .Gun(new(0.32f, -0.42f, 5.9f), 0.06f, 1.3f);
        var body = new MeshBuilder()
            .Fuselage(Ivory, (5.9f, 0.12f, -0.25f, -0.02f, Yellow), (5.4f, 0.5f, -0.58f, 0.3f, Yellow),
                (4.3f, 0.8f, -0.85f, 0.66f, Navy), (2.4f, 0.92f, -0.98f, 0.92f, Teal), (-1.2f, 0.88f, -0.9f, 0.92f, Teal),
                (-2.7f, 0.68f, -0.55f, 0.85f, Teal), (-3.1f, 0.62f, -0.45f, 0.83f, Ivory), (-3.5f, 0.56f, -0.35f, 0.8f, Yellow),
                (-5.4f, 0.28f, 0.15f, 0.68f, Teal), (-6.1f, 0.06f, 0.4f, 0.55f, Ivory))
            .Canopy(new(0f, 0.78f, 2.5f), new(1.35f, 0.82f, 3.3f), Glass, Ivory)
            .Add(right.Mirror());
        // One hub is given for the mirrored pair of nacelles, at +x. Its disc of radius 1.55
        // reaches in to x 1.15, clear of the fuselage, whose half-width is about 0.82 at that z.
        return Crewed(body, new(0f, 1.1f, -0.8f), -0.98f, Ivory).Propeller("Core", new(2.7f, -0.15f, 4f), 1.55f, 3, Navy);
    }

    private static AircraftModel BuildSovereign()
    {
        // The fin is drawn at the origin, leaned 14 degrees and only then moved to x 2, since
        // turning it out there would swing it away from its place. The windows are thin discs set
        // through the skin; the second is 0.08 further in because the fuselage narrows from 1.14
        // to 0.88 along here.
        var right = new MeshBuilder()
            .Wing(Brass, (0.5f, 0.1f, 3.2f, -2f, 0.8f, Navy), (2.9f, 0.75f, 2.6f, -1.2f, 0.7f, Navy),
                (5.9f, 0.72f, 1.6f, -1.3f, 0.5f, Navy), (6.3f, 0.72f, 1.45f, -1.33f, 0.47f, Brass),
                (8.4f, 0.72f, 0.5f, -1.55f, 0.3f, Ivory), (9.1f, 0.85f, 0f, -1.7f, 0.2f, Navy),
                (9.5f, 1.6f, -1.2f, -2.1f, 0.1f, Brass))
            .Roundel(new(7.3f, 0f, -0.25f), Vector3.UnitY, 0.8f)
            .Nacelle(new(2.75f, 0.55f, 4.3f), 0.74f, 5.4f, Brass, Ivory)
            .Nacelle(new(5.3f, 0.55f, 3.3f), 0.66f, 4.4f, Brass, Ivory)
            .Wing(Brass, (0.1f, 0.75f, -4.9f, -7.1f, 0.3f, Navy), (2.3f, 0.95f, -5.7f, -7.3f, 0.2f, Navy),
                (3.5f, 1.05f, -6.6f, -7.4f, 0.08f, Ivory))
            .Add(new MeshBuilder()
                .Fin(0f, (0f, -5.5f, -7.3f, Navy), (1f, -6.1f, -7.55f, Navy), (1.3f, -6.3f, -7.6f, Ivory),
                    (1.9f, -7f, -7.7f, Brass))
                .Rotate(0f, 0f, -14f).Move(2f, 0.9f, 0f))
            .Add(new MeshBuilder().Cylinder(new(1f, 0.05f, -2.3f), new(1.1f, 0.05f, -2.3f), 0.2f, Glass, 6)
                .Repeat(2, new(-0.08f, 0.06f, -0.65f)))
            .Gun(new(0.45f, -0.6f, 7.1f), 0.07f, 1.6f);
        var body = new MeshBuilder()
            .Fuselage(Navy, (7.3f, 0.1f, -0.3f, -0.1f, Brass), (6.7f, 0.55f, -0.72f, 0.25f, Brass),
                (5.4f, 0.98f, -1.1f, 0.72f, Ivory), (3.2f, 1.18f, -1.25f, 1.12f, Ivory), (-1.6f, 1.14f, -1.15f, 1.12f, Ivory),
                (-3.5f, 0.88f, -0.65f, 1.05f, Ivory), (-3.8f, 0.83f, -0.56f, 1.04f, Brass), (-4.4f, 0.73f, -0.38f, 1.02f, Navy),
                (-4.7f, 0.68f, -0.29f, 1f, Brass), (-6.8f, 0.34f, 0.3f, 0.92f, Ivory), (-7.7f, 0.08f, 0.6f, 0.75f, Brass))
            .Canopy(new(0f, 0.92f, 3.4f), new(1.7f, 0.95f, 4.2f), Glass, Brass)
            .Add(right.Mirror());
        // The inner disc ends at x 4.1 (2.75 + 1.35) and the outer one begins at 4.15 (5.3 -
        // 1.15), so neither radius can grow much before they overlap as seen from the front.
        return Crewed(body, new(0f, 1.3f, -0.7f), -1.25f, Brass)
            .Propeller("Core", new(2.75f, 0.55f, 4.4f), 1.35f, 4, Navy).Propeller("Core", new(5.3f, 0.55f, 3.4f), 1.15f, 4, Navy);
    }

    // Gives a body its gunner's ring, whose rim is at the mount.
    private static AircraftModel Crewed(MeshBuilder body, Vector3 mount, float belly, Color ring) => new(body.Lathe(
        mount, Vector3.UnitY, 12, (-0.55f, 0.76f, ring), (-0.1f, 0.72f, ring), (0f, 0.66f, Steel), (0f, 0.54f, Steel),
        (-0.08f, 0.52f, Iron)))
    {
        // BellyMount is 1.2 below the lowest point of the fuselage: for Swift, -0.86 - 1.2 gives y
        // -2.06. GunMount is the same point the ring was built round, so the two can't drift
        // apart.
        GunMount = mount, BellyMount = new Vector3(0f, belly - 1.2f, 0f),
    };
}
