/*
 * Composes the archipelago's scenery round the shared loop of AirLoop. Islands are laid first,
 * then buildings, piers, rocks and boats are set on them and between them, clouds are added, and
 * Bake turns the whole into a Scenery. LevelScenes hands Compose to a SceneryBake, which can run
 * it in the background ahead of the level. Positions are plain X and Z numbers written to suit the
 * islands, so moving an island means moving what stands on it too.
 */
namespace Korvane.Content;

/// <summary>
/// Green islands on a summer day. The path is a long loop: low land under it, high land to either side and ahead.
/// </summary>
public static class Archipelago
{
    public static Scenery Compose()
    {
        var biome = new Biome();
        // These two islands have names because Pier needs the island itself later on, and not just
        // a position.
        Island harbour = new(-400, -125, 95) { Spine = new(45, 15), Plateau = 9, Hills = 12, Beaches = 0.7f, Woods = 0.35f };
        Island fishing = new(330, 330, 90) { Spine = new(50, -10), Plateau = 7, Hills = 10, Beaches = 0.75f };
        // The loop is flown at a height of 60 to 64. Plateau and Hills add up to at most 29 for
        // the islands before the peak, which leaves room under the plane. The peak comes to 105,
        // higher than the path, so it has to stay well inside the loop. The first island lies at X
        // -905, straight behind the loop's start at X -700 and on the same Z of -235.
        var land = new Landscape(biome, seed: 4).Land(
            // Astern at the start, where the gunner looks first
            new(-905, -235, 44) { Spine = new(20, -15), Plateau = 5, Hills = 5, Beaches = 0.9f, Woods = 0.5f, Facet = 10 },
            // Along the way out
            harbour,
            new(-560, -305, 42) { Plateau = 16, Hills = 3, Beaches = 0.25f, Woods = 0.25f, Facet = 10 },
            new(-170, -330, 70) { Spine = new(40, 10), Plateau = 20, Hills = 8, Beaches = 0.4f, Woods = 0.55f },
            new(30, -190, 34) { Spine = new(22, -8), Plateau = 3, Hills = 1, Beaches = 1, Facet = 10 },
            new(250, -310, 85) { Plateau = 14, Hills = 14, Woods = 0.4f },
            new(480, -140, 60) { Spine = new(25, 25), Plateau = 24, Hills = 5, Beaches = 0.3f, Woods = 0.5f },
            new(700, -275, 38) { Plateau = 3.5f, Hills = 2, Beaches = 1, Facet = 10 },
            new(930, 30, 75) { Spine = new(0, 45), Plateau = 18, Hills = 6, Beaches = 0.45f },
            // Along the way back
            new(640, 210, 46) { Plateau = 15, Hills = 4, Woods = 0.6f, Facet = 11 },
            fishing,
            new(20, 200, 36) { Spine = new(25, 10), Plateau = 3, Hills = 1, Beaches = 1, Facet = 10 },
            new(-260, 310, 80) { Spine = new(35, 0), Plateau = 22, Hills = 6, Beaches = 0.35f, Woods = 0.5f },
            new(-560, 180, 55) { Plateau = 8, Hills = 9, Beaches = 0.7f, Woods = 0.55f },
            new(-900, 60, 62) { Spine = new(10, 35), Plateau = 17, Hills = 6 },
            // The peak inside the loop, and the mountains round it
            new(130, 15, 110) { Spine = new(60, 10), Plateau = 20, Hills = 85, Beaches = 0.4f, Woods = 0.55f, Facet = 16 },
            Mountain(420, -640, 170, 130, new(110, 20)), Mountain(-330, -720, 150, 90, new(70, -30)),
            Mountain(1330, -330, 210, 210, new(20, 90)), Mountain(1380, 420, 150, 110, new(50, -50)),
            Mountain(640, 740, 170, 120, new(90, 0)), Mountain(-240, 760, 190, 170, new(120, 30)),
            Mountain(-1330, 380, 200, 190, new(40, 80)), Mountain(-1300, -420, 150, 100, new(50, -40)),
            Mountain(2050, 60, 240, 230, new(0, 150)), Mountain(-2050, -80, 240, 200, new(30, 140)));

        // The chapel at -425, -150 stands on the harbour island, whose middle is -400, -125. The
        // point given for its pier is about 188 from that middle, well past the radius of 95, and
        // so out at sea.
        var cottages = Buildings.Cottages();
        land.Place(Buildings.Chapel(), -425, -150, 70).Village(-425, -160, 18, cottages).Pier(harbour, -470, -300)
            .Place(Buildings.Lighthouse(), -560, -300, 40)
            .Place(Buildings.Windmill(), 235, -285, -100).Place(Buildings.Windmill(), 280, -320, -80)
            .Village(225, -320, 5, cottages)
            .Place(Buildings.Lighthouse(), 925, -10, 200).Village(930, 60, 5, cottages)
            .Place(Buildings.Chapel(), 330, 315, 10).Village(330, 305, 14, cottages).Pier(fishing, 350, 200)
            .Place(Buildings.Windmill(), -250, 295, 80).Village(-900, 60, 6, cottages)
            .Place(Buildings.Lighthouse(), -895, -240, 120);

        // One rock model, built from the same biome as the land, is reused for each shoal.
        var stack = Plants.SeaStack(biome);
        land.Shoal(stack, -290, -275, 1.1f).Shoal(stack, -268, -262, 0.6f).Shoal(stack, 110, -290, 0.9f)
            .Shoal(stack, 400, -235, 1.3f)
            .Shoal(stack, 560, -220, 0.7f).Shoal(stack, 830, -120, 1.2f).Shoal(stack, 780, 170).Shoal(stack, -110, 265, 1.2f)
            .Shoal(stack, -420, 265, 0.8f).Shoal(stack, -760, 200, 1.3f).Shoal(stack, -820, -130);

        (float X, float Z, float Yaw, Color Sail)[] boats =
        [
            (-615, -250, 40, Palette.Crimson), (-60, -245, 150, Palette.Yellow), (140, -215, 20, Palette.Ivory),
            (610, -260, 200, Palette.Orange), (480, 235, 160, Palette.Crimson), (160, 260, 30, Palette.Yellow),
            (-680, 230, 0, Palette.Ivory), (-810, -215, 70, Palette.Yellow),
        ];
        // Each boat is built anew for the colour of its sail. They need open water: the first is
        // 78 from the middle of the nearest island, whose radius is 42.
        foreach (var (x, z, yaw, sail) in boats) land.Place(Buildings.Sailboat(sail), x, z, yaw);

        // With the 30 round the horizon, this makes 64 clouds. They have to be added before Bake,
        // which ends the composing.
        AirLoop.AddClouds(land, overhead: 34);
        // Bakes with the same loop that the islands were laid round. Fog ends at 2900, just beyond
        // the farthest mountain, whose middle is about 2770 from the loop's start.
        return land.Bake(AirLoop.Path, () => new Atmosphere { toSun = new(-0.45f, 0.62f, -0.62f), fogStart = 250, fogEnd = 2900 },
            () => new SeaSurface());
    }

    /// <summary>
    /// Facet grows with the radius, so a mountain keeps the same ratio of seven at each size: 210
    /// gives 30, where the smaller islands that set it use 10 to 16. Height comes on top of the
    /// plateau, so 230 makes 254.
    /// </summary>
    private static Island Mountain(float x, float z, float radius, float height, Vector2 spine) =>
        new(x, z, radius) { Spine = spine, Plateau = 24, Hills = height, Beaches = 0.45f, Woods = 0.45f, Facet = radius / 7 };
}
