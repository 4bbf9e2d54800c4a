/*
 * Builds the three bullet-firing weapons as sets of coloured meshes laid out along +z. The first
 * read of a property runs its builder, and later reads return the same model. A builder assembles
 * a still frame, a recoiling body, the hot barrel ends as the glow, and the points where shots and
 * spent cases leave. Call order matters: Mirror, Around, Repeat and Move act on what the chain
 * holds so far, so a shape added later stays single and unmoved. Cluster draws the rear of the
 * barrels for the two spinning guns, and its far end has to meet the glow.
 */
using static Korvane.Content.Palette;
using static Korvane.Content.WeaponModel;

namespace Korvane.Content;

/// <summary>The three weapons that fire bullets.</summary>
public static class Guns
{
    /// <summary>Blue and belt-fed, with four slim spinning barrels.</summary>
    public static WeaponModel MachineGun => field ??= BuildMachineGun();

    /// <summary>Green, with two jacketed barrels side by side behind a shield.</summary>
    public static WeaponModel TwinGun => field ??= BuildTwinGun();

    /// <summary>Yellow, with six fat spinning barrels and a turning pan of explosive shells.</summary>
    public static WeaponModel RotaryCannon => field ??= BuildRotaryCannon();

    /// <summary>
    /// Cluster ends the barrels at z 1.3, and the glow reaches back 0.7 from z 2, so the two halves
    /// meet at 2 - 0.7 = 1.3. Count, ring radius and barrel radius (4, 0.092, 0.042) are given to
    /// both and must stay equal.
    /// </summary>
    private static WeaponModel BuildMachineGun()
    {
        // The bolts have their own builder, because Repeat and Mirror on the outer chain would
        // copy the housing too. The front collar ends at 0.38 + 0.27 = 0.65, past the barrels'
        // start at 0.6, so it hides their rear ends.
        var body = new MeshBuilder()
            .Housing((-0.62f, 0.13f, -0.15f, 0.11f, Iron), (-0.56f, 0.17f, -0.17f, 0.15f, Iron),
                (-0.5f, 0.17f, -0.17f, 0.15f, Steel), (0.3f, 0.17f, -0.17f, 0.15f, Gunmetal), (0.4f, 0.14f, -0.14f, 0.13f, Iron))
            .Add(new MeshBuilder()
                .Housing((-0.48f, 0.1f, 0.08f, 0.16f, Cobalt), (-0.4f, 0.135f, 0.08f, 0.205f, Cobalt),
                    (-0.12f, 0.135f, 0.08f, 0.205f, Cobalt), (-0.1f, 0.185f, 0.03f, 0.225f, Navy),
                    (-0.05f, 0.185f, 0.03f, 0.225f, Yellow), (0.22f, 0.185f, 0.03f, 0.225f, Cobalt),
                    (0.3f, 0.13f, 0.03f, 0.17f, Navy))
                .Roundel(new(0f, 0f, -0.265f), Vector3.UnitY, 0.085f).Vents(new(0f, 0.225f, 0.01f), 0.16f, 4, 0.055f))
            .Add(new MeshBuilder().Bolt(new(0.145f, 0.122f, -0.44f), new(0.7f, 0.7f, 0f)).Repeat(3, new(0f, 0f, 0.13f)).Mirror())
            .Lathe(new(0f, 0f, 0.38f), Vector3.UnitZ, 12, (0f, 0.15f, Iron), (0.04f, 0.175f, Steel), (0.12f, 0.175f, Yellow),
                (0.22f, 0.165f, Cobalt), (0.27f, 0.14f, Iron))
            .Box(new(0.17f, 0.03f, 0.05f), new(0.03f, 0.09f, 0.26f), Soot)
            .Lathe(new(0.16f, 0.03f, -0.25f), Vector3.UnitX, 8, (0f, 0.018f, Silver), (0.09f, 0.018f, Silver),
                (0.1f, 0.036f, Crimson), (0.17f, 0.03f, Crimson))
            .Belt(new(-0.19f, 0.1f, 0.06f), new(-0.4f, -0.09f, 0.06f), 8, 0.024f, Copper)
            .Box(new(0.2f, 0.1f, 0.26f), new(0.14f, 0.03f, 0.05f), Iron).RingSight(new(0.26f, 0.1f, 0.26f), 0.07f)
            .Grips(-0.6f, Wood);
        // One muzzle point serves the whole ring, 0.02 beyond the barrel ends. The shell port is
        // on the +x side, away from the belt and its box on -x.
        return new WeaponModel
        {
            Frame = Piece("Frame", GunParts.Saddle(0.21f).AmmoBox(new(-0.38f, -0.1f, 0.06f), Olive)), Body = Piece("Body", body),
            Spinner = Piece("Barrels", Cluster(4, 0.092f, 0.042f, 0.6f, 1.3f)),
            Glow = Piece("Glow", new MeshBuilder().MuzzleEnd(new(0f, 0.092f, 2f), 0.042f, 0.7f).Around(Vector3.UnitZ, 4)),
            Muzzles = [new(0f, 0.04f, 2.02f)], ShellPorts = [new(0.2f, 0.03f, 0.05f)],
        };
    }

