/*
 * Builds the balloon once, on first read, as two pieces: the mine as the core and the envelope
 * above it.
 */
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The enemy's balloon.</summary>
public static class Balloons
{
    /// <summary>
    /// Has to be even: the colours alternate by gore number, so an odd count would put two crimson
    /// gores side by side where the ring closes.
    /// </summary>
    private const int Gores = 12;

    /// <summary>A striped envelope 8 m across, centred on the origin, over a spiked mine. Core (the mine) and Envelope.</summary>
    public static AircraftModel Mine => field ??= BuildMine();

    private static AircraftModel BuildMine()
    {
        (float Y, float Radius)[] profile =
            [(-4.6f, 0.9f), (-4.1f, 1.1f), (-2.4f, 2.8f), (-0.7f, 3.9f), (0.1f, 4.1f), (1.5f, 3.95f), (2.9f, 3.1f), (3.9f, 1.6f),
                (4.2f, 0.3f)];
        var envelope = new MeshBuilder().Loft(
            Array.ConvertAll(profile, ring => Array.ConvertAll(Markings.Regular(Gores, ring.Radius),
                p => new Vector3(p.X, ring.Y, p.Y))),
            (ring, gore) => ring is <= 1 or 8 ? Charcoal : ring == 4 ? Maroon : gore % 2 == 0 ? Crimson : Yellow);
        // Around repeats what its builder holds so far, so the four cables get a builder of their
        // own. The last Move takes everything down 7, which leaves the cable tops at 2.6 - 7 =
        // -4.4, just above the envelope's lowest ring at -4.6.
        var mine = new MeshBuilder()
            .Cone(new(0f, 0f, 0.9f), new(0f, 0f, 1.75f), 0.25f, Silver, 4).Around(Vector3.UnitY, 6)
            .Cone(new(0f, -0.9f, 0f), new(0f, -1.75f, 0f), 0.25f, Silver, 4)
            .Add(new MeshBuilder().Cylinder(new(0.6f, 0.7f, 0f), new(0.95f, 2.6f, 0f), 0.06f, Soot, 3).Around(Vector3.UnitY, 4))
            .Sphere(default, 1.15f, Charcoal)
            .Cylinder(new(0f, -0.2f, 0f), new(0f, 0.2f, 0f), 1.2f, Crimson, 12)
            .Move(0f, -7f, 0f);
        return new AircraftModel(mine).Piece("Envelope", AircraftPieceKind.Envelope, envelope, new(0f, -4.6f, 0f));
    }
}
