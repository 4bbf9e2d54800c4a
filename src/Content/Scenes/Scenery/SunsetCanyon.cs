/*
 * Composes one scenery in a single pass: Compose lays coves, then mesas, then sea stacks and
 * clouds on one Landscape, and bakes it. Spots come mostly from AirLoop.Beside, given a share of
 * the loop and a distance aside. The order of the steps counts: stacks ask the landscape where
 * land already lies, and walls and stacks draw from one Random, so an extra draw shifts those
 * after it.
 */
namespace Korvane.Content;

/// <summary>A drowned canyon in golden evening light. The loop threads between towers of layered sandstone.</summary>
public static class SunsetCanyon
{
    public static Scenery Compose()
    {
        var sandstone = Color.Hex(0xC28766);
        var biome = new Biome
        {
            Cliff = sandstone, Crag = sandstone, Summit = Palette.Amber,
            Field = Color.Lerp(Palette.Khaki, Palette.Grass, 0.5f), Meadow = Palette.Khaki,
            WoodFloor = Palette.Olive, Trees = [Plants.Palm(Palette.Olive), Plants.Palm(Palette.Leaf)],
        };
        var land = new Landscape(biome, seed: 8);
        var random = new Random(5);
        AddCoves(land);
        AddWalls(land, random);
        AddStacks(land, random);
        AirLoop.AddClouds(land, overhead: 18);
        // Evening and Sea go in uncalled: the scenery calls them at each Build, so every scene
        // gets its own.
        return land.Bake(AirLoop.Path, Evening, Sea, cloudTint: new(1f, 0.9f, 0.8f));
    }

    private static void AddCoves(Landscape land)
    {
        MeshBuilder[] houses =
            [Buildings.House(Palette.Plaster, Palette.Teal), Buildings.House(Palette.Plaster, Palette.Roof, 12)];
        for (var i = 0; i < 9; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            var (at, mooring) = (AirLoop.Beside(i / 9f - 0.05f, side * 62), AirLoop.Beside(i / 9f - 0.03f, side * -20));
            // Land goes in first, since Place and Village read the height of the ground.
            land.Land(
                new Island(at.X, at.Y, 44) { Spine = new(24, 0), Plateau = 4 + i % 3 * 4, Hills = 2, Beaches = 0.8f, Facet = 11 })
                .Place(Buildings.Sailboat(Palette.Ivory), mooring.X, mooring.Y, i * 70);
            // Plateau runs 4, 8, 12 with i % 3, so lighthouses take the three highest islands.
            if (i % 3 == 2) land.Place(Buildings.Lighthouse(), at.X, at.Y);
            else land.Village(at.X, at.Y, 5, houses);
        }
    }

    // Enemies fan out to some 150 m either side, so whatever is taller than they fly stands further off than that.
    private static void AddWalls(Landscape land, Random random)
    {
        // Place clears only 10, less than the butte's radius, so a wider circle keeps trees out of
        // the rock. At radius 50 it ends at 65, inside an island of 75.
        void Mesa(Vector2 at, float radius, float height) => land
            .Land(new Island(at.X, at.Y, radius * 1.5f)
            {
                Plateau = 5, Hills = 0, Beaches = 0.8f, Woods = 0.15f, Facet = radius / 2.5f,
            })
            .Place(Landforms.Butte(radius, height, random.Next(99)), at.X, at.Y, random.Between(0, 360))
            .Clearing(at.X, at.Y, radius * 1.3f);

        for (var x = -480; x <= 480; x += 240)
            Mesa(new(x, random.Between(-10, 10)), random.Between(42, 58), random.Between(70, 135));
        // At the nearest, 260 less a radius of 80 leaves 180, beyond the enemies' 150.
        for (var i = 0; i < 22; i++)
            Mesa(AirLoop.Beside(i / 22f, random.Between(260, 380)), random.Between(45, 80), random.Between(65, 150));
        for (var i = 0; i < 18; i++)
            Mesa(AirLoop.Beside((i + 0.4f) / 18, random.Between(700, 1100)), random.Between(110, 180), random.Between(130, 250));
    }

    private static void AddStacks(Landscape land, Random random)
    {
        for (var i = 0; i < 46; i++)
        {
            var aside = random.Between(35, 170);
            var at = AirLoop.Beside(i / 46f, i % 2 == 0 ? aside : -aside);
            // Sees island ground only, not buttes. A skipped stack has drawn its distance but
            // nothing more.
            if (land.HeightAt(at.X, at.Y) > 0) continue;
            // Arches get no surf or boulders, as only Shoal adds those. Stacks grow with distance:
            // scale 1.08 at 35, 1.79 at 170.
            if (i % 6 == 3) land.Place(Landforms.Arch(), at.X, at.Y, random.Between(60, 120));
            else land.Shoal(Landforms.Butte(random.Between(5, 8), random.Between(11, 22), i), at.X, at.Y, 0.9f + aside / 190);
        }
    }

    private static Atmosphere Evening() => new()
    {
        zenith = new(0.2f, 0.44f, 0.86f), sky = new(0.98f, 0.68f, 0.52f), horizon = new(1f, 0.85f, 0.55f),
        toSun = new(-0.85f, 0.22f, -0.42f), sunLight = new(0.66f, 0.46f, 0.2f), sunGlow = new(1f, 0.92f, 0.62f),
        skyLight = new(0.8f, 0.73f, 0.76f), groundLight = new(0.66f, 0.58f, 0.7f), fogStart = 220, fogEnd = 2500,
    };

    private static SeaSurface Sea() => new()
    {
        deep = new(0.05f, 0.42f, 0.56f), shallow = new(0.13f, 0.68f, 0.66f), lagoon = new(0.66f, 0.88f, 0.7f),
        foam = new(1f, 0.95f, 0.82f),
    };
}
