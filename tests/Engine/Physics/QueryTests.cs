/*
 * Checks ray and sphere queries against shapes, layers, triggers and switched-off colliders. The
 * queries are made directly after objects are placed or moved, mostly without running Host, so
 * they have to read the scene as it stands.
 */
namespace Korvane.Tests;

public sealed class QueryTests : PhysicsTest
{
    [Fact]
    public void A_ray_gives_the_nearest_hit_on_its_layers_as_things_stand_now()
    {
        // The ray starts inside this box, which therefore must not count as a hit.
        Thing(Box(9, 9, 9), Vector3.Zero, layer: 9);
        Thing(Box(1, 1, 1), Vector3.Forward * 20, layer: 8);
        var far = Thing(Box(2, 2, 2), Vector3.Forward * 500, layer: 9);
        var ball = Thing(new SphereCollider { Radius = 2, IsTrigger = true }, Vector3.Forward * 300, layer: 9);
        var owner = Spawn(new RigidBody { IsKinematic = true });
        ball.transform.SetParent(owner.transform);
        RayHit Cast(float range = 1000)
        {
            // The direction is three long on purpose: range and distance must still come out in
            // metres.
            Assert.Equal(Physics.CastRay(Vector3.Zero, Vector3.Forward * 3, out var hit, range, 1 << 9),
                hit.Collider is not null);
            return hit;
        }

        // The hit names the transform of the body that owns the ball, not the ball's own.
        Assert.Same(owner.transform, Cast().Transform);
        Near(Vector3.Forward * 298, Cast().Point);
        Assert.Equal(default, Cast(297));

        // Still inside the box around the ball, but clear of the ball.
        owner.transform.Position = new Vector3(1.6f, 1.6f, 0);
        // Shifted 1.6 m both ways, the ball's centre is 2.26 m off the ray, more than its radius
        // of 2.
        Assert.Same(far.transform, Cast().Transform);
        Assert.Equal(499, Cast().Distance, 0.01f);
    }

    [Fact]
    public void A_sphere_finds_shapes_not_centres_and_skips_what_is_switched_off()
    {
        var longRod = new CapsuleCollider { Length = 42, IsTrigger = true };
        // Turned along x, the rod reaches from 51 down to 9, inside the sphere, although its
        // centre is 30 away.
        Thing(longRod, Vector3.Right * 30).transform.Euler = new Vector3(0, 90, 0);
        // The nearest corner, (7, 7, 7), is 12.1 m away, yet the box overlaps the cube around the
        // sphere.
        Thing(Box(2, 2, 2), new Vector3(8, 8, 8));
        Thing(new SphereCollider { Enabled = false }, Vector3.Zero);
        Thing(new SphereCollider(), Vector3.Zero, layer: 3);
        // The list starts with a stale entry, which the query has to clear.
        List<Collider> found = [Box(1, 1, 1)];

        Physics.FindInSphere(Vector3.Zero, 10, 1 << 0, found);

        Assert.Equal([longRod], found);
    }

    [Fact]
    public void A_collider_scaled_to_nothing_breaks_neither_steps_nor_rays()
    {
        var speck = Thing(Box(1, 1, 1), Vector3.Zero, Kind.Dynamic);
        speck.transform.LocalScale = Vector3.Zero;
        Thing(new SphereCollider(), Vector3.Zero, Kind.Kinematic).transform.LocalScale = Vector3.Zero;
        Thing(Box(1, 1, 1), Vector3.Zero);
        speck.Body.AddTorque(Vector3.One);
        Host.Run(0.2f);

        // A torque on a shape without extent could divide by zero; one NaN or infinite coordinate
        // makes this sum fail.
        Assert.True(float.IsFinite(speck.transform.Position.LengthSquared()));
        Assert.True(Physics.CastRay(Vector3.Back * 5, Vector3.Forward, out _));
    }
}
