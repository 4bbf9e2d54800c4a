/*
 * Lines a channel along x with eleven islands on alternate sides, sets larger hills beyond them,
 * and bakes the land with BombingRun.Path over ground level 0, so at a height of 58. The islands
 * carry lighthouses and villages. The variable side, the sign of an island's z, ties the
 * placements together: offsets are multiplied by it to point towards the channel or across it.
 */
namespace Korvane.Content;

/// <summary>A channel between wooded coasts in the last light, with open water all the way under the path.</summary>
public static class DuskStrait
{
    public static Scenery Compose()
    {
        var biome = new Biome
        {
            Cliff = Palette.Rock, Field = Palette.Leaf, Meadow = Palette.Grass, WoodFloor = Palette.Pine, Summit = Palette.Snow,
            ShoreTrees = [Plants.Pine(Palette.Pine)],
            Trees = [Plants.Pine(Palette.Pine), Plants.Pine(Palette.Leaf), Plants.Broadleaf(Palette.Orange)],
        };
        var land = new Landscape(biome, seed: 23);
        var (cottages, stack) = (Buildings.Cottages(), Plants.SeaStack(biome));
        for (int i = 0; i < 11; i++)
        {
            // For i = 0 the island is at z = 165 with a radius of 72, so its coast lies about 93
            // from the axis, well outside the run's weave of 12 either way.
            float x = -1200 + i * 250, side = i % 2 == 0 ? 1 : -1, z = side * (165 + i % 3 * 18);
            land.Land(new Island(x, z, 72)
            {
                Spine = new(85, 0), Plateau = 12 + i % 4 * 6, Hills = 14, Beaches = 0.35f, Woods = 0.5f, Facet = 15,
            });
            // Subtracting side * 30 moves the lighthouse towards the channel, while the stack at
            // side * -88 stands across the water from the island.
            land.Place(Buildings.Lighthouse(), x - 60, z - side * 30).Shoal(stack, x + 40, side * -88, 0.7f + i % 3 * 0.25f);
            // Islands 1, 4, 7 and 10 go without a village.
            if (i % 3 != 1) land.Village(x + 30, z - side * 15, 7, cottages);
        }
        land.Land(
            Fell(-500, -560, 190, 170), Fell(450, -520, 170, 200), Fell(1300, -480, 190, 150), Fell(2100, 330, 240, 260),
            Fell(2300, -380, 220, 210), Fell(-2150, -150, 240, 220), Fell(700, 1250, 220, 190), Fell(-700, 1250, 200, 160));

        land.CloudField(30, new(-2000, 220, -1300), new(2500, 460, 1300), 70, 160);
        return land.Bake(BombingRun.Path(0), Dusk, Sea, cloudTint: new(1f, 0.8f, 0.84f));
    }

    private static Atmosphere Dusk() => new()
    {
        zenith = new(0.2f, 0.22f, 0.58f), sky = new(0.55f, 0.47f, 0.82f), horizon = new(0.98f, 0.72f, 0.72f),
        toSun = new(-0.5f, 0.4f, 0.75f), sunLight = new(0.55f, 0.38f, 0.28f), sunGlow = new(1f, 0.8f, 0.6f),
        skyLight = new(0.6f, 0.6f, 0.8f), groundLight = new(0.55f, 0.52f, 0.68f), fogStart = 260, fogEnd = 2400,
    };

    private static SeaSurface Sea() => new()
    {
        deep = new(0.13f, 0.27f, 0.6f), shallow = new(0.2f, 0.52f, 0.74f), lagoon = new(0.5f, 0.74f, 0.84f),
        foam = new(1f, 0.92f, 0.94f),
    };

    private static Island Fell(float x, float z, float radius, float height) =>
        new(x, z, radius)
        {
            Spine = new(radius * 0.5f, 0), Plateau = 24, Hills = height, Beaches = 0.2f, Woods = 0.4f, Facet = radius / 7,
        };
}
