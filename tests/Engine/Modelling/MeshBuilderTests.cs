/*
 * Checks the shapes that MeshBuilder makes by measuring them: volume for solids, painted area for
 * polygons, bands and decals, normals for terrain, and pixels for a rendered picture. Solids maps
 * a name to a recipe, because attribute arguments must be constants and cannot hold functions. The
 * expected numbers are worked out by hand from the dimensions in each recipe.
 */
namespace Korvane.Tests;

public class MeshBuilderTests
{
    private static readonly Color Red = new(1f, 0f, 0f), White = Color.White;
    /// <summary>
    /// A 2 by 2 square without its upper right quarter: area 3, with the inward corner at (1, 1).
    /// </summary>
    private static readonly Vector3[] Ell = [new(0, 0, 0), new(2, 0, 0), new(2, 1, 0), new(1, 1, 0), new(1, 2, 0), new(0, 2, 0)];

    private static readonly Dictionary<string, Func<MeshBuilder, MeshBuilder>> Solids = new()
    {
        ["box"] = m => m.Box(new(5, 0, 0), new(1, 2, 3), White),
        ["bevelled box"] = m => m.Box(default, new(2, 2, 2), White, 1f),
        ["concave outline"] = m => m.Extrude(Ell, Vector3.UnitZ, White),
        ["outline swept backwards"] = m => m.Extrude(Ell, -Vector3.UnitZ, White),
        ["cone"] = m => m.Cone(default, new(0, -3, 0), 1f, White, 4),
        ["hoop"] = m => m.Lathe(default, Vector3.UnitX, 4, (0, 1, Red), (0, 2, Red), (1, 2, Red), (1, 1, Red), (0, 1, Red)),
        ["tube"] = m => m.Tube(1f, 4, White, default, new(0, 1, 0), new(0, 3, 0)),
        ["sphere"] = m => m.Sphere(default, 1f, White, 4),
        ["mirrored"] = m => m.Box(new(2, 0, 0), Vector3.One, White).Mirror(),
        ["multiplied"] = m => m.Box(new(2, 0, 0), Vector3.One, White).Around(Vector3.UnitY, 3).Repeat(2, new(0, 5, 0)),
    };

    /// <summary>
    /// Round shapes are measured with the few sides they are given. A four-sided cone of radius 1
    /// has a square base of area 2, so a height of 3 gives 2 * 3 / 3 = 2. The hoop is (8 - 2) * 1 =
    /// 6, and the box bevelled by 1 shrinks to an octahedron of 4/3.
    /// </summary>
    [Theory]
    [InlineData("box", 6f)]
    [InlineData("bevelled box", 4f / 3f)]
    [InlineData("concave outline", 3f)]
    [InlineData("outline swept backwards", 3f)]
    [InlineData("cone", 2f)]
    [InlineData("hoop", 6f)]
    [InlineData("tube", 6f)]
    [InlineData("sphere", 4.18f)]
    [InlineData("mirrored", 2f)]
    [InlineData("multiplied", 6f)]
    public void A_solid_is_closed_and_faces_outwards(string name, float volume)
    {
        // Away from the origin, a missing or reversed face changes the sum.
        var faces = Solids[name](new MeshBuilder()).Move(3f, 4f, 5f).Faces;
        // AreaNormal is twice the face's area long, so each term over six is the signed volume of
        // the tetrahedron from the origin to that face.
        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(face.A, face.AreaNormal)) / 6f, 0.01f);
    }

    [Fact]
    public void A_concave_polygon_is_covered_once_from_any_first_corner()
    {
        for (var first = 0; first < Ell.Length; first++)
        {
            // Triangles laid across the notch would overlap or spill out and push the sum above 3.
            Assert.Equal(3f, Area(new MeshBuilder().Polygon([.. Ell[first..], .. Ell[..first]], Red), Red), 1e-4f);
        }
    }

    [Fact]
    public void A_band_repaints_exactly_its_stretch()
    {
        var box = new MeshBuilder().Box(default, new(2, 2, 2), White).Band(Vector3.UnitY, 0f, 0.5f, Red);
        // Four sides, each 2 wide and 0.5 high, make 4 of the box's 24; the other 20 stay white.
        Assert.Equal(4f, Area(box, Red), 1e-4f);
        Assert.Equal(20f, Area(box, White), 1e-4f);
    }

    [Fact]
    public void A_decal_floats_over_the_near_side_and_stops_at_its_edge()
    {
        Vector3[] overhanging = [new(0, 9, 0), new(5, 9, 0), new(5, 9, 0.5f), new(0, 9, 0.5f)];
        var box = new MeshBuilder().Box(default, new(2, 2, 2), White).Decal(Vector3.UnitY, 0.1f, (overhanging, Red));
        // The outline runs to x = 5 but the top ends at x = 1, which leaves 1 by 0.5. Its own
        // height of 9 is ignored: the faces float 0.1 above the top at 1.
        Assert.Equal(0.5f, Area(box, Red), 1e-4f);
        Assert.All(box.Faces.Where(face => face.Color == Red), face => Assert.Equal(1.1f, face.Centre.Y, 1e-4f));
    }

    [Fact]
    public void Terrain_faces_up()
    {
        var mesh = new MeshBuilder().Grid(3, 2, (x, z) => new Vector3(x, 0f, z), _ => Red).Build();
        // 3 by 2 squares, two triangles each, three corners each: 36 normals.
        Assert.Equal(Enumerable.Repeat(Vector3.UnitY, 36), mesh.Normals);
    }

    [Fact]
    public void A_picture_shows_the_nearest_surface_the_right_way_round_with_soft_edges()
    {
        var mesh = new MeshBuilder().Box(new(0.4f, 0.4f, -1f), new(0.5f, 0.5f, 0.1f), Red).Sphere(default, 1f, White, 2).Build();
        var picture = ModelPicture.Render(mesh, 64, 64, yaw: 0f, pitch: 0f);

        Assert.Equal(0f, picture[0, 0].A);
        // The red box stands in front of the sphere, to the right and above its centre. A mirrored
        // or overturned picture would show it at one of the two white spots tested next.
        Assert.True(picture[46, 18] is { R: > 0.5f, G: 0f, A: 1f });
        Assert.True(picture[18, 18] is { G: > 0.5f, A: 1f } && picture[46, 46] is { G: > 0.4f, A: 1f });
        var edge = picture.Pixels.Select(Color.Unpack).Where(pixel => pixel.A is > 0f and < 1f).ToList();
        Assert.NotEmpty(edge);
        // Red and white both have full red, so a dark edge pixel would mean that the empty
        // background had been mixed into the colour.
        Assert.All(edge, pixel => Assert.True(pixel.R > 0.4f));
    }

    private static float Area(MeshBuilder mesh, Color color) =>
        mesh.Faces.Where(face => face.Color == color).Sum(face => face.AreaNormal.Length()) / 2f;
}
