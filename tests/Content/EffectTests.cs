using Korvane.Content;

namespace Korvane.Tests;

public sealed class EffectTests : GameTest
{
    [Theory]
    [InlineData(0f, true)]
    [InlineData(55f, false)]
    public void A_hit_in_the_air_keeps_up_with_the_player_and_one_on_the_ground_stays(float depth, bool keepsUp)
    {
        Boot();
        Await(() => Flow.player is { speed: > 0f });
        var player = Flow.player!.transform;
        var hit = Effects.Pool.Value.spawnedObjects.Single(item => item.name == Effects.HitSparks).poolObjectRef
            .Instantiate(player.Position + Vector3.Down * depth, Quaternion.Identity).transform;
        var (playerStart, hitStart) = (player.Position, hit.Position);

        Await(() => Vector3.Distance(player.Position, playerStart) > 6f);

        var expected = keepsUp ? hitStart + player.Position - playerStart : hitStart;
        Assert.InRange(Vector3.Distance(hit.Position, expected), 0f, 1.5f);
    }

    [Theory]
    [InlineData(Effects.LightSmoke)]
    [InlineData(Effects.HeavySmoke)]
    [InlineData(Effects.WreckTrail)]
    [InlineData(Effects.SmokeColumn)]
    [InlineData(Effects.ExplosionMedium, 1)]
    [InlineData(Effects.DirtPuff)]
    public void Smoke_is_soft_and_see_through_and_thins_as_it_ages(string name, int layer = 0)
    {
        var smoke = Effects.Build(name, SceneObject.Create("Test")).AllInChildren<ParticleEmitter>().ElementAt(layer);
        Assert.Equal((null, Blending.Alpha, ParticleLook.Soft), (smoke.mesh, smoke.material.Blending, smoke.look));
        var alpha = (float age) => smoke.colorOverLife!.Evaluate(age).A * smoke.color.A;
        Assert.True(alpha(0.2f) > alpha(0.6f) && alpha(0.6f) > alpha(0.95f) && alpha(0.2f) < 0.9f);
    }
}
