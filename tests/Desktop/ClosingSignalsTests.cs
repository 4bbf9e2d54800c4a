using System.Diagnostics;
using Korvane.Desktop;

namespace Korvane.Tests;

public sealed class ClosingSignalsTests
{
    // The signal goes to the process that runs the tests: one that isn't heard ends them all.
    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void Being_asked_to_end_or_hung_up_on_closes_the_game_as_closing_the_window_would(string signal)
    {
        using var closed = new ManualResetEventSlim();
        using (new ClosingSignals(() => closed.IsSet, closed.Set))
        {
            Process.Start("kill", $"-{signal} {Environment.ProcessId}").WaitForExit();
            Assert.True(closed.Wait(TimeSpan.FromSeconds(10)));
        }
    }
}
