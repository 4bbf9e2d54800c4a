namespace Korvane.Content;

/// <summary>
/// A baked <see cref="Landscape"/> with its light, sea and flight path. Bake it once; build it for every level.
/// </summary>
public sealed class Scenery(Spline flightPath, Func<Atmosphere> atmosphere, Func<SeaSurface> sea)
{
    // Nothing that flies or falls gets further from the path than this.
    private const float SolidWithin = 350;

    // Metres a side of the squares into which the faces of solid land are sorted.
    private const float GroundSpacing = 6;

    public required Mesh[] Chunks { get; init; }
    public required Island[] Islands { get; init; }

    /// <summary>
    /// The land near the path, as the faces of each piece among the chunks. It is solid just where it is drawn, while the
    /// scene is loaded: the grids that make it so are built with the scene and go with it.
    /// </summary>
    public required DrawnFace[][] Grounds { get; init; }
    public required ShoreMap Shores { get; init; }
    public required Cloud[] Sky { get; init; }
    public required Material CloudMaterial { get; init; }

    /// <summary>What the cameras keep above.</summary>
    public required HeightMap Heights { get; init; }

    /// <summary>The land alone, that a line of sight keeps above between the props.</summary>
    public required HeightMap LandHeights { get; init; }

    /// <summary>What stands on the land and the sea, the trees, rocks, bergs and buildings, for a falling wreck to miss.</summary>
    public required PropMap Props { get; init; }

    /// <summary>A root object for a scene. Its own <see cref="BezierPath"/> is the player's path.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject("Scenery");
        root.Add(atmosphere());
        root.Add(new BezierPath(flightPath));
        root.Add(new HeightField { map = Heights, land = LandHeights });
        root.Add(new PropField { map = Props });

        var water = Child(root, "Sea", Layers.Water);
        water.Add(sea()).shores = Shores;
        water.Add(new BoxCollider { Center = new(0, -50, 0), Size = new(20_000, 100, 20_000) });

        foreach (var chunk in Chunks) Child(root, "Land", Layers.Ground).Add(new MeshRenderer { mesh = chunk });
        Vector3[][] corners = [.. Chunks.Select(chunk => chunk.Positions)];
        foreach (var ground in Grounds)
            Child(root, "Ground", Layers.Ground).Add(new SurfaceCollider { Grid = new(corners, ground, GroundSpacing, floor: -5) });
        foreach (var cloud in Sky)
        {
            var puff = root.Child("Cloud", cloud.Position, new Vector3(0, cloud.Yaw, 0));
            puff.transform.LocalScale = new Vector3(cloud.Size);
            puff.Add(new MeshRenderer { mesh = cloud.Shape, material = CloudMaterial });
        }

        return root;
    }

    /// <summary>Whether anything that flies or falls can reach a piece of land.</summary>
    internal static bool IsNearPath(Spline flightPath, Island island) => Enumerable.Range(0, 64)
        .Select(step => flightPath.PointAt(flightPath.Length * step / 64))
        .Any(point => island.DistanceFromCoast(new Vector2(point.X, point.Z)) < SolidWithin);

    private static SceneObject Child(SceneObject root, string name, int layer)
    {
        var child = root.Child(name);
        child.Layer = layer;
        return child;
    }

    public readonly record struct Cloud(Mesh Shape, Vector3 Position, float Yaw, float Size);
}
