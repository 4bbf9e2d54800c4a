namespace Korvane.Content;

/// <summary>Trees and rocks, a couple of dozen triangles each, since a scene holds thousands. They stand at the origin.</summary>
public static class Plants
{
    public static MeshBuilder Broadleaf(Color leaves) => Trunk(4)
        .Add(new MeshBuilder().Sphere(new(0, 6, 0), new Vector3(4.2f, 3.9f, 4.2f), leaves, detail: 0).Roughen(0.5f).Mottle(0.06f))
        .Remove(IsUnderside);

    public static MeshBuilder Pine(Color needles) => Trunk(3)
        .Cone(new(0, 1.8f, 0), new(0, 9, 0), 3.7f, needles, sides: 5)
        .Cone(new(0, 5.6f, 0), new(0, 12, 0), 2.7f, needles.Shade(1.15f), sides: 5)
        .Remove(IsUnderside);

    public static MeshBuilder Palm(Color leaves)
    {
        Vector3 left = new(-1.2f, 0.5f, 2.6f), right = new(1.2f, 0.5f, 2.6f);
        var fronds = new MeshBuilder()
            .Triangle(Vector3.Zero, left, right, leaves.Shade(1.1f))
            .Triangle(left, new(0, -1.6f, 5.2f), right, leaves)
            .TwoSided().Around(Vector3.Up, 5);
        return new MeshBuilder().Cone(new(0, -1, 0), new(1.6f, 8, 0), 0.65f, Palette.Wood, sides: 3, tipRadius: 0.35f)
            .Add(fronds, new(1.6f, 8, 0), new(0, 0, -10));
    }

    /// <summary>A boulder about two metres across, half buried.</summary>
    public static MeshBuilder Boulder(Color stone) => new MeshBuilder()
        .Sphere(Vector3.Zero, new Vector3(1.1f, 1.2f, 0.9f), stone, detail: 0).Roughen(0.22f).Mottle(0.08f)
        .Remove(face => face.Centre.Y < -0.5f);

    /// <summary>A pillar of rock with a green cap, 20 m tall, for standing in the sea.</summary>
    public static MeshBuilder SeaStack(Biome biome) => new MeshBuilder()
        .Lathe(Vector3.Zero, Vector3.Up, 6, (-2, 8, biome.Cliff), (2.5f, 6.6f, biome.Cliff.Shade(0.7f)),
            (10, 5, biome.Cliff.Shade(0.92f)),
            (18, 5.2f, biome.Cliff.Shade(1.08f)), (20, 3, biome.Meadow), (20.6f, 0, biome.Field))
        .Roughen(0.9f).Mottle(0.05f);

    private static MeshBuilder Trunk(float height) =>
        new MeshBuilder().Cone(new(0, -1.5f, 0), new(0, height * 2, 0), 0.9f, Palette.DarkWood, sides: 3);

    private static bool IsUnderside(Face face) => face.Normal.Y < -0.9f;
}
