using System.CommandLine;
using Publisher;

namespace Korvane.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string SaveFolder, string? RemoteConfigFile, bool Debug)
{
    /// <summary>Reads the command line and runs the game with it, or prints the help. Gives the exit code.</summary>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var saveFolder = new Option<string>("--save-dir")
        {
            HelpName = "DIR", Description = "The folder that progress is saved in.", DefaultValueFactory = _ => DefaultSaveFolder,
        };
        var remoteConfig = new Option<string>("--remote-config")
        {
            HelpName = "FILE", Description = "A JSON file whose values replace those of the shipped remote configuration.",
        };
        var debug = new Option<bool>("--debug")
        {
            Description =
            "Lets keys reach the game: F1 opens the console, F2 the debug screen."
        };
        var command = new RootCommand("Korvane: man the gun, drag to aim, and shoot the enemy's planes apart.")
        {
            saveFolder, remoteConfig, debug,
        };
        command.SetAction(given =>
            play(new(given.GetRequiredValue(saveFolder), given.GetValue(remoteConfig), given.GetValue(debug))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..]) throw new StartupException($"{error.Message} See --help.");
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Korvane");

    public RemoteDocument? ReadRemoteOverrides()
    {
        try
        {
            return RemoteConfigFile is null ? null : RemoteDocument.Load(RemoteConfigFile, RemoteConfigsLoader.RecordTypes);
        }
        catch (RemoteDocumentException error)
        {
            throw new StartupException(error.Message);
        }
    }

    public FolderStorage OpenStorage()
    {
        try
        {
            return new FolderStorage(Directory.CreateDirectory(SaveFolder).FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Can't make the save folder \"{SaveFolder}\": {error.Message}");
        }
    }
}
