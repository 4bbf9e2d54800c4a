/*
 * Checks that start options which can't be used end in a StartupException with a readable message.
 * Bad command lines go through LaunchOptions.Run, which must throw before it calls the game's
 * callback. Bad folders and files skip the parsing: the options are built directly, and
 * OpenStorage or ReadRemoteOverrides is asked to use them. The paths are real ones on disk, so
 * each test clears up what it made.
 */
using Korvane.Desktop;

namespace Korvane.Tests;

public sealed class LaunchOptionsTests : IDisposable
{
    /// <summary>
    /// GetTempFileName also creates the file, so this path is a file that exists. The tests use it
    /// as a folder that is none, as a parent nothing can be made under, and as the stem of a
    /// missing name. xUnit builds the class anew for each case, so each has its own.
    /// </summary>
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    [Theory]
    [InlineData(new[] { "--save-dir", "" }, "--save-dir names no folder.")]
    [InlineData(new[] { "--save-dir", " " }, "--save-dir names no folder.")]
    [InlineData(new[] { "--remote-config", "" }, "--remote-config names no file.")]
    [InlineData(new[] { "--save-dir" }, "Required argument missing for option: '--save-dir'.")]
    [InlineData(
        new[] { "--save-dir", "a", "--save-dir", "b" }, "Option '--save-dir' expects a single argument but 2 were provided.")]
    [InlineData(new[] { "--speed", "2" }, "Unrecognized command or argument '--speed'.")]
    public void A_command_line_that_cant_be_used_is_named_in_one_line_and_nothing_is_played(string[] given, string expected)
    {
        // Set by the callback alone, so it stays false if Run throws before it gets to playing.
        var played = false;
        var error = Assert.Throws<StartupException>(() => LaunchOptions.Run(given, _ =>
        {
            played = true;
            return 0;
        }));
        Assert.Equal($"{expected} See --help.", error.Message);
        Assert.False(played);
    }

    [Fact]
    public void A_save_folder_that_cant_hold_progress_is_named_with_what_is_wrong_before_anything_is_played()
    {
        string Problem(string folder) =>
            Assert.Throws<StartupException>(() => new LaunchOptions(folder, null, false).OpenStorage()).Message;

        Assert.Equal($"The save folder \"{_file}\" (--save-dir) is a file, not a folder.", Problem(_file));
        Assert.StartsWith($"The save folder \"{_file}/saves\" (--save-dir) can't be made: ", Problem($"{_file}/saves"));
        // Common file systems allow 255 bytes for one name, so 300 letters can't be made into a
        // folder.
        var tooLong = Path.Combine(Path.GetTempPath(), new string('k', 300));
        Assert.Contains("too long", Problem(tooLong));
        // The line break in the folder's name comes out as a space. Left in, it would split the
        // message and let the rest of the name pass for an error line of its own.
        Assert.StartsWith($"The save folder \"{_file}/saves Error: forged\" (--save-dir) can't be made: ",
            Problem($"{_file}/saves\nError: forged"));

        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // A usable folder opens without complaint, and the file lands directly in it. The
            // exact list also shows that opening leaves nothing else behind.
            new LaunchOptions(folder, null, false).OpenStorage().Write("preferences.json", "{}");
            Assert.Equal(["preferences.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("loop", "loop", "is a link that leads round in a loop.")]
    [InlineData("ping", "pong", "is a link that leads round in a loop.")]
    [InlineData("dangling", "gone", "is a link to \"{0}/gone\", which isn't there.")]
    [InlineData("chain", "nowhere", "is a link to \"{0}/gone\", which isn't there.")]
    public void A_save_folder_that_is_a_link_to_nowhere_is_named_as_such(string link, string target, string problem)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // A link can be made before its target exists, so the order is free. "ping" to "pong"
            // closes a ring with the link made first, while "chain" leads through "nowhere" to
            // "gone", and the message must name that last target, not the next link.
            foreach (var (from, to) in (ReadOnlySpan<(string, string)>)[("pong", "ping"), ("nowhere", "gone"), (link, target)])
                File.CreateSymbolicLink(Path.Combine(folder, from), Path.Combine(folder, to));
            string saves = Path.Combine(folder, link);
            var error = Assert.Throws<StartupException>(() => new LaunchOptions(saves, null, false).OpenStorage());
            Assert.Equal($"The save folder \"{saves}\" (--save-dir) {string.Format(problem, folder)}", error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_remote_file_that_cant_be_read_is_named_with_its_option()
    {
        var missing = _file + ".absent";
        var error = Assert.Throws<StartupException>(() => new LaunchOptions("", missing, false).ReadRemoteOverrides());
        Assert.Equal($"--remote-config {missing}: there is no such file", error.Message);
    }
}
