namespace Korvane.Tests;

public sealed class SurfaceTests : PhysicsTest
{
    // A hill 10 m high on a base 40 m wide, its four slopes rising 1 m in 2.
    private static SurfaceGrid Hill()
    {
        var top = new Vector3(0, 10, 0);
        Vector3[] corners = [new(-20, 0, -20), new(20, 0, -20), new(20, 0, 20), new(-20, 0, 20)];
        return new SurfaceGrid(
            Enumerable.Range(0, 4).Select(i => (corners[i], corners[(i + 1) % 4], top)), spacing: 6, floor: -5);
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
