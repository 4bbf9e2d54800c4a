using Korvane.Content;

namespace Korvane.Tests;

public sealed partial class SceneryTests : EngineTest
{
    public static TheoryData<Func<Scenery>> AllScenes =>
        new(Archipelago.Compose, SunsetCanyon.Compose, ArcticSound.Compose, DesertRoad.Compose, DuskStrait.Compose);

    public static TheoryData<Func<Scenery>, int[]> AirScenes => new()
    {
        { Archipelago.Compose, [Layers.Water, Layers.Ground] },
        { SunsetCanyon.Compose, [Layers.Water] },
        { ArcticSound.Compose, [Layers.Water, Layers.Ground] },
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

    // A face turned over shows its back from above: the ground behind it shows through, with a bright seam where it meets
    // the faces it lies across. Cliffs may lean out a little, but nothing of the ground faces the sea bed, and above the
    // waterline every edge is shared by the face beside it.
    [Theory]
    [MemberData(nameof(AllScenes))]
    public void Every_islands_ground_is_whole_and_faces_up(Func<Scenery> compose)
    {
        foreach (var island in compose().Islands)
        {
            var ground = new IslandMesher(island, new Biome()).Build();
            var edges = new HashSet<(Vector3 From, Vector3 To)>();
            foreach (var face in ground.Faces)
            {
                Assert.True(face.Normal.Y > -0.5f,
                    $"A face of {face.AreaNormal.Length() / 2:0.0} m² at {face.Centre} on {island} is turned over");
                edges.UnionWith([(face.A, face.B), (face.B, face.C), (face.C, face.A)]);
            }

            var open = edges.Where(edge => !edges.Contains((edge.To, edge.From)) && MathF.Max(edge.From.Y, edge.To.Y) > 0f);
            Assert.True(!open.Any(), $"The ground of {island} is open at {open.FirstOrDefault()}");
        }
    }

    // Stacks in the surf and towers of the mesas, shaken as each seed shakes them: above the foot, which stands in the
    // water, every face looks out from the rock's axis or up, none into the rock.
    [Theory]
    [InlineData(5f, 8f, 11f, 22f), InlineData(42f, 180f, 65f, 250f)]
    public void No_face_of_a_rock_is_turned_into_it(float smallest, float largest, float lowest, float highest)
    {
        for (int seed = 0; seed < 100; seed++)
        {
            float radius = float.Lerp(smallest, largest, seed % 7 / 6f), height = float.Lerp(lowest, highest, seed % 5 / 4f);
            foreach (var face in Landforms.Butte(radius, height, seed).Faces)
            {
                if (MathF.Min(face.A.Y, MathF.Min(face.B.Y, face.C.Y)) < 4f) continue;
                var outward = new Vector3(face.Centre.X, 0f, face.Centre.Z).Normalized + Vector3.UnitY * 0.5f;
                Assert.True(Vector3.Dot(face.Normal, outward) > 0f,
                    $"A face of {face.AreaNormal.Length() / 2:0.00} m² at {face.Centre} on the rock {radius:0} m across and "
                    + $"{height:0} m high of seed {seed} is turned into it");
            }
        }
    }

    // The menu flies the whole loop for as long as it is left open, with its camera off to one side: the plane, its camera
    // and the line between them keep clear of every face of land, tree and building. Nor does anything stand close behind
    // the plane as the camera sees it, where a tree would look no further off than the plane and seem to be flown through.
    [Theory]
    [MemberData(nameof(AllScenes))]
    public void No_land_stands_in_the_way_of_the_plane_or_the_menus_camera(Func<Scenery> compose)
    {
        var scenery = compose();
        var path = scenery.Build().Spawn().Get<BezierPath>();
        var faces = new FaceGrid(scenery.Chunks);
        List<Collider> met = [];
        for (var distance = 0f; distance < path.Length; distance += 5f)
        {
            var plane = path.PointAt(distance);
            var heading = path.RotationAt(distance).EulerAngles.Y;
            var camera = plane + Quaternion.Euler(0, heading, 0) * BattleCameras.MenuOffset;
            Physics.FindInSphere(plane, 15f, Layers.SurfaceMask, met);
            Assert.True(met.Count == 0, $"The plane crashes at {plane}");
            for (var share = 0f; share <= 1f; share += 0.25f)
            {
                var point = Vector3.Lerp(plane, camera, share);
                var clearance = share == 0f ? 15f : 6f;
                Assert.True(faces.Clear(point, clearance),
                    $"Land is within {clearance} m of {point}, {share:P0} of the way from the plane to its camera");
            }

            var beyond = Vector3.Normalize(plane - camera);
            for (var reach = 20f; reach <= BehindThePlane; reach += 10f)
                Assert.True(faces.Clear(plane + beyond * reach, 6f), $"Land stands {reach} m behind the plane at {plane}");
        }
    }

    // Five times the camera's distance from the plane: anything nearer behind it looks much of the plane's size.
    private static readonly float BehindThePlane = 5f * BattleCameras.MenuOffset.Length();

    /// <summary>The faces of a scenery, sorted into columns so that only those nearby are measured.</summary>
    private sealed class FaceGrid
    {
        private const float Cell = 20f;
        private readonly Dictionary<(int, int), List<(Vector3 A, Vector3 B, Vector3 C)>> _columns = [];

        public FaceGrid(IEnumerable<Mesh> meshes)
        {
            foreach (var mesh in meshes)
                for (var i = 0; i + 2 < mesh.Positions.Length; i += 3)
                {
                    var (a, b, c) = (mesh.Positions[i], mesh.Positions[i + 1], mesh.Positions[i + 2]);
                    var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                    for (var x = Column(min.X); x <= Column(max.X); x++)
                        for (var z = Column(min.Z); z <= Column(max.Z); z++)
                        {
                            if (!_columns.TryGetValue((x, z), out var column)) _columns[(x, z)] = column = [];
                            column.Add((a, b, c));
                        }
                }
        }

        public bool Clear(Vector3 point, float clearance)
        {
            var reach = (int)MathF.Ceiling(clearance / Cell);
            var (x0, z0) = (Column(point.X), Column(point.Z));
            for (var x = x0 - reach; x <= x0 + reach; x++)
                for (var z = z0 - reach; z <= z0 + reach; z++)
                    if (_columns.TryGetValue((x, z), out var column) && column.Exists(face =>
                            Vector3.Distance(point, Closest(point, face.A, face.B, face.C)) < clearance))
                        return false;
            return true;
        }

        /// <summary>The heights of the faces that lie over a point.</summary>
        public IEnumerable<float> HeightsAt(float x, float z)
        {
            if (!_columns.TryGetValue((Column(x), Column(z)), out var column)) yield break;
            foreach (var (a, b, c) in column)
            {
                var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
                var wb = ((x - a.X) * (c.Z - a.Z) - (c.X - a.X) * (z - a.Z)) / area;
                var wc = ((b.X - a.X) * (z - a.Z) - (x - a.X) * (b.Z - a.Z)) / area;
                if (MathF.Abs(area) > 1e-4f && wb >= 0 && wc >= 0 && wb + wc <= 1)
                    yield return a.Y + (b.Y - a.Y) * wb + (c.Y - a.Y) * wc;
            }
        }

        private static int Column(float coordinate) => (int)MathF.Floor(coordinate / Cell);

        // The nearest point of a triangle: a corner, a point on an edge or one inside.
        private static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 ab = b - a, ac = c - a, ap = p - a;
            float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
            if (d1 <= 0 && d2 <= 0) return a;
            var bp = p - b;
            float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
            if (d3 >= 0 && d4 <= d3) return b;
            float vc = d1 * d4 - d3 * d2;
            if (vc <= 0 && d1 >= 0 && d3 <= 0) return a + ab * (d1 / (d1 - d3));
            var cp = p - c;
            float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
            if (d6 >= 0 && d5 <= d6) return c;
            float vb = d5 * d2 - d1 * d6;
            if (vb <= 0 && d2 >= 0 && d6 <= 0) return a + ac * (d2 / (d2 - d6));
            float va = d3 * d6 - d5 * d4;
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
            float denominator = 1 / (va + vb + vc);
            return a + ab * (vb * denominator) + ac * (vc * denominator);
        }
    }
}
