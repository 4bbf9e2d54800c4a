/*
 * Measures what a crowded scene costs per frame, and fails if a warm frame allocates on the test's
 * thread. Idle components, circling kinematic bodies with colliders and a full particle emitter
 * run for eight seconds first, so that buffers have grown before counting starts.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Korvane.Tests;

public sealed class FrameCostTests(ITestOutputHelper output) : EngineTest
{
    [Fact]
    public void A_busy_frame_allocates_nothing_once_warm()
    {
        for (int i = 0; i < 2000; i++) Spawn(new Idler());
        for (int i = 0; i < 200; i++)
        {
            var mover = Spawn(new Circler { centre = new Vector3(i % 20, 0f, i / 20) * 3f }).sceneObject;
            mover.Add(new RigidBody { IsKinematic = true });
            mover.Add(new BoxCollider());
        }
        var smoke =
            Spawn(new ParticleEmitter { looping = true, rateOverTime = 3000f, maxParticles = 2000, speed = 3f, drag = 1f });
        Host.Run(8f);

        long before = GC.GetAllocatedBytesForCurrentThread(), started = Stopwatch.GetTimestamp();
        Host.Step(120);
        // Taken before the line below, whose formatted string allocates too.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        output.WriteLine($"{Stopwatch.GetElapsedTime(started).TotalMilliseconds / 120:F3} ms a frame");
        // Proves that the measured frames carried a nearly full emitter.
        Assert.InRange(smoke.Particles.Length, 1900, 2000);
        Assert.Equal(0, allocated);
    }

    private sealed class Idler : Component
    {
        protected override void OnFrame() { }
    }

    private sealed class Circler : Component
    {
        public Vector3 centre;

        /// <summary>
        /// The angle grows by nine degrees a second per unit of centre.X, so the column at X = 0
        /// stands still.
        /// </summary>
        protected override void OnFrame() =>
            transform.Position = centre + Quaternion.Euler(0f, Clock.Now * centre.X * 9f, 0f) * Vector3.Right;
    }
}
