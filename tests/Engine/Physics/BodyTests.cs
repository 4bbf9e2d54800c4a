/*
 * Checks how a rigid body turns pushes, placements and switches into motion. Each test takes a
 * body from Floating, gives it orders, lets Host advance the world and compares velocity or
 * transform with a figure worked out by hand. A push shows only once Host has run a physics step,
 * while a placement can be read back at once.
 */
namespace Korvane.Tests;

public sealed class BodyTests : PhysicsTest
{
    private static RigidBody Floating() => Spawn(new RigidBody { Mass = 2, UseGravity = false, AngularDrag = 0 });

    /// <summary>
    /// With mass 2 and a step of 0.02 s, Force gives 10 / 2 * 0.02 = 0.1, Acceleration 10 * 0.02 =
    /// 0.2 and Impulse 10 / 2 = 5. The run lasts many steps, so a push applied in more than one
    /// would overshoot.
    /// </summary>
    [Theory]
    [InlineData(Push.Force, 0.1f)]
    [InlineData(Push.Acceleration, 0.2f)]
    [InlineData(Push.Impulse, 5f)]
    public void A_push_acts_once_also_on_a_body_without_colliders(Push push, float gained)
    {
        var body = Floating();
        // The quarter turn carries local forward onto world right, which tells a local torque from
        // a world one.
        body.transform.Euler = new Vector3(0, 90, 0);
        body.AddForce(Vector3.Up * 10, push);
        body.AddLocalTorque(Vector3.Forward * 10, push);

        Host.Run(0.5f);

        Near(Vector3.Up * gained, body.Velocity, 1e-4f);
        Near(Vector3.Right * gained, body.AngularVelocity, 1e-4f);
        Assert.True(body.transform.Up.Z > 0);
    }

    [Theory]
    [InlineData(5f, 7.5f)]
    [InlineData(15f, 2.5f)]
    [InlineData(25f, 0f)]
    public void An_explosion_fades_linearly_to_its_radius(float distance, float speed)
    {
        // At 5 of 20 the force is 1000 * 0.75, which over one step on mass 2 gives 750 / 2 * 0.02
        // = 7.5.
        var body = Floating();
        body.AddExplosionForce(1000, Vector3.Left * distance, 20);
        Host.Run(0.1f);
        Near(Vector3.Right * speed, body.Velocity);
    }

    [Fact]
    public void Deactivation_clears_motion_but_a_force_given_after_activation_survives()
    {
        var body = Floating();
        body.Velocity = Vector3.Down;
        body.AddForce(Vector3.Up * 100);
        body.sceneObject.SetActive(false);
        body.sceneObject.SetActive(true);
        body.AddForce(Vector3.Right * 100);
        Host.Run(0.1f);
        Near(Vector3.Right, body.Velocity);
    }

    [Fact]
    public void A_body_is_drawn_at_an_even_pace_although_steps_and_frames_differ()
    {
        var body = Floating();
        body.Velocity = Vector3.Right * 60;
        Host.Step(3);
        for (int i = 0; i < 20; i++)
        {
            var before = body.transform.Position;
            Host.Step();
            // At 60 m/s a frame covers one metre, but there are only 50 steps to 60 frames, so the
            // transform has to be placed between steps.
            Near(Vector3.Right, body.transform.Position - before);
        }
    }

    [Fact]
    public void A_moving_body_accepts_being_placed_turned_carried_and_halted()
    {
        var carrier = SceneObject.Create("Carrier").transform;
        var body = Floating();
        body.transform.SetParent(carrier);
        (body.Velocity, body.FreezeRotation) = (Vector3.Forward * 10, true);
        // FreezeRotation has to swallow this spin, or the body would not still face right after
        // the run.
        body.AddTorque(Vector3.One, Push.Impulse);
        Host.Step(7);

        body.MovePosition(Vector3.Up * 100);
        body.MoveRotation(Quaternion.Euler(0, 90, 0));
        Near(Vector3.Right, body.transform.Forward);
        carrier.Position = Vector3.Right * 50;
        Host.Run(1);
        Near(new Vector3(50, 100, 10), body.transform.Position, 0.3f);
        Near(Vector3.Right, body.transform.Forward);

        body.IsKinematic = true;
        var haltedAt = body.transform.Position;
        // Neither this impulse nor the earlier velocity may come back when the body stops being
        // kinematic.
        body.AddForce(Vector3.Up, Push.Impulse);
        Host.Run(0.1f);
        body.IsKinematic = false;
        Host.Run(0.1f);
        Near(haltedAt, body.transform.Position);
    }
}
