/*
 * Runs the preferences on a FolderStorage over a real temporary folder, so that links, pipes,
 * encodings, sizes and the lock file behave as the operating system makes them. A test puts things
 * in the folder, restarts the engine on a new FolderStorage for the same path, and checks the
 * values read, the lines logged and what the folder then holds. preferences.lock marks the folder
 * as in use: a second FolderStorage plays another copy of the game, and Claim gives null while the
 * lock is held elsewhere.
 */
using System.Diagnostics;
using System.Text;

namespace Korvane.Tests;

/// <summary>The preferences in a real folder, with whatever a user might leave there in place of the file.</summary>
public sealed class SaveFolderTests : EngineTest
{
    private const string Backup = "{\"coins\": 2}";
    /// <summary>
    /// xUnit builds the class anew for each case, so each case has a folder of its own, which
    /// Dispose deletes.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string Main => Path.Combine(_folder.FullName, PreferenceFile.Name);

    [Theory]
    [InlineData("folder", "can't be read (", "is a folder, not a file.)")]
    [InlineData("pipe", "can't be read (", "is not a regular file.)")]
    [InlineData("link to nowhere", "can't be read (", "is a link that leads to no file.)")]
    [InlineData("huge", "can't be read (", "is larger than 4 MB.)")]
    [InlineData("not UTF-8", "can't be read (", "is not text in UTF-8.)")]
    public async Task What_is_no_sound_file_is_refused_in_one_line_set_aside_and_the_backup_used(
        string kind, string problem, string detail)
    {
        // The backup's coins 2 differs from the 3 in the text that isn't UTF-8, so the value read
        // tells which file was used. That text is sound JSON but for 0xFF, a byte that never
        // occurs in UTF-8.
        File.WriteAllText(Path.Combine(_folder.FullName, PreferenceFile.BackupName), Backup);
        if (kind == "folder") Directory.CreateDirectory(Main);
        else if (kind == "pipe") Process.Start("mkfifo", Main).WaitForExit();
        else if (kind == "link to nowhere") File.CreateSymbolicLink(Main, Path.Combine(_folder.FullName, "nowhere"));
        else if (kind == "huge")
        {
            using var file = File.Create(Main);
            // One byte over the bound, made by setting the length, without writing 4 MB.
            file.SetLength(FolderStorage.MostBytes + 1);
        }
        else File.WriteAllBytes(Main, [.. "{\"coins\": 3, \"name\": \""u8, 0xFF, .. "\"}"u8]);

        // A pipe would keep a reader waiting for a writer that never comes.
        await Task.Run(() => Restart(new FolderStorage(_folder.FullName))).WaitAsync(TimeSpan.FromSeconds(30));
        var said = Assert.Single(Logged, entry => entry.Level == LogLevel.Warning).Message;
        Logged.Clear();
        Assert.StartsWith($"{PreferenceFile.Name} {problem}", said);
        Assert.Contains(detail, said);
        Assert.EndsWith(" and was set aside as preferences.damaged-1.json; the backup is used.", said);
        Assert.Equal(2, Preferences.GetInt("coins"));

        // The main file's name is free by now, so this save can make a plain file there, whatever
        // stood in its place before.
        Preferences.SetInt("coins", 3);
        World.Stop();
        Assert.Contains("\"coins\": 3", File.ReadAllText(Main));
        // Path.Exists, since what was set aside may be a folder, which File.Exists doesn't count.
        Assert.True(Path.Exists(Path.Combine(_folder.FullName, "preferences.damaged-1.json")));
    }

