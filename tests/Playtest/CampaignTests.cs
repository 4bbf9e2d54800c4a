/*
 * Plays the game from its start through a Session and checks how many levels were won, what the
 * table says and which faults were gathered. Play and Trace each open and dispose a session of
 * their own and hand back only plain results, while the fault test drives its Player by hand to
 * stop midway.
 */
using Korvane.Playtest;
using Publisher;

namespace Korvane.Tests;

/// <summary>The whole shipped game, played by touches.</summary>
public sealed class CampaignTests
{
    [Theory]
    [InlineData("""{"HangarConfiguration": {"isEnabled": false}}""")]
    [InlineData("""{"WeaponConfiguration": {"secondWeaponMode": 1, "weaponShootMode": 1}}""")]
    public void A_new_player_wins_the_first_levels_and_buys_upgrades(string remote)
    {
        var (result, table) = Play(seed: 1, levels: 3, remote: remote);
        Assert.Equal(3, result.Won);
        Assert.Contains("Weapon x", table);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_player_who_does_nothing_loses(int level)
    {
        // Being idle costs only the last level asked for: with levels at 3, two are still won and
        // the table's closing line must report the loss.
        var (result, table) = Play(seed: 2, levels: level, idle: true);
        Assert.Equal(level - 1, result.Won);
        Assert.Contains(" lost ", table.TrimEnd().Split('\n')[^1]);
    }

    [Fact]
    public void A_seed_repeats_its_run_exactly_and_another_does_not()
    {
        var first = Trace(seed: 7);
        Assert.NotEqual(first, Trace(seed: 8));
        // Seed 7 runs again after seed 8, so anything an earlier run left behind would also break
        // the match.
        Assert.Equal(first, Trace(seed: 7));
    }

    [Fact]
    public void A_frozen_game_and_a_logged_error_are_reported_with_their_place()
    {
        using var session = new Session(seed: 1);
        var player = new Player(session);
        session.Boot();
        player.PlayUntil(() => Sight.Place == Place.Battle);
        Log.Error("Engine fire");
        Clock.TimeScale = 0f;
        // With time stopped no level can be won, so this wait ends only as a stall, which Attempt
        // records after the error.
        session.Attempt(() => player.PlayUntil(() => session.Won > 0));

        Assert.Collection(session.Faults,
            error => Assert.Matches("^Error.*level 1, Battle.*Engine fire", error),
            stall => Assert.Matches("^Stall.*level 1, Battle", stall));
    }

    private static (CampaignResult Result, string Table) Play(int seed, int levels, bool idle = false, string remote = "{}")
    {
        using var session = new Session(seed, RemoteDocument.Parse(remote, "test", RemoteConfigsLoader.Schema));
        var table = new StringWriter();
        var result = Campaign.Run(session, levels, idle, table);
        // A fault fails the test here, with the table so far, before a caller looks at the result.
        Assert.True(session.Faults.Count == 0, $"{table}{string.Join('\n', session.Faults)}");
        return (result, table.ToString());
    }

    // The finger answers to all that the gunner sees, so any difference in the battle soon shows in it.
    private static List<(Vector2 Finger, int Coins)> Trace(int seed)
    {
        using var session = new Session(seed);
        var trace = new List<(Vector2, int)>();
        // Hooked up before the run starts, so the trace holds its steps from the first one.
        session.Stepped += () => trace.Add((session.Input.Pointer, Sight.Flow.balance));
        Assert.Equal(1, Campaign.Run(session, levels: 1, idle: false, TextWriter.Null).Won);
        return trace;
    }
}
