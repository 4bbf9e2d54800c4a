/*
 * Builds the gunboat, cargo ship and destroyer, each on first read and then shared. All three use
 * Hull, which lofts the skin from stern to bow with the waterline near y 0, and carry deckhouses,
 * Bridge and Funnel shapes at hand-set heights that have to agree with the deck. Turret makes the
 * guns at a chosen size. Side fittings are mirrored apart from the hull, which is already whole.
 */
using static Korvane.Content.Palette;

namespace Korvane.Content;

/// <summary>The targets on water.</summary>
public static class Ships
{
    /// <summary>Armed; 18 m long.</summary>
    public static GroundModel Gunboat => field ??= BuildGunboat();

    /// <summary>Unarmed; 36 m long.</summary>
    public static GroundModel CargoShip => field ??= BuildCargoShip();

    /// <summary>Armed; 42 m long.</summary>
    public static GroundModel Destroyer => field ??= BuildDestroyer();

    private static GroundModel BuildGunboat()
    {
        var body = new MeshBuilder()
            .Lathe(new(2f, 2.2f, -6.5f), Vector3.UnitZ, 6, (0f, 0.4f, Iron), (3.6f, 0.4f, Gunmetal), (4.4f, 0.1f, Yellow))
            .Mirror()
            .Add(Hull(17f, 5.8f, 1.8f, 0.5f, Crimson, Ivory, Khaki).Fang(new(0f, 0f, -6.2f), Vector3.UnitY, 1.2f))
            .Bridge(new(0f, 1.8f, -1.3f), 3.6f, 4.2f, 1.5f, Charcoal).Funnel(new(0f, 1.8f, -4f), 0.6f, 3.2f)
            .Flag(new(0f, 4.6f, -1.6f), 3.6f);
        // The deck has begun to rise at z 3.2, to about 1.84, so the foot is at 1.9. The turret's
        // drum reaches below its foot and closes the gap.
        return new GroundModel(body)
        {
            Gun = Turret(new(0f, 1.9f, 3.2f), 0.7f),
            FirePoints = [new(0f, 2.5f, -1.5f), new(0f, 2f, 3f)]
        };
    }

    private static GroundModel BuildCargoShip()
    {
        // Heights add up from the deck at 3.2: the house is 2.6 tall, so bridge and funnel stand
        // at 5.8. The hoist rope hangs from the boom's tip to y 5.4, the top of the middle
        // container in the front row.
        var body = Hull(34f, 10f, 3.2f, 0.8f, Maroon, Ivory, Khaki)
            .Tiers(new(0f, 3.2f, -11f), (0f, 8f, 8.5f, Plaster), (1.1f, 8f, 8.5f, Plaster), (1.7f, 8f, 8.5f, Iron),
                (2.4f, 8f, 8.5f, Plaster), (2.6f, 8.6f, 9f, Rust))
            .Bridge(new(0f, 5.8f, -9.2f), 7f, 3.6f, 1.4f, Plaster).Funnel(new(0f, 5.8f, -13f), 1.25f, 5.4f)
            .Add(new MeshBuilder().Lifeboat(new(3.3f, 6.3f, -13f)).Mirror())
            .Cone(new(0f, 3.3f, 11f), new(0f, 11.5f, 11f), 0.45f, Yellow, 6, 0.28f)
            .Cylinder(new(0f, 5.5f, 11f), new(0f, 10.6f, 4.5f), 0.26f, Yellow, 5)
            .Tube(0.08f, 3, Soot, new(0f, 11.3f, 11f), new(0f, 10.6f, 4.5f))
            .Tube(0.08f, 3, Soot, new(0f, 10.6f, 4.5f), new(0f, 5.4f, 4.5f))
            .Flag(new(0f, 8.6f, -9.2f), 4f);
        Color[] paints = [Orange, Plum, Yellow, Crimson, Ivory];
        // i % 3 picks the column and i / 3 % 3 the row, so 9 to 11 return to row 0. For i = 10 the
        // foot is (0, 5.45, -4.2); 5.45 is the deck plus 2.25, the height of a container's bands.
        for (var i = 0; i < 12; i++)
        {
            // Nine on deck, and three on top of the rear row.
            var foot = new Vector3((i % 3 - 1) * 2.6f, i < 9 ? 3.2f : 5.45f, -4.2f + i / 3 % 3 * 4.6f);
            // Stepping by 2 through five paints keeps neighbours apart: the next column is 2 on,
            // the next row 1 and the box on top 3, so none matches.
            var paint = paints[i * 2 % paints.Length];
            body.Box(foot + new Vector3(0f, 1.1f, 0f), new(2.3f, 2.1f, 4.2f), paint)
                .Add(new MeshBuilder().Box(foot + new Vector3(0f, 1.1f, -1.4f), new(2.45f, 2.25f, 0.3f), paint.Shade(0.8f))
                    .Repeat(3, new(0f, 0f, 1.4f)));
        }

        return new GroundModel(body) { FirePoints = [new(0f, 5f, 0f), new(0f, 6f, -10f), new(0f, 4f, 8f)] };
    }