    /// <summary>
    /// One gun is drawn on the weapon's axis, moved towards +x and mirrored, so an edit to it shows
    /// on both sides.
    /// </summary>
    private static WeaponModel BuildTwinGun()
    {
        // Half the distance between the barrels. The guns, glow and muzzles follow it, but the
        // belts, ammo boxes and shell ports have x values of their own to be changed by hand.
        const float Bore = 0.17f;
        // Six dark slots from z 0.52 to 0.52 + 5 × 0.125 = 1.145, in eight rows round the jacket.
        // Around turns about the weapon's axis, so they must join the gun before it moves off that
        // axis.
        var holes = new MeshBuilder().Box(new(0f, 0.075f, 0.52f), new(0.032f, 0.008f, 0.07f), Soot).Repeat(6, new(0f, 0f, 0.125f))
            .Around(Vector3.UnitZ, 8);
        // The belt comes after Move, so its x is final: it starts at 0.29, just outside the gun's
        // wall at 0.17 + 0.105 = 0.275.
        var gun = new MeshBuilder()
            .Housing((-0.56f, 0.075f, -0.1f, 0.09f, Iron), (-0.5f, 0.105f, -0.13f, 0.13f, Steel),
                (0.32f, 0.105f, -0.13f, 0.13f, Gunmetal), (0.4f, 0.09f, -0.1f, 0.1f, Iron))
            .Housing((-0.42f, 0.06f, 0.07f, 0.14f, Olive), (-0.35f, 0.09f, 0.07f, 0.18f, Olive),
                (-0.08f, 0.09f, 0.07f, 0.18f, Olive), (-0.06f, 0.115f, 0.03f, 0.2f, Pine), (0f, 0.115f, 0.03f, 0.2f, Ivory),
                (0.2f, 0.115f, 0.03f, 0.2f, Olive), (0.27f, 0.08f, 0.03f, 0.14f, Pine))
            .Vents(new(0f, 0.18f, -0.3f), 0.085f, 4, 0.055f).Bolt(new(0f, 0.2f, 0.1f), Vector3.UnitY, 0.03f)
            .Lathe(new(0f, 0.01f, -0.56f), -Vector3.UnitZ, 8, (0f, 0.05f, Brass), (0.04f, 0.045f, Brass))
            .Lathe(default, Vector3.UnitZ, 8, (0.38f, 0.1f, Brass), (0.44f, 0.1f, Brass), (0.44f, 0.082f, Iron),
                (1.22f, 0.082f, Steel), (1.22f, 0.095f, Olive), (1.3f, 0.09f, Olive), (1.34f, 0.04f, Iron))
            .Add(holes).Move(Bore, 0f, 0f)
            .Belt(new(0.29f, 0.09f, 0.04f), new(0.45f, -0.1f, 0.04f), 7, 0.024f, Good);
        // What follows Mirror lies on the centre line and joins the two guns; before it, a second
        // copy would land on the first.
        var body = gun.Mirror()
            .Box(new(0f, -0.02f, -0.15f), new(0.2f, 0.22f, 0.9f), Iron, 0.03f)
            .Box(new(0f, 0f, 1.26f), new(0.2f, 0.06f, 0.06f), Iron)
            .Gauge(new(0f, 0.15f, -0.42f), 0.06f).RingSight(new(0f, 0.08f, 0.25f), 0.085f).Grips(-0.6f, DarkWood);
        // Shield gives one half, and the ammo box joins it before Mirror so that both belts get a
        // box. The saddle is whole already.
        var frame = GunParts.Shield(0.28f, 0.58f, 0.16f, 0.5f, Olive).AmmoBox(new(0.44f, -0.11f, 0.04f), Pine).Mirror()
            .Add(GunParts.Saddle(0.28f));
        // Both lists run from -x to +x, so an index means the same side in each.
        return new WeaponModel
        {
            Frame = Piece("Frame", frame), Body = Piece("Body", body),
            Glow = Piece("Glow", new MeshBuilder().MuzzleEnd(new(Bore, 0f, 1.9f), 0.046f, 0.6f).Mirror()),
            Muzzles = [new(-Bore, 0f, 1.92f), new(Bore, 0f, 1.92f)],
            ShellPorts = [new(-0.29f, 0.03f, -0.2f), new(0.29f, 0.03f, -0.2f)],
        };
    }

