using Korvane.Playtest;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>The balance's gains under the coin counter, frame by frame over the shipped levels and in a burst of kills.</summary>
public sealed class GainsInPlayTests
{
    [Fact]
    public void Gains_never_cross_each_other_the_top_bar_or_the_medals_over_the_first_levels()
    {
        using var session = new Session(seed: 5);
        var player = new Player(session);
        var watch = new GainsWatch(session);
        session.Boot();
        session.Attempt(() => Campaign.Win(session, player, 6, TextWriter.Null));

        Assert.True(session.Faults.Count == 0, string.Join('\n', session.Faults));
        Assert.True(watch.Faults.Count == 0, $"{watch.Faults.Count} faults, the first:\n{string.Join('\n', watch.Faults.Take(12))}");
        // Kills close together are what stack gains, so the run must have met them.
        Assert.True(watch.MostAtOnce >= 2, $"At most {watch.MostAtOnce} gains were seen at once");
    }

    [Theory, InlineData(1), InlineData(6)]
    public void A_burst_of_kills_in_one_frame_and_kills_that_follow_keep_every_gain_clear(int burst)
    {
        using var session = new Session(seed: 1);
        var player = new Player(session) { IsHandsOff = true };
        var watch = new GainsWatch(session);
        session.Boot();
        session.Attempt(() =>
        {
            player.PlayUntil(() => Sight.Place == Place.Menu);
            Menu.Require<MainMenuController>().Hide();
            Sight.Flow.CallEventStartLevel();
            player.PlayUntil(() => Sight.Place == Place.Battle);
            // Once the first prompt has gone, which leaves room for a single line.
            var tutorial = Menu.Require<TutorialController>();
            session.Wait(1.5f);
            player.PlayUntil(() => tutorial.TopTextPlace is null);
            // Kills at every pace: a burst in one frame, then one kill after another, ever further apart.
            foreach (float apart in (float[])[0f, 0.1f, 0.25f, 0.4f, 0.55f, 0.7f, 0.9f, 1.1f])
            {
                for (int kill = 0; kill < burst; kill++) Sight.Flow.CallEventMoneyChange(10 * (kill + 1));
                for (int again = 0; again < 4; again++)
                {
                    session.Wait(apart);
                    Sight.Flow.CallEventMoneyChange(100);
                }
            }
            session.Wait(2f);
        });

        Assert.True(session.Faults.Count == 0, string.Join('\n', session.Faults));
        Assert.True(watch.Faults.Count == 0, $"{watch.Faults.Count} faults, the first:\n{string.Join('\n', watch.Faults.Take(12))}");
        Assert.True(watch.MostAtOnce >= Math.Min(burst, 2), $"At most {watch.MostAtOnce} gains were seen at once");
    }
}
