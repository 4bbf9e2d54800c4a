using Publisher;
using Korvane.Content;

namespace Korvane.Desktop;

/// <summary>Starts the game in its window.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            return LaunchOptions.Run(arguments, Play);
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    // Gives 1 when the progress could not be saved as the game closed, which has been said.
    private static int Play(LaunchOptions options)
    {
        Log.Written += Print;

        // Read first: a bad file must end the run before the save is touched.
        var remoteOverrides = options.ReadRemoteOverrides();
        GameContent.GetAhead();
        using var window = new WindowHost(options.OpenStorage());
        using var speakers = SoundDevice.Open(SoundBank.Effects);
        using var signals = new ClosingSignals(() => window.IsClosing, () => window.IsClosing = true);

        World.Start(window, Environment.TickCount);
        App.IsDebug = options.Debug;
        RemoteRecords.Overrides = remoteOverrides;
        GameContent.Boot();
        window.Run();
        return World.Stop() ? 0 : 1;
    }

    internal static void Print(LogEntry entry)
    {
        try
        {
            if (entry.Level != LogLevel.Info) Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
            else if (App.IsDebug) Console.WriteLine(entry.Message);
        }
        catch (IOException)
        {
            // The terminal has hung up, and there is no one left to read the lines; the game must still close and save.
            Log.Written -= Print;
        }
    }
}
