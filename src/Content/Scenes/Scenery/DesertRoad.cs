/*
 * Lays one very long, flat island along x, lines it with mesas, sets road pieces and villages on
 * it, and bakes the result with BombingRun.Path. Floor is both the island's plateau and the ground
 * level given to the path, which then runs at 8 + 58 = 66. HalfLength sets both the spine and the
 * extent of the road, so the two stay in step.
 */
namespace Korvane.Content;

/// <summary>A long, flat desert island at noon, with a road down its middle and red mesas to either side.</summary>
public static class DesertRoad
{
    private const float Floor = 8, HalfLength = 1150;

    public static Scenery Compose()
    {
        var redRock = Color.Lerp(Palette.Rust, Palette.Cliff, 0.45f);
        var biome = new Biome
        {
            Cliff = redRock, Crag = redRock, Summit = Palette.Cliff, Field = Color.Lerp(Palette.Sand, Palette.Amber, 0.5f),
            Meadow = Palette.Sand, WoodFloor = Color.Lerp(Palette.WetSand, Palette.Amber, 0.45f), TreeLine = 40,
            Trees = [Plants.Palm(Palette.Olive), Plants.Palm(Palette.Leaf), Plants.Boulder(redRock)],
        };
        var land = new Landscape(biome, seed: 11).Land(
            new Island(0, 0, 150)
            {
                Spine = new(HalfLength, 0), Plateau = Floor, Hills = 0, Woods = 0.34f, Raggedness = 0.12f, Facet = 17,
            });

        for (int i = 0; i < 9; i++)
        {
            float x = -1150 + i * 300, side = i % 2 == 0 ? 1 : -1;
            // Side flips on each pass: the near mesa stands at z = 215 and the far one at -390,
            // then the reverse. With radii of 62 to 86, near mesas reach in to between 153 and
            // 129, about where the main island's coast lies at 150.
            land.Land(Mesa(x, side * 215, 62 + i % 3 * 12, 42 + i % 4 * 11), Mesa(x + 90, side * -390, 105, 70 + i % 3 * 20));
        }
        land.Land(Mesa(2150, 260, 240, 130), Mesa(2100, -420, 220, 170), Mesa(-2100, 100, 240, 150), Mesa(300, 1300, 220, 120));

        var road = new MeshBuilder()
            .Box(new(0, 0.1f, 0), new(50, 0.4f, 13), Color.Lerp(Palette.Earth, Palette.Khaki, 0.55f))
            .Box(new(0, 0.15f, 0), new(14, 0.4f, 0.8f), Palette.Sand);
        // Pieces 50 long at steps of 50 meet end to end, 47 of them from -1150 to 1150.
        for (float x = -HalfLength; x <= HalfLength; x += 50) land.Clearing(x, 0, 54).Place(road, x, 0);

        MeshBuilder[] huts = [Buildings.House(Palette.Plaster, Palette.Khaki), Buildings.House(Palette.Plaster, Palette.Teal, 12)];
        for (int i = 0; i < 7; i++) land.Village(-950 + i * 310, i % 2 == 0 ? -92 : 92, 5, huts);

        land.CloudField(22, new(-2000, 260, -1300), new(2400, 480, 1300), 60, 130);
        return land.Bake(BombingRun.Path(Floor), Noon, () => new SeaSurface());
    }

    private static Atmosphere Noon() => new()
    {
        toSun = new(-0.4f, 0.8f, 0.45f), horizon = new(0.99f, 0.92f, 0.78f), sky = new(0.5f, 0.76f, 0.95f),
        fogStart = 250, fogEnd = 2300,
    };

    private static Island Mesa(float x, float z, float radius, float height) =>
        new(x, z, radius)
        {
            Spine = new(radius * 0.6f, 0), Plateau = height, Hills = 4, Beaches = 0.1f, Woods = 0.08f, Facet = radius / 5,
        };
}
