/*
 * Checks two ways in which the game's closing could go wrong: a signal from the system that must
 * lead to the close callback, and an error stream that fails while the log is being printed.
 */
using System.Diagnostics;
using System.Text;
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
            // The kill command's exit shows only that the signal was sent; the callback may come
            // later on another thread, hence the wait.
            Process.Start("kill", $"-{signal} {Environment.ProcessId}").WaitForExit();
            Assert.True(closed.Wait(TimeSpan.FromSeconds(10)));
        }
    }

    [Fact]
    public void A_line_that_the_hung_up_terminal_can_no_longer_take_keeps_nothing_from_closing()
    {
        var (terminal, gone) = (Console.Error, new HungUpTerminal());
        Console.SetError(gone);
        Log.Written += Program.Print;
        try
        {
            Log.Error("Progress could not be saved as the game closed.");
            Log.Warning("Nor this.");
        }
        finally
        {
            // Both the log's event and the error stream are shared by the whole process, so they
            // are put back even on failure.
            Log.Written -= Program.Print;
            Console.SetError(terminal);
        }
        // Two lines were logged but one write was tried: after the first fails, the second isn't
        // attempted.
        Assert.Equal(1, gone.Tries);
    }

    private sealed class HungUpTerminal : TextWriter
    {
        public int Tries { get; private set; }

        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// TextWriter's base overloads hand on their characters through here, so those writes count
        /// and fail too.
        /// </summary>
        public override void Write(char value) => WriteLine(value.ToString());

        public override void WriteLine(string? value)
        {
            Tries++;
            throw new IOException("Input/output error");
        }
    }
}
