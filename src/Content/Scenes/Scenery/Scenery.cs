namespace Korvane.Content;

/// <summary>
/// A baked <see cref="Landscape"/> with its light, sea and flight path. Bake it once; build it for every level.
/// </summary>
public sealed class Scenery(Spline flightPath, Func<Atmosphere> atmosphere, Func<SeaSurface> sea)
{
    // Nothing that flies or falls gets further from the path than this.
    private const float SolidWithin = 350;

    public required Mesh[] Chunks { get; init; }
    public required Island[] Islands { get; init; }
    public required ShoreMap Shores { get; init; }
    public required Cloud[] Sky { get; init; }
    public required Material CloudMaterial { get; init; }

    /// <summary>What the cameras keep above.</summary>
    public required HeightMap Heights { get; init; }

    /// <summary>A root object for a scene. Its own <see cref="BezierPath"/> is the player's path.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject("Scenery");
        root.Add(atmosphere());
        root.Add(new BezierPath(flightPath));
        root.Add(new HeightField { map = Heights });

        var water = Child(root, "Sea", Layers.Water);
        water.Add(sea()).shores = Shores;
        water.Add(new BoxCollider { Center = new(0, -50, 0), Size = new(20_000, 100, 20_000) });

        foreach (var chunk in Chunks) Child(root, "Land", Layers.Ground).Add(new MeshRenderer { mesh = chunk });
        foreach (var island in Islands.Where(IsNearPath)) MakeSolid(root, island);
        foreach (var cloud in Sky)
        {
            var puff = root.Child("Cloud", cloud.Position, new Vector3(0, cloud.Yaw, 0));
            puff.transform.LocalScale = new Vector3(cloud.Size);
            puff.Add(new MeshRenderer { mesh = cloud.Shape, material = CloudMaterial });
        }

        return root;
    }

    private bool IsNearPath(Island island) => Enumerable.Range(0, 64)
        .Select(step => flightPath.PointAt(flightPath.Length * step / 64))
        .Any(point => island.DistanceFromCoast(new Vector2(point.X, point.Z)) < SolidWithin);

    // Two crossed slabs for the plateau, and the top of a buried capsule for the hills.
    private static void MakeSolid(SceneObject root, Island island)
    {
        var ground = Child(root, "Ground", Layers.Ground);
        ground.transform.LocalPosition = new Vector3(island.X, 0, island.Z);
        ground.transform.LocalEuler = new Vector3(0, MathF.Atan2(island.Spine.X, island.Spine.Y) * Maths.RadToDeg, 0);

        var (length, wide, narrow) = (island.Spine.Length() * 2, island.Radius * 1.55f, island.Radius * 0.95f);
        ground.Add(new BoxCollider { Size = new(wide, island.Plateau * 2, length + narrow) });
        ground.Add(new BoxCollider { Size = new(narrow, island.Plateau * 2, length + wide) });
        if (island.Hills < 10) return;

        var foot = island.Radius * 0.5f;
        var rise = MathF.Min(island.Hills * 0.7f, foot);
        var radius = (foot * foot + rise * rise) / (2 * rise);
        ground.Add(new CapsuleCollider
        {
            Center = new(0, island.Plateau + rise - radius, 0), Radius = radius,
            Length = length + radius * 2
        });
    }

    private static SceneObject Child(SceneObject root, string name, int layer)
    {
        var child = root.Child(name);
        child.Layer = layer;
        return child;
    }

    public readonly record struct Cloud(Mesh Shape, Vector3 Position, float Yaw, float Size);
}
