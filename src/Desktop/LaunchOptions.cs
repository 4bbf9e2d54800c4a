using System.CommandLine;
using Publisher;

namespace Korvane.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string SaveFolder, string? RemoteConfigFile, bool Debug)
{
    /// <summary>Reads the command line and runs the game with it, or prints the help. Gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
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
        RequireName(saveFolder, "folder");
        RequireName(remoteConfig, "file");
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

    // The library takes an empty value as given, and the file system's complaint about it doesn't say which option it was.
    private static void RequireName(Option<string> option, string what) => option.Validators.Add(given =>
    {
        if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>())) given.AddError($"{option.Name} names no {what}.");
    });

    private static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Korvane");

    public RemoteDocument? ReadRemoteOverrides()
    {
        try
        {
            return RemoteConfigFile is null ? null : RemoteDocument.Load(RemoteConfigFile, RemoteConfigsLoader.Schema);
        }
        catch (RemoteDocumentException error)
        {
            // Its message starts with the file's name.
            throw new StartupException($"--remote-config {error.Message}");
        }
    }

    /// <summary>The save folder, made if need be. One that can't be written to still plays, unsaved, as the store says.</summary>
    public FolderStorage OpenStorage()
    {
        try
        {
            if (BrokenLink() is { } broken) throw SaveFolderError(broken);
            if (File.Exists(SaveFolder)) throw SaveFolderError("is a file, not a folder.");
            return new FolderStorage(Directory.CreateDirectory(SaveFolder).FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw SaveFolderError($"can't be made: {error.Message}");
        }
    }

    // A link that leads nowhere is there as far as a file is concerned, and would be called one.
    private string? BrokenLink()
    {
        var link = new FileInfo(SaveFolder);
        if (link.LinkTarget is null) return null;
        try
        {
            string target = link.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
            return Path.Exists(target) ? null : $"is a link to \"{target}\", which isn't there.";
        }
        catch (IOException)
        {
            return "is a link that leads round in a loop.";
        }
    }

    private StartupException SaveFolderError(string problem) =>
        new($"The save folder \"{SaveFolder}\" (--save-dir) {problem}");
}
