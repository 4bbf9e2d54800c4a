namespace Korvane.Tests;

public sealed class SurfaceTests : PhysicsTest
{
    // A hill 10 m high on a base 40 m wide, its four slopes rising 1 m in 2.
    private static SurfaceGrid Hill()
    {
        var top = new Vector3(0, 10, 0);
        Vector3[] corners = [new(-20, 0, -20), new(20, 0, -20), new(20, 0, 20), new(-20, 0, 20)];
        Vector3[] slopes = [.. Enumerable.Range(0, 4).SelectMany(i => (Vector3[])[corners[i], corners[(i + 1) % 4], top])];
        return new SurfaceGrid([slopes], [.. Enumerable.Range(0, 4).Select(i => new DrawnFace(0, i * 3))], spacing: 6, floor: -5);
    }

    private static float HillHeight(float x, float z) => 10 - MathF.Max(MathF.Abs(x), MathF.Abs(z)) / 2;

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-12, 3)]
    [InlineData(7, -15)]
    [InlineData(18, 18)]
    [InlineData(-19, -19.5f)]
    public void What_falls_on_the_land_meets_it_where_it_is_drawn(float x, float z)
    {
        Thing(new SurfaceCollider { Grid = Hill() }, Vector3.Zero);
        var ball = Thing(new SphereCollider { Radius = 0.5f }, new Vector3(x, 30, z), Kind.Dynamic);
        (ball.Body.UseGravity, ball.OffOnContact) = (true, true);

        Host.Run(4);

        // Where two slopes meet, the one that is met stands a little proud of the other.
        var contact = Assert.Single(ball.Contacts);
        Assert.Equal(HillHeight(contact.Point.X, contact.Point.Z), contact.Point.Y, 0.2f);
        Assert.InRange(ball.transform.Position.Y - HillHeight(x, z), 0.4f, 0.75f);
    }

    // A ramp a metre wide that climbs corner to corner over a great many squares, its two halves drawn among other faces in
    // two meshes: where the ramp is, it is found, at its own height, up to its edges; beside it there is nothing.
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.001f, true)]
    [InlineData(0.999f, true)]
    [InlineData(-0.05f, false)]
    [InlineData(1.05f, false)]
    public void A_long_narrow_face_is_found_all_along_it_and_only_there(float across, bool onTheRamp)
    {
        Vector3[] tree = [new(50, 30, 40), new(52, 30, 40), new(51, 34, 41)];
        Vector3[] first = [.. tree, new(0, 0, 0), new(0, 0, 1), new(100, 20, 101), .. tree];
        Vector3[] second = [.. tree, .. tree, new(0, 0, 0), new(100, 20, 101), new(100, 20, 100)];
        var ramp = new SurfaceGrid([first, second], [new DrawnFace(0, 3), new DrawnFace(1, 6)], spacing: 6, floor: -5);

        for (var x = 0.5f; x < 99.5f; x += 0.37f)
            Assert.Equal(onTheRamp ? x * 0.2f : -5, ramp.At(x, x + across).Height, 0.001f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(123, 151_233)]
    [InlineData(1023, 4_194_303)]
    public void A_drawn_face_keeps_its_mesh_and_corner(int mesh, int corner)
    {
        var face = new DrawnFace(mesh, corner);
        Assert.Equal((mesh, corner), (face.Mesh, face.Corner));
    }

    [Theory]
    [InlineData(1024, 0)]
    [InlineData(0, 4_194_304)]
    [InlineData(-1, 0)]
    [InlineData(0, -3)]
    public void A_drawn_face_beyond_what_it_holds_is_refused(int mesh, int corner) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new DrawnFace(mesh, corner));

    [Fact]
    public void Rays_and_spheres_find_the_slopes_and_not_the_box_round_the_hill()
    {
        var hill = Thing(new SurfaceCollider { Grid = Hill() }, Vector3.Zero);
        Assert.True(Physics.CastRay(new Vector3(8, 50, 2), Vector3.Down, out var down));
        Assert.Equal(6, down.Point.Y, 0.01f);
        Assert.True(Physics.CastRay(new Vector3(-60, 3, 0), Vector3.Right, out var across));
        Near(new Vector3(-14, 3, 0), across.Point, 0.02f);
        Assert.Same(hill.transform, across.Transform);
        Assert.False(Physics.CastRay(new Vector3(0, 8, 0), Vector3.Down, out _), "A ray that starts in the hill");
        Assert.False(Physics.CastRay(new Vector3(-60, 11, 0), Vector3.Right, out _), "A ray over the top");

        List<Collider> found = [];
        Physics.FindInSphere(new Vector3(10, 5.5f, 0), 0.5f, Physics.AllLayers, found);
        Assert.Single(found);
        Physics.FindInSphere(new Vector3(10, 7, 0), 0.5f, Physics.AllLayers, found);
        Assert.Empty(found);
    }
}
