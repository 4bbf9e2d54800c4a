namespace Korvane.Playtest;

/// <summary>Ends a run in which nothing happens any more.</summary>
internal sealed class Watchdog
{
    private const float QuietSeconds = 60f, LongestBattle = 400f, SettleSeconds = 2f;

    private (Place Place, int Coins, int Health) _last;
    private float _quiet, _battle, _covered, _offSpeed;

    public void Check()
    {
        // What covers the game is timed apart, or a pause now and then would pass for progress.
        var place = Sight.Place;
        bool isCovered = place is Place.Pause or Place.Card;
        Limit(ref _covered, isCovered, QuietSeconds, "the screen does not close");
        if (isCovered) return;

        var now = (place, Sight.Flow.balance, Sight.Flow.player?.health ?? 0);
        Limit(ref _quiet, now == _last, QuietSeconds, "nothing has changed for a minute");
        Limit(ref _battle, place == Place.Battle, LongestBattle, "the battle does not end");
        Limit(ref _offSpeed, place == Place.Menu && Clock.TimeScale != 1f, SettleSeconds, "the menu runs at the wrong speed");
        _last = now;
    }

    private static void Limit(ref float timer, bool isRunning, float seconds, string complaint)
    {
        timer = isRunning ? timer + HeadlessHost.FrameSeconds : 0f;
        if (timer > seconds) throw new StallException(complaint);
    }
}
