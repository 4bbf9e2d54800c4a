using Korvane.Content;

namespace Korvane.Tests;

public sealed class SceneryTests : EngineTest
{
    public static TheoryData<Func<Scenery>> AllScenes =>
        new(Archipelago.Compose, SunsetCanyon.Compose, ArcticSound.Compose, DesertRoad.Compose, DuskStrait.Compose);

    public static TheoryData<Func<Scenery>, int[]> AirScenes => new()
    {
        { Archipelago.Compose, [Layers.Water, Layers.Ground] },
        { SunsetCanyon.Compose, [Layers.Water] },
        { ArcticSound.Compose, [Layers.Water] },
    };

    [Theory]
    [MemberData(nameof(AirScenes))]
    public void An_air_scenes_path_has_sea_or_low_ground_under_it_all_the_way(Func<Scenery> scenery, int[] crossed)
    {
        var path = scenery().Build().Spawn().Get<BezierPath>();
        var layers = new HashSet<int>();
        for (var distance = 0f; distance < path.Length; distance += 20)
        {
            Assert.True(Physics.CastRay(new Ray(path.PointAt(distance), Vector3.Down), out var hit));
            Assert.InRange(hit.Distance, 25, 70);
            layers.Add(hit.Collider!.sceneObject.Layer);
        }

        Assert.Equal(crossed, layers.Order());
    }

    [Fact]
    public void A_long_flat_island_has_no_hole_along_its_spine()
    {
        var land =
            new Landscape(new Biome(), seed: 1).Land(new Island(0, 0, 150) { Spine = new(600, 0), Plateau = 6, Hills = 0 });
        for (var x = -600; x <= 600; x += 7) Assert.InRange(land.HeightAt(x, x % 30), 5.5f, 6.5f);
    }

    // The menu flies the whole loop for as long as it is left open, with its camera off to one side.
    [Theory]
    [MemberData(nameof(AllScenes))]
    public void No_land_stands_in_the_way_of_the_plane_or_the_menus_camera(Func<Scenery> compose)
    {
        var scenery = compose();
        var path = scenery.Build().Spawn().Get<BezierPath>();
        float height = path.PointAt(0f).Y;
        var heights =
            scenery.Chunks.SelectMany(chunk => chunk.Positions).Where(corner => corner.Y > height - 12f).Distinct().ToArray();
        List<Collider> met = [];
        for (var distance = 0f; distance < path.Length; distance += 15f)
        {
            var point = path.PointAt(distance);
            Physics.FindInSphere(point, 15f, Layers.SurfaceMask, met);
            Assert.True(met.Count == 0, $"The plane crashes at {point}");
            var near = heights.Where(corner => MathF.Abs(corner.X - point.X) < 28f && MathF.Abs(corner.Z - point.Z) < 28f);
            Assert.False(near.Any(corner => corner.Y < point.Y + 15f), $"Land is too near at {point}");
        }
    }
}