    [Fact]
    public void A_byte_order_mark_or_a_link_to_the_file_is_read_as_it_should_be()
    {
        string elsewhere = Path.Combine(_folder.FullName, "elsewhere.json");
        // The same content in three forms: UTF-8 with its mark, UTF-16 with its mark, and a link
        // to plain UTF-8. WriteAllText puts the mark of the given encoding first.
        foreach (var place in (Action[])
            [
                () => File.WriteAllText(Main, "{\"coins\": 3}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true)),
                () => File.WriteAllText(Main, "{\"coins\": 3}", Encoding.Unicode),
                () =>
                {
                    File.WriteAllText(elsewhere, "{\"coins\": 3}");
                    File.CreateSymbolicLink(Main, elsewhere);
                },
            ])
        {
            // A link can't be made where the name is taken, so the file of the round before goes
            // first. In the first round there is none, and Delete does nothing.
            File.Delete(Main);
            place();
            Restart(new FolderStorage(_folder.FullName));
            Assert.Equal(3, Preferences.GetInt("coins"));
            Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
        }
    }

    [Fact]
    public void A_second_copy_of_the_game_on_the_folder_says_so_and_writes_nothing()
    {
        var other = new FolderStorage(_folder.FullName);
        other.Write(PreferenceFile.Name, "{\"coins\": 5, \"level\": \"x\"}");
        // Held until the block ends, so the game started inside it finds the lock taken.
        using (other.Claim("preferences.lock"))
        {
            Restart(new FolderStorage(_folder.FullName));
            ExpectWarning("The save folder is in use by another copy of the game (preferences.lock is held), so this one "
                + "saves nothing: the progress of the other is kept.");
            // In a copy that may write, this keeps a copy of the file aside. The list of files
            // below shows that this one makes none.
            Preferences.ReportUnusable("level", "is a text", "0");
            Assert.Equal(5, Preferences.GetInt("coins"));
            // The flush with its step and the stop are both occasions to save, and neither may
            // write the 6.
            Preferences.SetInt("coins", 6);
            Preferences.Flush();
            Host.Step();
            World.Stop();
        }
        // Nothing but the other copy's file and its lock: no draft, no backup and no damaged copy.
        Assert.Equal(["preferences.json", "preferences.lock"], _folder.GetFiles().Select(file => file.Name).Order());
        Assert.Equal("{\"coins\": 5, \"level\": \"x\"}", File.ReadAllText(Main));

        // Once it has gone, the folder is free again.
        Restart(new FolderStorage(_folder.FullName));
        Preferences.SetInt("coins", 6);
        World.Stop();
        Assert.Contains("\"coins\": 6", File.ReadAllText(Main));
    }

    [Fact]
    public void What_a_save_writes_reads_back_and_one_larger_than_can_be_read_is_not_written()
    {
        // Four bytes each in UTF-8: the file is just under the bound.
        string emoji = string.Concat(Enumerable.Repeat("😀", 1_000_000));
        File.WriteAllText(Main, $"{{\"coins\": 1, \"name\": \"{emoji}\"}}");
        Restart(new FolderStorage(_folder.FullName));
        Preferences.SetInt("coins", 2);
        World.Stop();

        Restart(new FolderStorage(_folder.FullName));
        Assert.Equal((2, emoji), (Preferences.GetInt("coins"), Preferences.GetText("name")));
        Preferences.SetInt("coins", 3);
        Preferences.SetText("name", emoji + emoji);
        // 2,000,000 emoji of 4 bytes make 8,000,000; the braces, keys, quotes, colons, comma,
        // spaces, line breaks and the 3 make the other 30. The size is the same when tried again,
        // so both tries fail.
        Assert.False(World.Stop());
        ExpectError("Progress could not be saved as the game closed, nor when tried again; the last save is kept. It would "
            + "take 8,000,030 bytes, more than the 4,194,304 that can be read back.");

        Restart(new FolderStorage(_folder.FullName));
        // coins is 2 and not 3: a save is written whole or not at all, so the small change is
        // refused along with the name that is too long.
        Assert.Equal((2, emoji), (Preferences.GetInt("coins"), Preferences.GetText("name")));
        Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// With beforeTheStart the thing is there as the game starts; without, it turns up while the
    /// game runs. preferences.json is tried only in the second way, since at the start it would be
    /// met in reading and reported in another line.
    /// </summary>
    [Theory]
    [InlineData("preferences.new.json", "folder", true)]
    [InlineData("preferences.new.json", "folder", false)]
    [InlineData("preferences.backup.json", "folder", true)]
    [InlineData("preferences.backup.json", "folder", false)]
    [InlineData("preferences.backup.json", "link loop", false)]
    [InlineData("preferences.json", "folder", false)]
    [InlineData("preferences.json", "pipe", false)]
    [InlineData("preferences.json", "link to nowhere", false)]
    [InlineData("preferences.json", "link to a folder", false)]
    public void What_stands_in_a_saves_place_and_is_no_file_is_set_aside_in_one_line_and_the_save_goes_on(
        string name, string kind, bool beforeTheStart)
    {
        File.WriteAllText(Main, "{\"coins\": 2}");
        File.WriteAllText(Path.Combine(_folder.FullName, PreferenceFile.BackupName), Backup);
        if (!beforeTheStart) Restart(new FolderStorage(_folder.FullName));
        string path = Path.Combine(_folder.FullName, name);
        // Clears the name of the file written above. The draft's name is still free, and there
        // this does nothing.
        File.Delete(path);
        if (kind == "pipe") Process.Start("mkfifo", path).WaitForExit();
        else if (kind == "link loop") File.CreateSymbolicLink(path, path);
        else if (kind == "link to nowhere") File.CreateSymbolicLink(path, Path.Combine(_folder.FullName, "nowhere"));
        else if (kind == "link to a folder")
            File.CreateSymbolicLink(path, Directory.CreateDirectory(Path.Combine(_folder.FullName, "elsewhere")).FullName);
        else File.WriteAllText(Directory.CreateDirectory(path).FullName + "/kept.txt", "kept");
        if (beforeTheStart) Restart(new FolderStorage(_folder.FullName));

        Preferences.SetInt("coins", 3);
        World.Stop();
        // A link is judged by where it leads: one to a folder is reported as a folder, and one
        // that loops back to itself as leading to no file.
        string problem = kind switch
        {
            "folder" or "link to a folder" => "is a folder, not a file",
            "pipe" => "is not a regular file",
            _ => "is a link that leads to no file",
        };
        var said = Assert.Single(Logged, entry => entry.Level >= LogLevel.Warning).Message;
        Logged.Clear();
        Assert.Equal($"{name} {problem}, and was set aside as preferences.damaged-1.json so that saving goes on.", said);
        string aside = Path.Combine(_folder.FullName, "preferences.damaged-1.json");
        // The folder is moved whole, so what a user kept in it is still there under the new name.
        if (kind == "folder") Assert.Equal("kept", File.ReadAllText(aside + "/kept.txt"));

        // Set aside once: the saves after it go on without a word, and the next start finds them.
        Restart(new FolderStorage(_folder.FullName));
        Assert.Equal(3, Preferences.GetInt("coins"));
        Preferences.SetInt("coins", 4);
        World.Stop();
        Restart(new FolderStorage(_folder.FullName));
        Assert.Equal(4, Preferences.GetInt("coins"));
        Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Warning);
        // A second number would mean that a later save had again found something in its way.
        Assert.False(Path.Exists(Path.Combine(_folder.FullName, "preferences.damaged-2.json")));
    }

    [Fact]
    public void A_line_about_the_saves_is_one_line_whatever_the_folder_is_called_or_the_file_holds()
    {
        // The name holds a line break and an escape sequence: printed as they are, the first would
        // start a line of its own and the second would be obeyed by a terminal.
        string folder = Path.Combine(_folder.FullName, "saves\nError: all progress is lost\u001b[2K");
        Directory.CreateDirectory(folder);
        // In this raw string \n is JSON's escape, so it becomes a line break in the key only as
        // the file is read. The null gets the key reported, and the 500 letters make it longer
        // than a line may be.
        File.WriteAllText(Path.Combine(folder, PreferenceFile.Name),
            $$$"""{"coins": 3, "a\nError: forged{{{new string('x', 500)}}}": null}""");
        Restart(new FolderStorage(folder));
        // Lets the start finish what it writes, so that nothing is under way in the folder as it
        // is deleted.
        Preferences.WaitUntilWritten();
        // A file where the folder was: it can't be made again, and the save fails.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
        Preferences.SetInt("coins", 4);
        Preferences.Flush();
        // This step hands the save over; the step after the wait is the one that logs its failure.
        Host.Step();
        Preferences.WaitUntilWritten();
        Host.Step();

        string[] said = [.. Logged.Select(entry => entry.Message)];
        Logged.Clear();
        // The file goes first, as a folder can't be made where a file has its name.
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        // The bound of 400 is below the length of the key alone, so it holds only if outside text
        // is cut short.
        Assert.All(said, line => Assert.True(line.All(OutsideText.IsPrintable) && line.Length < 400, line));
        Assert.Contains(said, line => line.StartsWith("preferences.json has damaged values, which are reset: a Error: forgedx"));
        Assert.Contains(said, line => line.Contains("saves Error: all progress is lost [2K"));
    }

    /// <summary>
    /// Crosses what is lost, the lock or the whole folder, with whether another copy claims the
    /// lock before the game's next save.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_lock_lost_while_the_game_runs_is_taken_again_before_the_next_save_unless_another_copy_has_it(
        bool wholeFolder, bool otherCopy)
    {
        string lockPath = Path.Combine(_folder.FullName, "preferences.lock");
        Restart(new FolderStorage(_folder.FullName));
        Save("coins", 550);
        if (wholeFolder) _folder.Delete(recursive: true);
        else File.Delete(lockPath);

        var other = new FolderStorage(_folder.FullName);
        // Claimed before the next save, since that is when the game finds its lock gone. Without
        // another copy this is null, which using allows.
        using var taken = otherCopy ? other.Claim("preferences.lock") : null;
        if (otherCopy) other.Write(PreferenceFile.Name, "{\"coins\": 20}");
        // The first save after the loss finds it out and warns; the second must add no line.
        Save("coins", 600);
        Save("coins", 650);
        ExpectWarning(otherCopy
            ? "preferences.lock was removed while the game ran, and another copy of the game has taken it, so this one saves "
                + "nothing more: the progress of the other is kept."
            : "preferences.lock was removed while the game ran, or the save folder with it; this copy holds it again and goes "
                + "on saving.");
        Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Warning);

