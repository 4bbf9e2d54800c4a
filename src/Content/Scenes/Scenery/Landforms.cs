namespace Korvane.Content;

/// <summary>Rock and ice that stand in the sea, with their feet at the origin.</summary>
internal static class Landforms
{
    // Paler than real sandstone: the evening sun reddens it, and red enemies must stand out against it.
    private static readonly Color[] Strata =
        [Color.Hex(0xB27A5E), Color.Hex(0xCE9A72), Color.Hex(0xDDB88E), Color.Hex(0xC28766), Color.Hex(0xD6A67A)];

    private static readonly Color Ice = Color.Hex(0xBFEAF8), DeepIce = Color.Hex(0x6CCBEA);

    /// <summary>A flat-topped tower of layered sandstone, with scree round its foot.</summary>
    public static MeshBuilder Butte(float radius, float height, int seed)
    {
        (float Up, float Out)[] outline =
            [(0.2f, 1.04f), (0.42f, 0.97f), (0.46f, 0.88f), (0.7f, 0.85f), (0.82f, 0.8f), (1, 0.8f)];
        Ring[] profile =
        [
            (-2, radius * 1.4f, Strata[0]), (2, radius * 1.3f, Strata[0].Shade(0.75f)),
            .. outline.Select((step, i) => (Ring)(step.Up * height, step.Out * radius, Strata[i % Strata.Length])),
            (height + 1.5f, radius * 0.62f, Palette.Olive), (height + 2, 0, Color.Lerp(Palette.Olive, Palette.Meadow, 0.3f)),
        ];
        return new MeshBuilder().Lathe(default, Vector3.Up, radius > 30 ? 14 : 7, profile)
            .Warp(point => Flute(point, seed)).Roughen(MathF.Min(MathF.Min(radius * 0.11f, 3), Unfolding(profile)), seed)
            .Mottle(0.04f, seed);
    }

    // Two rings shaken towards each other by more than about a third of the step between them can pass each other, and
    // turn the face between them inside out: a see-through gap in the rock with a bright seam along it.
    private static float Unfolding(Ring[] profile) => 0.3f * profile.Zip(profile.Skip(1),
        (low, high) => new Vector2(high.At - low.At, high.Radius - low.Radius).Length()).Min();

    /// <summary>A natural arch, 60 m across and 35 high.</summary>
    public static MeshBuilder Arch() => new MeshBuilder()
        .Tube(6.5f, 6, Strata[1],
            new(-27, -4, 0), new(-25, 12, 0), new(-18, 24, 0), new(-6, 29, 0), new(8, 28, 0), new(20, 21, 0), new(26, -4, 0))
        .Roughen(1.4f).Paint(face => Strata[(int)MathF.Abs(face.Centre.Y / 7) % Strata.Length])
        .Add(Butte(10, 24, 3), new(-29, 0, 0)).Add(Butte(9, 14, 4), new(28, 0, 0));

    /// <summary>A jagged berg, about 20 m tall.</summary>
    public static MeshBuilder Iceberg(int seed)
    {
        MeshBuilder Peak(float radius, float height) => new MeshBuilder().Lathe(default, Vector3.Up, 5,
            (-2, radius, DeepIce), (2, radius * 0.95f, DeepIce), (height * 0.55f, radius * 0.65f, Ice),
            (height, 0, Palette.Snow));

        return Peak(8, 21).Add(Peak(6, 12), new(6, 0, 2), new(0, 30, 0)).Add(Peak(5, 7), new(-5, 0, -4))
            .Roughen(1.5f, seed).Mottle(0.04f, seed);
    }

    /// <summary>A slab of ice under snow: a floe when low, a table berg when high.</summary>
    public static MeshBuilder Slab(float radius, float height, int seed) => new MeshBuilder()
        .Lathe(default, Vector3.Up, 7,
            (-1, radius, DeepIce), (height * 0.3f, radius, DeepIce), (height, radius * 0.94f, Ice), (height, 0, Palette.Snow))
        .Warp(point => Flute(point, seed)).Mottle(0.025f, seed);

    public static MeshBuilder SnowyPine(Color needles) =>
        Plants.Pine(needles).Cone(new(0, 8.4f, 0), new(0, 12.3f, 0), 1.75f, Palette.Snow, sides: 5)
            .Remove(face => face.Normal.Y < -0.9f);

    // By bearing alone, so that ribs and gullies run from foot to top.
    private static Vector3 Flute(Vector3 point, int seed)
    {
        var reach = 1 + 0.3f * Noise.Rolling(new Vector2(point.X, point.Z).Normalized * 1.9f, seed);
        return point * new Vector3(reach, 1, reach);
    }
}
