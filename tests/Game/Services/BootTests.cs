/*
 * Starts the game with the kit held back, and checks that the curtain stays up until the kit is
 * ready.
 */
using Publisher;
using Vantrel;

namespace Korvane.Tests;

public sealed class BootTests : GameTest
{
    [Fact]
    public void The_game_waits_behind_the_curtain_for_the_kit_and_starts_with_the_remote_values_applied()
    {
        KitScript.IsKitReady = false;
        Boot(remote: """{"LevelConfiguration": {"enemyHealthPercent": 70}}""");
        // A list rather than a number, so that a second start would show up as a second entry.
        List<int> percentAtStart = [];
        Flow.EventStartGame += () => percentAtStart.Add(RemoteConfigsLoader.Instance.level.enemyHealthPercent);

        Host.Run(1f);
        Assert.True(Menu.Require<TransitionController>().isVisible);
        Assert.Empty(percentAtStart);

        KitScript.IsKitReady = true;
        Host.Run(1f);
        Assert.Equal([70], percentAtStart);
    }
}