        // Held again, as it was from the start.
        if (!otherCopy) Assert.Null(other.Claim("preferences.lock"));

        // True with another copy too: a save that is held back on purpose doesn't count as one
        // that failed.
        Assert.True(World.Stop());
        Assert.Contains(otherCopy ? "\"coins\": 20" : "\"coins\": 650", File.ReadAllText(Main));
    }

    [Fact]
    public void A_lock_that_cant_be_taken_is_said_once_the_saves_go_on_and_it_is_taken_once_it_can_be()
    {
        string lockPath = Path.Combine(_folder.FullName, "preferences.lock");
        // A folder under the lock's name can't be taken as a lock. Unlike a lock held by another
        // copy, this gives a warning but doesn't stop the saves.
        Directory.CreateDirectory(lockPath);
        Restart(new FolderStorage(_folder.FullName));
        ExpectWarning($"preferences.lock can't be taken ({lockPath} is a folder, not a file.), so nothing keeps another copy "
            + "of the game from saving over this one's progress.");
        Save("coins", 3);
        Assert.Contains("\"coins\": 3", File.ReadAllText(Main));

        // With the name free, the next save takes the lock without a word, which is why the claim
        // at the end gives null.
        Directory.Delete(lockPath);
        Save("coins", 4);
        Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.Null(new FolderStorage(_folder.FullName).Claim("preferences.lock"));
    }

    public override void Dispose()
    {
        // The base class goes first, so that whatever it still does with the game finds the folder
        // there.
        base.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// Returns with the save on the disk and its outcome logged. The first step hands the save
    /// over, the wait lasts until it is written, and the second step says what came of it; without
    /// that step a warning could be missing when a test looks for it.
    /// </summary>
    private void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
        Host.Step();
        Preferences.WaitUntilWritten();
        Host.Step();
    }
}