    private static GroundModel BuildDestroyer()
    {
        // A second gun made for its meshes alone. They are baked into the body facing aft, so this
        // turret can't turn; the gun that aims is the forward one.
        var aft = Turret(default, 0.95f);
        var body = new MeshBuilder()
            .Lifeboat(new(3.2f, 3.4f, -4f))
            .Lathe(new(2.9f, 2.8f, -8.5f), Vector3.UnitY, 8, (0f, 0.9f, Charcoal), (0.9f, 1f, Crimson), (0.6f, 0.8f, Soot))
            .Cylinder(new(2.9f, 3.5f, -8.5f), new(4f, 5.2f, -8.2f), 0.14f, Iron, 4).Mirror()
            .Add(Hull(40f, 8.8f, 2.8f, 0.45f, Charcoal, Crimson, Wood).Fang(new(0f, 0f, 15.2f), Vector3.UnitY, 1.25f))
            .Tiers(new(0f, 2.8f, -2f), (0f, 5f, 18f, Maroon), (1.8f, 4.6f, 17.4f, Maroon), (1.8f, 4f, 16.8f, Khaki))
            .Tiers(new(0f, 2.8f, 3.4f), (0f, 6.2f, 6.4f, Gunmetal), (3f, 5.6f, 5.6f, Gunmetal), (3.3f, 6.6f, 6.2f, Charcoal))
            .Bridge(new(0f, 6.1f, 3.6f), 4.6f, 4f, 1.1f, Gunmetal)
            .Funnel(new(0f, 4.6f, -2.4f), 1.2f, 4.6f).Funnel(new(0f, 4.6f, -7f), 1.1f, 4f)
            .Flag(new(0f, 8.5f, 2.8f), 6f).Box(new(0f, 11.5f, 2.8f), new(4f, 0.25f, 0.25f), Charcoal)
            .Sphere(new(0f, 9.2f, 4.3f), 0.85f, Ivory, 0)
            .Add(new MeshBuilder().Add(ModelPiece.Assemble([aft.Turret, aft.Barrel])), new(0f, 2.8f, -13.6f), new(0f, 180f, 0f));
        return new GroundModel(body)
        {
            Gun = Turret(new(0f, 3f, 10f), 1.1f),
            FirePoints = [new(0f, 6f, 3f), new(0f, 5f, -5f), new(0f, 3.5f, -14f), new(0f, 3.5f, 12f)],
        };
    }

