/*
 * Checks which colliders meet, when each side hears of it and where the contact lies. Tests build
 * their objects with the helpers of PhysicsTest, let Host run and then read the lists that each
 * Listener has filled. Objects move in two ways, by the velocity of a dynamic body or by a Drift
 * that shifts the transform each frame, and both have to be noticed. Where a test calls
 * Physics.MeetOnly, only the listed pairs of layers are expected to meet.
 */
namespace Korvane.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void Every_fast_bullet_hits_its_thin_moving_plate_and_stops_on_it()
    {
        List<(Listener Bullet, Listener Plate)> shots = [];
        for (int i = 0; i < 200; i++)
        {
            // A bullet covers 8 m in a step and the plate is 0.2 m thick, so comparing positions
            // step by step would miss it. Columns 10 m apart keep each bullet to its own plate,
            // and the slowest meeting, 173.6 m at 360 m/s, still falls within the second.
            var plate = Thing(Box(3, 3, 0.2f), new Vector3(3000 + i * 10, 60, 100 + i * 0.37f), Kind.Kinematic);
            plate.transform.Euler = new Vector3(i % 40, i % 25, i);
            plate.Drift = new Vector3(0, 1, i % 2 == 0 ? -80 : 40);
            shots.Add((Bullet(new Vector3(3000 + i * 10, 60, 0), Vector3.Forward * 400), plate));
        }

        Host.Run(1);

        Assert.All(shots, shot =>
        {
            Assert.Same(shot.Plate.sceneObject, Assert.Single(shot.Bullet.Contacts).OtherObject);
            // The bullet is switched off in its contact and so stays where it struck, its centre
            // about one radius of 0.1 from the point.
            Near(shot.Bullet.transform.Position, Assert.Single(shot.Plate.Contacts).Point, 0.15f);
        });
    }

    [Fact]
    public void A_bullet_passes_triggers_and_foreign_layers_and_stops_at_the_first_solid()
    {
        Physics.MeetOnly((10, 9));
        var foreign = Thing(Box(2, 2, 0.2f), new Vector3(0, 0, 1), layer: 8);
        var gate = Thing(new BoxCollider { IsTrigger = true }, new Vector3(0, 0, 2), layer: 9);
        // Made before the nearer plate and also within the first 8 m step, so neither order of
        // creation nor mere overlap may decide what is hit.
        var behind = Thing(Box(2, 2, 0.2f), new Vector3(0, 0, 6), layer: 9);
        var first = Thing(Box(2, 2, 0.2f), new Vector3(0, 0, 4), layer: 9);
        var bullet = Bullet(Vector3.Zero, Vector3.Forward * 400, layer: 10);

        Host.Run(0.2f);

        Assert.Equal((0, 1, 1, 0), (foreign.Contacts.Count, gate.Triggers.Count, first.Contacts.Count, behind.Contacts.Count));
        // The plate's near face is at 3.9, less the bullet's radius of 0.1.
        Near(new Vector3(0, 0, 3.8f), bullet.transform.Position);
    }

    [Fact]
    public void Bullets_find_the_surface_of_a_vast_sea_at_any_slant()
    {
        Physics.MeetOnly((0, 4));
        Sea();
        // Pitches run from 4 to 83 degrees downwards. The flattest shot flies 30 / sin 4° = 430 m,
        // about 1.1 s, so all land within the two seconds. ToArray matters, as a lazy query would
        // fire new bullets when it is read again.
        var bullets = Enumerable.Range(1, 80)
            .Select(pitch => Bullet(new Vector3(4000, 30, -2500),
                Quaternion.Euler(pitch + 3, pitch * 37, 0) * Vector3.Forward * 400))
            .ToArray();

        Host.Run(2);

        Assert.All(bullets, bullet => Assert.Equal(0, Assert.Single(bullet.Contacts).Point.Y, 0.02f));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Things_moved_by_their_transforms_report_once_until_switched_off_and_on(bool otherHasBody, bool isTrigger)
    {
        var other = Thing(new CapsuleCollider { Length = 6 }, Vector3.Zero, otherHasBody ? Kind.Kinematic : Kind.Static);
        // The trigger case gives neither side a body, so its overlap has to be found from the
        // transforms alone.
        var mover = Thing(new BoxCollider { IsTrigger = isTrigger }, new Vector3(0, 0, 5),
            isTrigger ? Kind.Static : Kind.Kinematic);
        mover.Drift = Vector3.Back * 4;
        (int, int) Heard() =>
            isTrigger ? (mover.Triggers.Count, other.Triggers.Count) : (mover.Contacts.Count, other.Contacts.Count);

        Host.Run(0.3f);
        Assert.Equal((0, 0), Heard());
        Host.Run(0.7f);
        Assert.Equal((1, 1), Heard());

        // Switching off forgets the touching pair, so both sides hear of it anew although nothing
        // has moved apart.
        mover.sceneObject.SetActive(false);
        mover.sceneObject.SetActive(true);
        Host.Run(0.1f);
        Assert.Equal((2, 2), Heard());
    }

    [Fact]
    public void Layers_sizes_and_scales_may_change_at_run_time()
    {
        Physics.MeetOnly((9, 11));
        Thing(Box(1, 1, 1), new Vector3(0, 0, 10), layer: 11);
        var box = Box(1, 1, 1);
        var flame = Thing(box, Vector3.Zero, Kind.Kinematic);
        Host.Run(0.1f);
        (box.Center, box.Size, flame.transform.LocalScale) = (new Vector3(0, 0, 2.5f), new Vector3(1, 1, 5), new Vector3(2));
        Host.Run(0.1f);
        Assert.Empty(flame.Contacts);

        flame.sceneObject.Layer = 9;
        Host.Run(0.1f);
        Assert.Single(flame.Contacts);
    }

    [Fact]
    public void Kinematic_parts_fall_with_their_plane_without_pushing_it_and_report_the_water()
    {
        var sea = Sea();
        var plane = Thing(Box(1, 1, 1), new Vector3(500, 20, 0), Kind.Dynamic);
        // The wing overlaps the plane off centre, so if it pushed, the plane would be knocked off
        // its straight fall.
        var wing = Thing(Box(8, 4, 2), new Vector3(500.3f, 19, 0), Kind.Kinematic);
        wing.transform.SetParent(plane.transform);
        plane.Body.UseGravity = true;

        Assert.True(Host.RunUntil(() => sea.Contacts.Count > 0));

        Assert.Same(wing.sceneObject, sea.Contacts[0].OtherObject);
        Assert.Same(sea.sceneObject, wing.Contacts[^1].OtherObject);
        // The wing's underside starts at 17 m, hence the speed after a free fall of 17 m. One step
        // adds about 0.2 m/s, which the tolerance covers.
        Near(new Vector3(0, -MathF.Sqrt(2 * 9.81f * 17), 0), plane.Body.Velocity, 0.3f);
    }

    [Fact]
    public void Tumbling_debris_comes_to_rest_on_the_surface_the_same_way_in_every_run()
    {
        Vector3[] Run()
        {
            // Both runs must start from the same state, random numbers included, because the
            // resting places are compared exactly.
            Restart();
            Sea();
            var shards = Enumerable.Range(0, 20)
                .Select(i => Thing(Box(2, 1, 3), new Vector3(i * 4, Rng.Range(3f, 20f), Rng.Range(-3f, 3f)), Kind.Dynamic))
                .ToArray();
            foreach (var shard in shards)
            {
                shard.Body.UseGravity = true;
                shard.Body.AddExplosionForce(600, new Vector3(40, 0, 0), 60);
            }

            Host.Run(9);
            Assert.All(shards, shard =>
            {
                Assert.InRange(shard.Get<Collider>().Bounds.Min.Y, -0.1f, 0.1f);
                Assert.InRange(shard.Body.Velocity.Length(), 0, 0.3f);
            });
            return [.. shards.Select(shard => shard.transform.Position)];
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void A_busy_sky_allocates_nothing_once_warm()
    {
        Physics.MeetOnly((9, 9), (9, 10), (4, 10));
        Sea();
        // Groups of ten boxes, 3 m wide and 2 m apart, overlap their neighbours and keep many
        // pairs in contact while they drift.
        for (int i = 0; i < 300; i++)
            Thing(Box(3, 1, 3), new Vector3(i / 10 * 12 + i % 5 * 2, 60, i % 2 * 2), Kind.Kinematic, 9)
                .Drift = Vector3.Right * 30;
        var bullets = Enumerable.Range(0, 100).Select(i => Bullet(default, default, 10)).ToArray();
        void Volley()
        {
            for (int i = 0; i < bullets.Length; i++)
            {
                bullets[i].sceneObject.SetActive(true);
                // The boxes drift at 30 m/s, so the volley is aimed at where they are by now. Its
                // 30 frames, half a second, carry a bullet 200 m, past the boxes 150 m ahead.
                bullets[i].transform.Position = new Vector3(Clock.Now * 30 + i * 3, 60, -150);
                bullets[i].Body.Velocity = Vector3.Forward * 400;
            }
            Host.Step(30);
            Physics.CastRay(new Vector3(0, 60, 0), Vector3.Right, out _);
        }
        // The first volleys let buffers grow to their working size, so that the measured one can
        // reuse them.
        for (int i = 0; i < 4; i++) Volley();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Volley();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without a hit, the zero above would say nothing about contacts.
        Assert.Contains(bullets, bullet => bullet.Contacts.Count > 0);
    }
}
