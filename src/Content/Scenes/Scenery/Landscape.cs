namespace Korvane.Content;

/// <summary>Gathers a scene's land, plants, buildings and clouds, and bakes them into a <see cref="Scenery"/>.</summary>
public sealed partial class Landscape(Biome biome, int seed)
{
    private const float ChunkSize = 260;

    // Metres a side of the squares that the cameras keep above.
    private const float HeightCell = 8;

    // Metres a side of the squares into which the props are sorted, and the height below which a prop lies on the ground
    // rather than stands on it, as a road does. The squares are kept with the scenery over the whole of its props' extent,
    // mostly open sea, so they are wide: a look at one still tries only a few props.
    private const float PropCell = 32, FlatProp = 0.5f;

    private readonly Random _random = new(seed);

    // Each island with its ground, and where that ground's faces lie in the chunks.
    private readonly List<(Island Island, MeshBuilder Ground, List<DrawnFace> Drawn)> _islands = [];
    private readonly List<(Vector2 Centre, float Radius)> _clearings = [];
    private readonly List<Vector2> _shoals = [];
    private readonly List<Scenery.Cloud> _clouds = [];
    private readonly Dictionary<(int, int), int> _chunkAt = [];
    private readonly List<MeshBuilder> _chunks = [];
    private readonly List<(Bounds Box, Matrix4x4 Pose)> _props = [];
    private readonly Dictionary<MeshBuilder, Bounds> _propBoxes = [];

    /// <summary>Adds land. Its trees grow at the end, round whatever has been built on it by then.</summary>
    public Landscape Land(params Island[] islands)
    {
        foreach (var island in islands)
        {
            var ground = new IslandMesher(island, biome).Build();
            var drawn = new List<DrawnFace>(ground.Faces.Count);
            foreach (var face in ground.Faces)
            {
                var index = ChunkIndex(face.Centre);
                var chunk = _chunks[index];
                var corner = chunk.Faces.Count * 3;
                if (chunk.Triangle(face.A, face.B, face.C, face.Color).Faces.Count * 3 > corner) drawn.Add(new(index, corner));
            }

            _islands.Add((island, ground, drawn));
        }

        return this;
    }

    /// <summary>Stands a model on the ground, or on the water, and keeps trees away from it.</summary>
    public Landscape Place(MeshBuilder model, float x, float z, float yaw = 0, float scale = 1)
    {
        Stamp(model, new Vector3(x, HeightAt(x, z), z), yaw, scale);
        return Clearing(x, z, 10 * scale);
    }

    /// <summary>Keeps trees and houses out of a circle: room for a target, a road or a runway.</summary>
    public Landscape Clearing(float x, float z, float radius)
    {
        _clearings.Add((new Vector2(x, z), radius));
        return this;
    }

    /// <summary>Scatters clouds between two corners, each with a half length between the two sizes.</summary>
    public Landscape CloudField(int count, Vector3 min, Vector3 max, float smallest, float largest)
    {
        for (var i = 0; i < count; i++)
        {
            // One to a slice along x, or chance would heap them up.
            var share = new Vector3((i + _random.NextSingle()) / count, _random.NextSingle(), i * 0.618f % 1);
            _clouds.Add(new(Pick(Clouds.Shapes), Vector3.Lerp(min, max, share), _random.Between(0, 360),
                _random.Between(smallest, largest)));
        }

        return this;
    }

    /// <summary>The height of the ground, or 0 at sea.</summary>
    public float HeightAt(float x, float z) => GroundAt(new Vector2(x, z))?.Height ?? 0;

    /// <summary>Grows the trees and merges everything. The path is where the player flies; land near it is made solid.</summary>
    public Scenery Bake(Spline flightPath, Func<Atmosphere> atmosphere, Func<SeaSurface> sea, Color? cloudTint = null)
    {
        foreach (var (island, ground, _) in _islands) Plant(island, ground);
        Mesh[] chunks = [.. _chunks.Select(chunk => chunk.Build())];
        return new Scenery(flightPath, atmosphere, sea)
        {
            Chunks = chunks,
            Heights = new HeightMap(chunks.SelectMany(chunk => Surface(chunk.Positions)), HeightCell, floor: 0),
            LandHeights = new HeightMap(_islands.SelectMany(land => Surface(land.Ground.Faces)), HeightCell, floor: 0),
            Props = new PropMap(_props, PropCell),
            Islands = [.. _islands.Select(land => land.Island)],
            Grounds =
            [
                .. _islands.Where(land => Scenery.IsNearPath(flightPath, land.Island)).Select(land => land.Drawn.ToArray()),
            ],
            Shores = MapShores(),
            Sky = [.. _clouds],
            CloudMaterial = Clouds.Material(cloudTint ?? Color.White),
        };
    }

