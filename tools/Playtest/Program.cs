/*
 * Turns the command line into one playtest run and an exit code. Main declares the commands, and
 * Define gives them a shared action that reads the remote values, opens a Session, hands it to the
 * command's own delegate and passes the outcome to Report. What a command returns becomes the JSON
 * on standard output, while faults go to standard error, and the action's number becomes the exit
 * code of the process.
 */
using System.CommandLine;
using System.Text.Json;
using Korvane.Desktop;

namespace Korvane.Playtest;

/// <summary>The command line. Every command ends with one line of JSON, and fails on a logged error or a stall.</summary>
internal static class Program
{
    private static readonly Option<int> Levels = new("--levels") { Required = true, Description = "How many levels to win." };
    private static readonly Option<float> Minutes = new("--minutes") { Required = true, Description = "Game minutes to play." };
    private static readonly Option<string> Out = new("--out") { Required = true, Description = "The folder for the pictures." };
    /// <summary>
    /// Seeds the player's dice as it stands, and the game with one more at each boot: with 1, the
    /// first boot gets 1 and the second 2.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1, Description = "Names the run." };
    private static readonly Option<string> Remote = new("--remote-config") { Description = "A JSON file of remote values." };
    private static readonly Option<bool> Idle = new("--idle") { Description = "Plays the last level once, hands off." };
    private static readonly Option<bool> Window = new("--window") { Description = "Plays in the window, drawing every frame." };

    private static int Main(string[] arguments) => new RootCommand("Plays Korvane by touches, on a save of its own.")
    {
        Define("campaign", "Plays from a new save until enough levels are won.", [Levels, Seed, Remote, Idle, Window],
            given => given.GetValue(Window) ? new WindowOptions { Uncapped = true } : null,
            (session, given) => Campaign.Run(session, given.GetValue(Levels), given.GetValue(Idle), Console.Out)),
        Define("monkey", "Mixes play with random taps, pauses and quits.", [Minutes, Seed, Remote], _ => null,
            (session, given) => new Monkey(session).Run(given.GetValue(Minutes))),
        Define("tour", "Takes a picture of every screen, weapon and scene.", [Out], _ => new WindowOptions { Uncapped = true },
            (session, given) => new Tour(session, given.GetRequiredValue(Out)).Run()),
        Define("bench", "Times the heaviest battle.", [], _ => new WindowOptions { Uncapped = true, Size = (540, 960) },
            (session, _) => new Bench(session).Run()),
    }.Parse(arguments).Invoke();

    /// <summary>
    /// The window delegate decides how the session runs: null steps the game headless, as campaign
    /// does without --window.
    /// </summary>
    private static Command Define(string name, string description, Option[] options, Func<ParseResult, WindowOptions?> window,
        Func<Session, ParseResult, object> run)
    {
        var command = new Command(name, description);
        foreach (var option in options) command.Add(option);
        command.SetAction(given =>
        {
            try
            {
                // Read before the session exists, so a bad file ends the command before a game is
                // set up, and errors logged while reading do not count among the session's faults.
                var remote = given.GetValue(Remote) is { } file ? ReadRemote(file) : null;
                using var session = new Session(given.GetValue(Seed), remote, window(given));
                // Report runs before the using disposes the session, which stops the world.
                return Report(session, run(session, given));
            }
            catch (Exception error) when (error is RemoteDocumentException or StartupException or IOException)
            {
                // These failures end with a message and no JSON line; other exceptions, a
                // StallException outside Session.Attempt among them, pass through.
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    // Nothing hears the log until the game is running, so what the file is held to is said here.
    private static RemoteDocument ReadRemote(string file)
    {
        Action<LogEntry> say = entry => Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        Log.Written += say;
        try
        {
            return RemoteDocument.Load(file, RemoteConfigsLoader.Schema);
        }
        finally
        {
            // Also runs when loading throws; a handler left behind would go on printing entries
            // during play.
            Log.Written -= say;
        }
    }

    private static int Report(Session session, object result)
    {
        foreach (string fault in session.Faults) Console.Error.WriteLine(fault);
        // Declared as object, the result is serialized by its runtime type, so its public
        // properties appear, in camel case.
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        // Repeats of an error message add no fault, but one fault is enough for exit code 1.
        return session.Faults.Count == 0 ? 0 : 1;
    }
}