    /// <summary>
    /// The glow has to continue Cluster's six barrels, here from 2.1 - 0.7 = 1.4.
    /// </summary>
    private static WeaponModel BuildRotaryCannon()
    {
        // Serves as both the magazine's place and its pivot; if the two differed, the pan would
        // swing round a point off its centre.
        var pan = new Vector3(0f, 0.22f, -0.1f);
        // The shell lies nose inwards and is copied ten times before the plates join, which keeps
        // the plates single. Move comes last, as Around turns about the origin.
        var shells = new MeshBuilder()
            .Lathe(new(0f, 0.045f, 0f), -Vector3.UnitZ, 6, (0.07f, 0.005f, Crimson), (0.15f, 0.036f, Crimson),
                (0.17f, 0.04f, Iron), (0.29f, 0.042f, Brass), (0.3f, 0.046f, Copper))
            .Around(Vector3.UnitY, 10)
            .Lathe(default, Vector3.UnitY, 20, (-0.03f, 0.2f, Iron), (0f, 0.32f, Iron), (0.045f, 0.32f, Steel),
                (0.02f, 0.3f, Iron))
            .Lathe(default, Vector3.UnitY, 6, (0f, 0.07f, Steel), (0.1f, 0.065f, Steel), (0.12f, 0.035f, Yellow)).Move(pan);
        // Ends at 0.36 + 0.36 = 0.72, just over the barrels' start at 0.7. Its front radius of
        // 0.22 clears the ring, which reaches 0.14 + 0.048 = 0.188.
        var shroud = new MeshBuilder().Lathe(
            new(0f, 0f, 0.36f), Vector3.UnitZ, 12, (0f, 0.22f, Iron), (0.05f, 0.275f, Iron), (0.12f, 0.275f, Steel),
            (0.3f, 0.265f, Yellow), (0.36f, 0.22f, Iron));
        // The side drum, pipe and bolt precede Mirror and so come in pairs.
        var body = new MeshBuilder()
            .Lathe(new(0.3f, 0f, -0.45f), Vector3.UnitZ, 10, (0f, 0.045f, Brass), (0.03f, 0.085f, Iron), (0.12f, 0.1f, Iron),
                (0.2f, 0.1f, Crimson), (0.75f, 0.1f, Gunmetal), (0.85f, 0.05f, Iron))
            .Tube(0.022f, 6, Copper, new(0.33f, 0.07f, 0.25f), new(0.34f, 0.19f, 0.33f), new(0.28f, 0.23f, 0.45f),
                new(0.16f, 0.18f, 0.55f))
            .Bolt(new(0.12f, 0.19f, -0.47f), Vector3.UnitY, 0.022f).Mirror()
            .Add(new MeshBuilder()
                .Housing((-0.68f, 0.17f, -0.15f, 0.11f, Iron), (-0.62f, 0.22f, -0.18f, 0.16f, Iron),
                    (-0.53f, 0.25f, -0.2f, 0.19f, Gunmetal), (0.38f, 0.25f, -0.2f, 0.19f, Yellow)))
            .Add(shroud).Vents(new(0f, 0.262f, 0.51f), 0.1f, 3).Gauge(new(0f, 0.225f, -0.52f), 0.062f).Grips(-0.67f, Crimson);
        // The shell port's x of 0.4 is the outer edge of the +x drum, 0.3 + 0.1.
        return new WeaponModel
        {
            Frame = Piece("Frame", GunParts.Shield(0.3f, 0.62f, 0.4f, 0.62f, Gunmetal).Mirror().Add(GunParts.Saddle(0.29f))),
            Body = Piece("Body", body), Magazine = ModelPiece.From("Magazine", shells, pan),
            Spinner = Piece("Barrels", Cluster(6, 0.14f, 0.048f, 0.7f, 1.4f)),
            Glow = Piece("Glow", new MeshBuilder().MuzzleEnd(new(0f, 0.14f, 2.1f), 0.048f, 0.7f).Around(Vector3.UnitZ, 6)),
            Muzzles = [new(0f, 0.07f, 2.12f)], ShellPorts = [new(0.4f, 0.05f, 0.1f)],
        };
    }

    // The cool half of a ring of barrels, held by two clamps whose studs make the spin easy to see.
    private static MeshBuilder Cluster(int barrels, float spread, float radius, float from, float to) => new MeshBuilder()
        .Cylinder(new(0f, spread, from), new(0f, spread, to), radius, Steel)
        .Box(new(0f, spread + radius + 0.016f, to), new(radius * 1.2f, 0.03f, 0.08f), Yellow)
        .Around(Vector3.UnitZ, barrels)
        .Cylinder(new(0f, 0f, from), new(0f, 0f, to), spread * 0.7f, Soot)
        .Add(new MeshBuilder().Cylinder(new(0f, 0f, to - 0.035f), new(0f, 0f, to + 0.035f), spread + radius + 0.018f, Iron, 12)
            .Repeat(2, new(0f, 0f, -0.32f)));
}
