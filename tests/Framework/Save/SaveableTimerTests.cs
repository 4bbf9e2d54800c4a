/*
 * Checks saved timers against a wall clock that moves only when a test moves it. Open connects the
 * clock and the listener before Init, and must be repeated after a restart. Pass moves the clock
 * and then steps one frame, in which due timers complete.
 */
namespace Korvane.Tests;

public sealed class SaveableTimerTests : EngineTest
{
    private readonly ManualClock _clock = new();
    private readonly List<string> _completed = [];

    public SaveableTimerTests() => Open();

    [Fact]
    public void After_an_absence_a_loop_completes_for_each_period_and_a_single_timer_once()
    {
        SaveableTimer.StartTimer("once", 10);
        SaveableTimer.StartTimer("loop", 10, isLooped: true);
        Assert.StartsWith("""{"timers":[{"isActive":true,"name":"once","startTime":""", PrefsHelper.GetString("timers"));
        Restart();
        Open();
        Pass(35);
        // In 35 seconds the loop ends at 10, 20 and 30, and its next end at 40 leaves 5 seconds.
        Assert.Equal(["once", "loop", "loop", "loop"], _completed);
        Assert.Equal((false, 5f), (SaveableTimer.IsActiveTimer("once"), SaveableTimer.GetTimeRemaining("loop")));
    }

    [Fact]
    public void A_stopped_timer_never_completes_and_one_restarted_from_its_completion_runs_on()
    {
        // Restarts the timer from inside its own completion, while timers are being processed.
        SaveableTimer.OnComplete += name => SaveableTimer.StartTimer(name, 10);
        SaveableTimer.StartTimer("stopped", 1);
        SaveableTimer.StartTimer("again", 1);
        SaveableTimer.StopTimer("stopped");
        Pass(2);
        // The restarted timer ran 10 seconds, so 11 more complete it once again.
        Pass(11);
        Assert.Equal(["again", "again"], _completed);
    }

    private void Open()
    {
        SaveableTimer.WallClock = _clock;
        SaveableTimer.OnComplete += _completed.Add;
        SaveableTimer.Init();
    }

    private void Pass(int seconds)
    {
        _clock.Now = _clock.Now.AddSeconds(seconds);
        Host.Step();
    }

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