    // A flared hull with a raked, rising bow. The fuller it is, the further forward it keeps its beam.
    private static MeshBuilder Hull(float length, float beam, float deck, float fullness, Color side, Color rail, Color planks)
    {
        (float Z, float Beam, float Rise)[] stations =
            [(-0.5f, 0.55f, 0f), (-0.45f, 0.85f, 0f), (-0.28f, 1f, 0f), (0.12f, 1f, 0f), (0.3f, 0.6f + fullness * 0.42f, 0.06f),
                (0.42f, 0.2f + fullness * 0.45f, 0.2f), (0.5f, 0.03f, 0.42f)];
        Color[] strakes = [rail, rail, rail, side, Foam, Maroon];
        Vector3[] Frame((float Z, float Beam, float Rise) station)
        {
            var (x, top) = (station.Beam * beam / 2f, deck * (1f + station.Rise));
            Vector2[] half =
                [new(x * 0.9f, top), new(x * 0.9f, top + 0.4f), new(x, top + 0.4f), new(x, top - 0.3f), new(x * 0.86f, 0.35f),
                    new(x * 0.88f, -0.2f), new(x * 0.45f, -deck * 0.6f)];
            // Rise also pushes a point forward in proportion to its height, which rakes the bow.
            // On the gunboat the rail there, at y 2.96, goes from z 8.5 to about 9.74, so a length
            // of 17 comes out at about 18.2. Enumerable.Reverse is named in full since
            // half.Reverse() can bind to the in-place span method.
            return [.. half.Concat(Enumerable.Reverse(half).Select(p => p with { X = -p.X }))
                .Select(p => new Vector3(p, station.Z * length + p.Y * station.Rise))];
        }

        // The 14 corners run down one side and up the other, so 12 - corner folds the far side on
        // to the near one: corner 8 takes the colour of 4. Corner 6, the bottom, is held to the
        // last colour, and 13 closes the loop across the deck.
        return new MeshBuilder().Loft(Array.ConvertAll(stations, Frame), (station, corner) =>
            station == 0 ? side : corner == 13 ? planks : strakes[Math.Min(Math.Min(corner, 12 - corner), strakes.Length - 1)]);
    }

    /// <summary>
    /// The roof ends 1.35 above the sill whatever the size, and callers plant flags by that: on the
    /// destroyer 6.1 + 1.1 + 1.35 is 8.55, and the flag's foot is at 8.5, just inside.
    /// </summary>
    private static MeshBuilder Bridge(this MeshBuilder mesh, Vector3 foot, float width, float length, float sill, Color paint) =>
        mesh.Tiers(
            foot, (0f, width, length, paint), (sill, width * 0.92f, length * 0.92f, paint), (sill + 0.9f, width, length, Amber),
            (sill + 0.9f, width + 0.4f, length + 0.4f, Maroon), (sill + 1.35f, width * 0.9f, length * 0.9f, Crimson));

    /// <summary>
    /// The profile goes up the outside, over the lip and down inside, so the top looks hollow. A
    /// builder of its own keeps Warp off the rest of the ship. "with" binds before "+", so the
    /// stretch and rake work from the funnel's own foot: at 5.4 high, the top leans 0.81 aft.
    /// </summary>
    private static MeshBuilder Funnel(this MeshBuilder mesh, Vector3 foot, float radius, float height) =>
        mesh.Add(new MeshBuilder()
            .Lathe(default, Vector3.UnitY, 10, (0f, radius * 1.1f, Crimson), (height * 0.6f, radius, Crimson),
                (height * 0.8f, radius, Yellow), (height, radius, Charcoal), (height, radius * 0.8f, Charcoal),
                (height * 0.9f, radius * 0.8f, Soot))
            .Warp(p => foot + p with { Z = p.Z * 1.3f - p.Y * 0.15f }));

    private static MeshBuilder Lifeboat(this MeshBuilder mesh, Vector3 centre) =>
        mesh.Sphere(centre, new Vector3(0.7f, 0.6f, 2f), Orange, 1);

    /// <summary>
    /// The size scales both meshes and the trunnion offset together, so the barrel stays in its
    /// mounting, but not the foot. At 0.7 the offset is (0, 1.05, 0.84).
    /// </summary>
    private static GroundGun Turret(Vector3 foot, float size) => GroundGun.At(
        foot,
        new MeshBuilder()
            .Cylinder(new(0f, -0.3f, 0f), new(0f, 0.5f, 0f), 1.8f, Charcoal, 10)
            .Tiers(new(0f, 0.5f, -0.2f), (0f, 4f, 4.6f, Maroon), (0.45f, 4f, 4.6f, Yellow), (1.9f, 3.2f, 3.4f, Crimson))
            .Scale(size),
        new Vector3(0f, 1.5f, 1.2f) * size,
        new MeshBuilder().Cannon(0.7f, 0.24f, 4.8f).Mirror().Scale(size));
}
