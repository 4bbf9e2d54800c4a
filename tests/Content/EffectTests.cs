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
}
