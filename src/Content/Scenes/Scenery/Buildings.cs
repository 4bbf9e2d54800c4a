/*
 * Assembles simple models by chaining MeshBuilder calls. House is the base for several: Cottages
 * varies its colours and size, Chapel adds a tower to it, and Lighthouse sets a small one beside
 * its own tower. Window serves House and Chapel, and Pier moors a Sailboat. Nothing is cached, so
 * each call builds its model afresh.
 */
namespace Korvane.Content;

/// <summary>Houses, landmarks and boats. They stand at the origin, with footings that reach into sloping ground.</summary>
public static class Buildings
{
    public static MeshBuilder[] Cottages() =>
    [
        House(Palette.Plaster, Palette.Roof), House(Palette.Plaster, Palette.Roof.Shade(1.15f), length: 12),
        House(Palette.Amber, Palette.Rust), House(Palette.Plaster, Palette.Cobalt, height: 7),
    ];

    public static MeshBuilder House(Color walls, Color roof, float length = 9, float height = 4.5f)
    {
        var (end, ridge) = (length / 2, height + 2.8f);
        // One side of the house: a roof slope, and two windows set 0.1 clear of the wall at x =
        // 3.5. The slope falls from ridge + 0.2 to height - 0.3 at x = 4.2, so it passes 0.25
        // above the top of the wall.
        var half = new MeshBuilder()
            .Quad(new(0, ridge + 0.2f, -end - 0.6f), new(0, ridge + 0.2f, end + 0.6f), new(4.2f, height - 0.3f, end + 0.6f),
                new(4.2f, height - 0.3f, -end - 0.6f), roof)
            .Add(Window(), new(3.6f, height - 2.1f, -length / 4), new(0, 90, 0))
            .Add(Window(), new(3.6f, height - 2.1f, length / 4), new(0, 90, 0));
        // The gabled outline's floor and its own roof slopes, whose normals are about 0.78 in y,
        // are removed, since the separate roof covers them. That must happen before the roof is
        // added, or it would go too. Half is added through Mirror alone, which has to return both
        // sides.
        return new MeshBuilder()
            .Extrude([new(-3.5f, -3, -end), new(-3.5f, height, -end), new(0, ridge, -end), new(3.5f, height, -end),
                new(3.5f, -3, -end)],
                new(0, 0, length), walls)
            .Remove(face => MathF.Abs(face.Normal.Y) > 0.1f)
            .Add(half.Mirror())
            .Add(Window().Move(0, height - 0.8f, end + 0.1f).Around(Vector3.Up, 2));
    }

    /// <summary>
    /// The tower's axis is one unit beyond the end wall at z = 8, so the two overlap.
    /// </summary>
    public static MeshBuilder Chapel() => House(Palette.Plaster, Palette.Roof, length: 16, height: 7)
        .Lathe(new(0, 0, 9), Vector3.Up, 4, (-3, 3.6f, Palette.Plaster), (16, 3.4f, Palette.Plaster),
            (16, 4.2f, Palette.Concrete),
            (24, 0, Palette.Teal))
        .Add(Window().Move(0, 13.5f, 2.55f).Around(Vector3.Up, 4), new(0, 0, 9));

    /// <summary>
    /// Scaled by 0.8, the house has its near wall at x = 7 - 2.8 = 4.2, just inside the tower's
    /// foot.
    /// </summary>
    public static MeshBuilder Lighthouse() => new MeshBuilder()
        .Lathe(Vector3.Zero, Vector3.Up, 8, (-3, 4.6f, Palette.Concrete), (1.5f, 4.4f, Palette.Concrete),
            (6, 3.6f, Palette.Plaster),
            (10.5f, 3.2f, Palette.Crimson), (15, 2.9f, Palette.Plaster), (19.5f, 2.6f, Palette.Crimson),
            (20.5f, 3.8f, Palette.Plaster),
            (20.6f, 2, Palette.Gunmetal), (23.5f, 2, Palette.Yellow), (23.6f, 2.9f, Palette.Gunmetal),
            (26.5f, 0, Palette.Crimson))
        .Add(House(Palette.Plaster, Palette.Roof), new(7, 0, 1), scale: 0.8f);

    /// <summary>
    /// One arm is made two-sided first and then repeated four times; the hub at z = 4.2 clears the
    /// cap's radius of 3.6.
    /// </summary>
    public static MeshBuilder Windmill() => new MeshBuilder()
        .Lathe(Vector3.Zero, Vector3.Up, 6, (-3, 4.6f, Palette.Plaster), (11, 3, Palette.Plaster), (11, 3.6f, Palette.DarkWood),
            (15, 0, Palette.Roof))
        .Add(new MeshBuilder()
            .Quad(new(-0.25f, 0, 0), new(-0.25f, 9.5f, 0), new(0.25f, 9.5f, 0), new(0.25f, 0, 0), Palette.DarkWood)
            .Quad(new(0.25f, 2, 0), new(0.25f, 9.5f, 0), new(2.6f, 9.5f, 0.4f), new(2.2f, 2, 0.4f), Palette.Ivory)
            .TwoSided().Around(Vector3.Forward, 4), new(0, 11.5f, 4.2f), new(-8, 0, 30));

    /// <summary>Runs out to sea along +z.</summary>
    public static MeshBuilder Pier() => new MeshBuilder()
        .Add(new MeshBuilder().Box(new(0, 1.8f, -4), new(4, 0.6f, 3.9f), Palette.Wood).Repeat(8, new(0, 0, 4.2f)).Mottle(0.07f))
        .Box(new(3, 1.8f, 29.5f), new(14, 0.6f, 4), Palette.Wood.Shade(0.92f))
        .Add(new MeshBuilder().Cylinder(new(2.2f, -1, 4), new(2.2f, 3, 4), 0.45f, Palette.DarkWood, 4).Repeat(3, new(0, 0, 10))
        .Mirror())
        .Add(Sailboat(Palette.Ivory), new(-8, 0, 22), new(0, 8, 0), 0.8f);

    public static MeshBuilder Sailboat(Color sail)
    {
        static Vector3[] Hull(float y, float size) =>
            [new(0, y, 6 * size), new(2 * size, y, 1.5f), new(1.6f * size, y, -4.5f), new(-1.6f * size, y, -4.5f),
                new(-2 * size, y, 1.5f)];

        var sails = new MeshBuilder()
            .Triangle(new(0, 2.6f, 0.8f), new(0, 13, 0.8f), new(1.8f, 2.6f, -4.6f), sail)
            .Triangle(new(0, 1.8f, 5.8f), new(0, 11.5f, 1.1f), new(1.5f, 2.2f, 1.4f), Palette.Ivory);
        // Upward faces of the hull become the deck; painting comes before the mast and sails so
        // that they keep their own colours.
        return new MeshBuilder().Loft([Hull(-0.5f, 0.7f), Hull(1.4f, 1)], Palette.Ivory)
            .Paint(face => face.Normal.Y > 0.9f ? Palette.Wood : face.Color)
            .Cone(new(0, 1, 1), new(0, 14, 1), 0.3f, Palette.DarkWood, sides: 3)
            .Add(sails.TwoSided());
    }

    private static MeshBuilder Window() =>
        new MeshBuilder().Quad(new(0.7f, -0.8f, 0), new(0.7f, 0.8f, 0), new(-0.7f, 0.8f, 0), new(-0.7f, -0.8f, 0), Palette.Navy);
}
