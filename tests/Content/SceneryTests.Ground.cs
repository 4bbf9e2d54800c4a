using System.Runtime.CompilerServices;
using Korvane.Content;

namespace Korvane.Tests;

public sealed partial class SceneryTests
{
    private const float Grid = 4, Beside = 200, Tolerance = 1;

    // Well inside an island's coast, where its drawn ground stands clear of the sea.
    private const float Inland = 10;

    // A wreck comes to rest where it first meets the solid ground, so wherever that ground stands above the sea something
    // is drawn just there: the land, or a cliff. Not the plateau's height out over a beach, nor a hill's round top over
    // the slopes below it, where a wreck would hang in the air level with the trees.
    [Theory]
    [MemberData(nameof(AllScenes))]
    public void The_solid_ground_lies_on_the_drawn_land_along_and_beside_the_path(Func<Scenery> compose)
    {
        var (scenery, land, floating) = (compose(), 0, new List<string>());
        var faces = new FaceGrid(scenery.Chunks);
        foreach (var (x, z) in BesideThePath(scenery))
        {
            if (!Physics.CastRay(new Vector3(x, 1000, z), Vector3.Down, out var hit, 2000, Layers.GroundMask) || hit.Point.Y <= 0)
                continue;
            land++;
            var drawn = faces.HeightsAt(x, z).ToArray();
            if (!drawn.Any(height => MathF.Abs(height - hit.Point.Y) <= Tolerance))
                floating.Add($"{hit.Point} over [{string.Join(", ", drawn.Select(height => height.ToString("0.0")))}]");
        }

        Assert.True(land > 1000, $"Only {land} points of land were sampled");
        Assert.True(floating.Count == 0,
            $"Of {land} points on solid ground, {floating.Count} stand clear of anything drawn: {string.Join("; ", floating.Take(5))}");
    }

    // Nothing falls through an island: all of it that can be reached from the path is solid, out to the far shore.
    [Theory]
    [MemberData(nameof(AllScenes))]
    public void The_islands_are_solid_along_and_beside_the_path(Func<Scenery> compose)
    {
        var (scenery, inland, sunken) = (compose(), 0, new List<Vector2>());
        foreach (var (x, z) in BesideThePath(scenery))
        {
            if (!scenery.Islands.Any(island => island.DistanceFromCoast(new(x, z)) < -Inland)) continue;
            inland++;
            if (!Physics.CastRay(new Vector3(x, 1000, z), Vector3.Down, out var hit, 2000, Layers.SurfaceMask)
                || hit.Collider!.sceneObject.Layer != Layers.Ground || hit.Point.Y <= 0)
                sunken.Add(new(x, z));
        }

        Assert.True(inland > 1000, $"Only {inland} points inland were sampled");
        Assert.True(sunken.Count == 0, $"Of {inland} points inland, {sunken.Count} are not solid: {string.Join("; ", sunken.Take(5))}");
    }

    // A scenery, once baked, is kept for as long as the game runs; what makes its land solid is built with its scene and
    // goes with it.
    [Fact]
    public void The_solid_land_goes_with_its_scene()
    {
        var scenery = ArcticSound.Compose();
        var grids = LoadAndUnload(scenery);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.DoesNotContain(grids, grid => grid.IsAlive);
        GC.KeepAlive(scenery);
    }

    // Most of a scenery's land is out of reach of anything in a level, so its faces are sorted into squares only where
    // something comes to it: here a ray straight down, which passes over only the pieces whose outlines hold that point.
    [Fact]
    public void Land_is_sorted_only_where_something_comes_to_it()
    {
        var grids = ArcticSound.Compose().Build().Spawn().AllInChildren<SurfaceCollider>().Select(ground => ground.Grid!).ToArray();
        Assert.DoesNotContain(grids, grid => grid.IsSorted);

        var (min, max) = grids.MaxBy(grid => grid.FaceCount)!.Extent;
        var point = (min + max) / 2;
        Assert.True(Physics.CastRay(new Vector3(point.X, 1000, point.Y), Vector3.Down, out _, 2000, Layers.GroundMask));
        static bool Holds((Vector2 Min, Vector2 Max) outline, Vector2 point) =>
            point.X >= outline.Min.X && point.X <= outline.Max.X && point.Y >= outline.Min.Y && point.Y <= outline.Max.Y;
        Assert.Equal(grids.Where(grid => Holds(grid.Extent, point)), grids.Where(grid => grid.IsSorted));
        Assert.True(grids.Count(grid => grid.IsSorted) < grids.Length / 2);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> LoadAndUnload(Scenery scenery)
    {
        var land = scenery.Build().Spawn();
        List<WeakReference> grids = [.. land.AllInChildren<SurfaceCollider>().Select(ground => new WeakReference(ground.Grid))];
        Assert.NotEmpty(grids);
        Host.Step(1);
        land.Destroy();
        Host.Step(2);
        return grids;
    }

    // The points of a square grid that lie within reach of the path of a scenery that is built.
    private static IEnumerable<(float X, float Z)> BesideThePath(Scenery scenery)
    {
        var path = scenery.Build().Spawn().Get<BezierPath>();
        var stations = Enumerable.Range(0, (int)(path.Length / 10)).Select(step => path.PointAt(step * 10f))
            .Select(point => new Vector2(point.X, point.Z)).ToArray();
        var (min, max) = (stations.Aggregate(Vector2.Min) - new Vector2(Beside), stations.Aggregate(Vector2.Max) + new Vector2(Beside));
        for (var x = min.X; x <= max.X; x += Grid)
            for (var z = min.Y; z <= max.Y; z += Grid)
                if (stations.Any(station => Vector2.DistanceSquared(station, new(x, z)) < Beside * Beside))
                    yield return (x, z);
    }
}
