/*
 * Checks when a ParticleEmitter emits, how many particles it makes and where they appear. The
 * tests configure an emitter, advance the host by frames or seconds, and read its live particles.
 * Several counts rely on a step falling between two changes, because emission happens while the
 * host steps.
 */
namespace Korvane.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void An_effect_restarts_on_activation_where_and_as_large_as_it_is_put_afterwards()
    {
        var emitter = Spawn(new ParticleEmitter { bursts = [new(0, 5)], size = 2 });
        Host.Step(3);
        emitter.sceneObject.SetActive(false);
        Assert.False(emitter.IsPlaying);

        emitter.sceneObject.SetActive(true);
        // Moved after activation but before the step: the burst must use the pose of the frame
        // that emits it.
        emitter.transform.Position = new Vector3(9, 0, 0);
        emitter.transform.LocalScale = new Vector3(3);
        Host.Step();

        Assert.Equal(5, emitter.Particles.Length);
        Assert.Equal(new Vector3(9, 0, 0), emitter.Particles[0].Position);
        // Size 2 times the scale of 3.
        Assert.Equal(new Vector3(6), emitter.SizeOf(emitter.Particles[0]));
    }

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 33)]
    public void Rates_and_bursts_run_once_or_in_every_loop(bool looping, int expected)
    {
        var emitter = Spawn(new ParticleEmitter { looping = looping, rateOverTime = 10.2f, bursts = [new(0, 1)], lifetime = 9 });
        Host.Run(2.97f);
        // One run gives the burst and 10 of the 10.2 particles due in its second. Looping for 2.97
        // s gives three bursts and 30 from the rate. A lifetime of 9 s keeps them all countable.
        Assert.Equal(expected, emitter.Particles.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_reaches_the_children_and_clears_only_if_asked(bool clear)
    {
        var parent = Spawn(new ParticleEmitter());
        var child = SceneObject.Create("Smoke", parent.transform).Add(new ParticleEmitter { looping = true, rateOverTime = 60 });
        Host.Run(0.5f);

        parent.Stop(clear);
        Assert.Equal(clear, child.Particles.IsEmpty);
        Host.Run(1.1f);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void A_stop_before_creation_holds()
    {
        var owner = new SceneObject("Gun");
        var emitter = owner.Add(new ParticleEmitter { looping = true, rateOverTime = 60 });
        emitter.Stop(clear: true);
        owner.Spawn();
        Host.Step(5);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Emission_over_distance_is_spread_along_the_way()
    {
        var emitter = Spawn(new ParticleEmitter { rateOverDistance = 1 });
        // Fixes the starting point at the origin, so the next step sees a move of 4.
        Host.Step();
        emitter.transform.Position = new Vector3(4, 0, 0);
        Host.Step();
        Assert.Equal([1f, 2f, 3f, 4f], emitter.Particles.ToArray().Select(particle => particle.Position.X));
    }
}
