/*
 * Composes a scenery in stages: a biome and a seeded Landscape are made, land is added, then ice
 * and clouds, and Bake turns the result into a Scenery along AirLoop.Path. AddPeaks and AddIce
 * draw from one seeded Random, so an extra draw in the first changes the ice that follows. AddIce
 * reads the land's height to find water, so it must run after AddPeaks and AddOutposts.
 */
namespace Korvane.Content;

/// <summary>A clear polar morning: floes and bergs on dark water, red huts, and snowy peaks all round.</summary>
public static class ArcticSound
{
    public static Scenery Compose()
    {
        var slate = Color.Hex(0x71829F);
        MeshBuilder[] pines =
            [Landforms.SnowyPine(Palette.Pine), Landforms.SnowyPine(Color.Lerp(Palette.Pine, Palette.Navy, 0.3f))];
        var biome = new Biome
        {
            Beach = Palette.Snow, WetBeach = Color.Hex(0xB5E2F2), Cliff = slate, Crag = slate, Summit = Palette.Snow,
            Field = Palette.CloudShade, Meadow = Palette.Snow, WoodFloor = Palette.CloudShade, TreeLine = 110,
            ShoreTrees = pines, Trees = pines,
        };
        var land = new Landscape(biome, seed: 15);
        var random = new Random(12);
        AddPeaks(land, random);
        AddOutposts(land);
        AddIce(land, random);
        AirLoop.AddClouds(land, overhead: 12);
        return land.Bake(AirLoop.Path, Morning, Sea, cloudTint: new(1f, 0.96f, 0.97f));
    }

    private static void AddPeaks(Landscape land, Random random)
    {
        // The facet grows with the radius, 17.5 for a radius of 105 and 50 for 300, so a bigger
        // peak needs about as many corners as a small one.
        void Peak(Vector2 at, float radius, float height) => land.Land(new Island(at.X, at.Y, radius)
        {
            Spine = new(radius * 0.4f, 0), Plateau = 16, Hills = height, Beaches = 0.45f, Woods = 0.3f, Facet = radius / 6,
        });

        Peak(new(-300, 0), 105, 120);
        Peak(new(310, 10), 115, 150);
        for (var i = 0; i < 13; i++)
            Peak(AirLoop.Beside(i / 13f, random.Between(420, 600)), random.Between(150, 200), random.Between(150, 270));
        foreach (var x in (float[])[-2050, 2050]) Peak(new(x, x * 0.08f), 300, 400);
    }

    private static void AddOutposts(Landscape land)
    {
        MeshBuilder[] huts =
        [
            Buildings.House(Palette.Crimson, Palette.Snow), Buildings.House(Palette.Yellow, Palette.Snow),
            Buildings.House(Palette.Crimson, Palette.Iron, 12), Buildings.House(Palette.Teal, Palette.Snow, height: 7),
        ];
        for (var i = 0; i < 8; i++)
        {
            // The first share is -0.04, so Beside must accept one below 0. The sign of the offset
            // alternates.
            var at = AirLoop.Beside(i / 8f - 0.04f, i % 2 == 0 ? -70 : 75);
            land.Land(new Island(at.X, at.Y, 58) { Spine = new(30, 0), Plateau = 7 + i % 3 * 5, Hills = 6, Woods = 0.5f });
            // Islands 1, 4 and 7, with a plateau of 12, get a lighthouse; the other five get a
            // village.
            if (i % 3 == 1) land.Place(Buildings.Lighthouse(), at.X, at.Y);
            else land.Village(at.X, at.Y, 7, huts);
        }
    }

    private static void AddIce(Landscape land, Random random)
    {
        // Draws one offset whether or not the spot is free, and gives null where there is land.
        Vector2? OpenWater(float share, float within) =>
            AirLoop.Beside(share, random.Between(-within, within)) is var at && land.HeightAt(at.X, at.Y) == 0 ? at : null;

        for (var i = 0; i < 64; i++)
        {
            if (OpenWater(i / 64f, 220) is not { } at) continue;
            var berg = i % 4 == 0 ? Landforms.Slab(14, 8, i) : Landforms.Iceberg(i);
            land.Shoal(berg, at.X, at.Y, random.Between(0.9f, 1.7f), rocks: 0);
        }

        // No two floes are equally thick, or the tops of those that overlap would flicker.
        for (var i = 0; i < 420; i++)
        {
            // The jitter of up to 0.012 is about five steps of 1/420, which breaks up the even
            // spacing.
            if (OpenWater(i / 420f + random.Between(0, 0.012f), 260) is not { } at) continue;
            // Heights climb from 0.7 to 2.3 in steps of 0.2 and then start again, so successive
            // floes differ.
            land.Place(Landforms.Slab(random.Between(3, 12), 0.7f + i % 9 * 0.2f, i), at.X, at.Y, random.Between(0, 360));
        }
    }

    private static Atmosphere Morning() => new()
    {
        zenith = new(0.22f, 0.48f, 0.8f), sky = new(0.55f, 0.82f, 0.92f), horizon = new(0.96f, 0.91f, 0.94f),
        toSun = new(0.45f, 0.36f, -0.8f), sunLight = new(0.46f, 0.33f, 0.2f), sunGlow = new(1f, 0.94f, 0.86f),
        skyLight = new(0.7f, 0.78f, 0.9f), groundLight = new(0.58f, 0.68f, 0.84f), fogStart = 260, fogEnd = 2900,
    };

    private static SeaSurface Sea() => new()
    {
        deep = new(0.04f, 0.23f, 0.42f), shallow = new(0.1f, 0.5f, 0.66f), lagoon = new(0.52f, 0.86f, 0.93f),
    };
}
