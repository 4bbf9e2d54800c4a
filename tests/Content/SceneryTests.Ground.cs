using Korvane.Content;

namespace Korvane.Tests;

public sealed partial class SceneryTests
{
    private const float Grid = 4, Beside = 200, Tolerance = 1;

    // A wreck comes to rest where it first meets the solid ground, so wherever that ground stands above the sea something
    // is drawn just there: the land, or a cliff. Not the plateau's height out over a beach, nor a hill's round top over
    // the slopes below it, where a wreck would hang in the air level with the trees.
    [Theory]
    [MemberData(nameof(AllScenes))]
    public void The_solid_ground_lies_on_the_drawn_land_along_and_beside_the_path(Func<Scenery> compose)
    {
        var scenery = compose();
        var path = scenery.Build().Spawn().Get<BezierPath>();
        var faces = new FaceGrid(scenery.Chunks);
        var stations = Enumerable.Range(0, (int)(path.Length / 10)).Select(step => path.PointAt(step * 10f))
            .Select(point => new Vector2(point.X, point.Z)).ToArray();
        var (min, max) = (stations.Aggregate(Vector2.Min) - new Vector2(Beside), stations.Aggregate(Vector2.Max) + new Vector2(Beside));
        var (land, floating) = (0, new List<string>());
        for (var x = min.X; x <= max.X; x += Grid)
            for (var z = min.Y; z <= max.Y; z += Grid)
            {
                if (!stations.Any(station => Vector2.DistanceSquared(station, new(x, z)) < Beside * Beside)
                    || !Physics.CastRay(new Vector3(x, 1000, z), Vector3.Down, out var hit, 2000, Layers.GroundMask)
                    || hit.Point.Y <= 0)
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
}