    // The corners of every face of land, plant and building, with the middles of its edges and of the face between them.
    private static IEnumerable<Vector3> Surface(Vector3[] corners) =>
        Surface(corners.Length / 3, i => (corners[3 * i], corners[3 * i + 1], corners[3 * i + 2]));

    // The same for the faces of a piece of ground, read as they stand: a scenery has many of them, read twice.
    private static IEnumerable<Vector3> Surface(IReadOnlyList<Face> faces) =>
        Surface(faces.Count, i => (faces[i].A, faces[i].B, faces[i].C));

    private static IEnumerable<Vector3> Surface(int faces, Func<int, (Vector3, Vector3, Vector3)> corners)
    {
        for (int i = 0; i < faces; i++)
        {
            var (a, b, c) = corners(i);
            yield return a;
            yield return b;
            yield return c;
            yield return (a + b) / 2;
            yield return (b + c) / 2;
            yield return (c + a) / 2;
            yield return (a + b + c) / 3;
        }
    }

    private (float Height, Face Face)? GroundAt(Vector2 point)
    {
        static float Side(Vector3 from, Vector3 to, Vector2 p) =>
            (to.Z - from.Z) * (p.X - from.X) - (to.X - from.X) * (p.Y - from.Z);

        (float Height, Face Face)? highest = null;
        foreach (var face in _islands.Where(land => land.Island.DistanceFromCoast(point) < 0)
            .SelectMany(land => land.Ground.Faces))
        {
            var (a, b, c) = (Side(face.B, face.C, point), Side(face.C, face.A, point), Side(face.A, face.B, point));
            if (a < 0 || b < 0 || c < 0) continue;
            var height = (face.A.Y * a + face.B.Y * b + face.C.Y * c) / (a + b + c);
            if (height > (highest?.Height ?? 0)) highest = (height, face);
        }

        return highest;
    }

    private ShoreMap MapShores()
    {
        static (Vector2 Min, Vector2 Max) Extent(Island island)
        {
            var half = Vector2.Abs(island.Spine) + new Vector2(island.Radius * (1 + island.Raggedness));
            return (island.Centre - half, island.Centre + half);
        }

        var corners = _islands.Select(land => Extent(land.Island)).SelectMany(box => new[] { box.Min, box.Max }).Concat(_shoals)
            .ToList();
        var margin = new Vector2(ShoreMap.Reach * 1.5f);
        var map = new ShoreMap(corners.Aggregate(Vector2.Zero, Vector2.Min) - margin,
            corners.Aggregate(Vector2.Zero, Vector2.Max) + margin);
        foreach (var (island, _, _) in _islands) map.AddLand(Extent(island).Min, Extent(island).Max, island.DistanceFromCoast);

        // A lone rock has narrower shallows than a coast.
        foreach (var shoal in _shoals) map.AddLand(shoal, shoal, point => (Vector2.Distance(point, shoal) - 7) * 2);
        return map;
    }

    private void Stamp(MeshBuilder model, Vector3 at, float yaw, float scale)
    {
        var pose = Matrix4x4.Compose(at, Quaternion.Euler(0, yaw, 0), new Vector3(scale));
        ChunkAt(at).Add(model.Copy().Transform(pose));
        if (!_propBoxes.TryGetValue(model, out var box)) _propBoxes[model] = box = model.Bounds;
        if (box.Max.Y * scale >= FlatProp) _props.Add((box, pose));
    }

    private MeshBuilder ChunkAt(Vector3 point) => _chunks[ChunkIndex(point)];

    private int ChunkIndex(Vector3 point)
    {
        var key = (Maths.FloorToInt(point.X / ChunkSize), Maths.FloorToInt(point.Z / ChunkSize));
        if (_chunkAt.TryGetValue(key, out var index)) return index;
        _chunks.Add(new MeshBuilder());
        return _chunkAt[key] = _chunks.Count - 1;
    }

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
