/*
 * Checks how saved preferences survive writes that fail and files that are damaged, on a disk held
 * in memory. The constructor starts the engine on a FailingStorage, which hands its calls to a
 * MemoryStorage and throws where a test has told it to. A test sets values, flushes and steps the
 * host so that the save is written, then restarts the engine and compares what is read, logged and
 * left in the files. A save writes a draft, moves the main file to the backup's name and moves the
 * draft into its place, so the point of a failure decides which files remain.
 */
namespace Korvane.Tests;

public sealed class PreferencesTests : EngineTest
{
    /// <summary>
    /// Outlives the restarts within a test, so what one run wrote is what the next one reads.
    /// </summary>
    private readonly FailingStorage _storage = new();

    public PreferencesTests() => Restart(_storage);

    [Fact]
    public void Each_kind_comes_back_as_itself_and_many_flushes_make_one_write()
    {
        Preferences.SetFloat("whole float", 2f);
        Preferences.SetFloat("tiny", 1e-20f);
        Preferences.SetText("text", "7 \"é\"");
        // A flush only asks for a save. The single step after these 300 writes one, with coins at
        // 300.
        for (int i = 1; i <= 300; i++) Save("coins", i, step: false);
        Host.Step(5);
        Assert.Equal(1, _storage.Writes);

        Restart();
        Assert.Equal((2f, 1e-20f), (Preferences.GetFloat("whole float"), Preferences.GetFloat("tiny")));
        Assert.Equal(("7 \"é\"", 300), (Preferences.GetText("text"), Preferences.GetInt("coins")));
        // 2f is written as 2.0 and so stays a float. Asked for as an int it doesn't match, and the
        // given default comes back.
        Assert.Equal(-1, Preferences.GetInt("whole float", -1));
    }

    /// <summary>
    /// With 0 steps the draft is cut in half; with 1 it is whole, but the main file can't be moved;
    /// with 2 the main file has become the backup and the draft never takes its place. Coins 2 is
    /// then read from the main file in the first two cases and from the backup in the third.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_cut_off_at_any_step_is_reported_and_leaves_the_last_good_state(int stepsBeforeTheCut)
    {
        Save("coins", 1);
        Save("coins", 2);
        // Set only now, so that the saves of 1 and 2 go through whole and leave both a main file
        // and a backup.
        _storage.StepsLeft = stepsBeforeTheCut;
        Save("coins", 3);
        ExpectError("could not be saved");

        // Closing, the game tries once more, and says that this too failed.
        Restart(_storage.Disk);
        ExpectError("Progress could not be saved as the game closed, nor when tried again; the last save is kept.");
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    /// <summary>
    /// The first three texts can't be read as one object, so the backup's coins 1 is used. The
    /// fourth can: its own coins 2 is kept, and a value that can't be used, such as the null, costs
    /// only itself.
    /// </summary>
    [Theory]
    [InlineData("{\"coins\": 2, \"lev", 1)]
    [InlineData("", 1)]
    [InlineData("[]", 1)]
    [InlineData("{\"coins\": 2, \"level\": null, \"stage\": 99999999999}", 2)]
    public void A_damaged_file_is_kept_aside_and_the_most_that_is_sound_is_used(string damaged, int coins)
    {
        Save("coins", 1);
        Save("coins", 2);
        _storage.Disk.Files[PreferenceFile.Name] = damaged;

        Restart();
        ExpectWarning("damaged");
        Assert.Equal(coins, Preferences.GetInt("coins"));
        // The damaged file never takes the place of the last good one.
        Assert.Contains("\"coins\": 1", _storage.Disk.Files[PreferenceFile.BackupName]);
        // This save takes the main file's name, so the damaged text has to be under its new name
        // by now or it would be lost.
        Save("coins", 5);
        Assert.Equal(damaged, _storage.Disk.Files["preferences.damaged-1.json"]);
    }

    [Fact]
    public void Both_files_damaged_are_both_kept_aside_and_the_game_starts_afresh()
    {
        _storage.Disk.Files[PreferenceFile.Name] = "{\"coins\": ";
        _storage.Disk.Files[PreferenceFile.BackupName] = "[]";

        Restart();
        var said = Assert.Single(Logged, entry => entry.Level == LogLevel.Warning).Message;
        // Cleared by hand, since the entry was read here and not through ExpectWarning.
        Logged.Clear();
        Assert.DoesNotContain("backup is used", said);
        Assert.Matches(
            "^preferences.json is damaged .* set aside as preferences.damaged-1.json; "
            + "preferences.backup.json is damaged .* set aside as preferences.damaged-2.json, so the game starts afresh.$",
            said);
        // The main file gets number 1 and the backup number 2, so neither copy overwrites the
        // other.
        Assert.Equal(("{\"coins\": ", "[]"),
            (_storage.Disk.Files["preferences.damaged-1.json"], _storage.Disk.Files["preferences.damaged-2.json"]));
        Assert.Equal(0, Preferences.GetInt("coins"));
    }

    /// <summary>
    /// coins is true in the main file and 111 in the backup, so the backup's value is used. lives
    /// is null and the backup has none, so it is dropped and Has answers false.
    /// </summary>
    [Fact]
    public void Once_a_value_is_found_unusable_the_backup_outlasts_the_run_and_stands_for_it()
    {
        const string backup = "{\"coins\": 111, \"level\": 2}";
        _storage.Disk.Files[PreferenceFile.Name] = "{\"coins\": true, \"level\": 2, \"lives\": null}";
        _storage.Disk.Files[PreferenceFile.BackupName] = backup;

        Restart();
        ExpectWarning("preferences.json has damaged values, which preferences.backup.json holds and are used from it: coins; "
            + "it has damaged values, which are reset: lives. A copy of preferences.json as it was is kept as "
            + "preferences.damaged-1.json, and preferences.backup.json is not replaced while the game runs.");
        Assert.Equal((111, false), (Preferences.GetInt("coins"), Preferences.Has("lives")));
        // Each of these saves would otherwise move the main file over the backup. The backup must
        // still hold its first text after both of them and the stop.
        Save("level", 3);
        Save("level", 4);
        World.Stop();
        Assert.Equal(backup, _storage.Disk.Files[PreferenceFile.BackupName]);
        Assert.Contains("\"level\": 4", _storage.Disk.Files[PreferenceFile.Name]);
    }

    /// <summary>
    /// The later entry wins even when it is the worse one: level goes from 2 to null and is reset,
    /// though the earlier value was sound, while coins goes from 1 to 5.
    /// </summary>
    [Fact]
    public void A_key_given_twice_is_said_the_last_is_used_and_the_file_is_kept_as_found()
    {
        const string found = "{\"coins\": 1, \"level\": 2, \"coins\": 5, \"level\": null}";
        _storage.Disk.Files[PreferenceFile.Name] = found;

        Restart();
        ExpectWarning("preferences.json has damaged values, which are reset: level; it gives coins, level more than once, "
            + "and the last is used. A copy of preferences.json as it was is kept as preferences.damaged-1.json.");
        Assert.Equal((5, false), (Preferences.GetInt("coins"), Preferences.Has("level")));
        Assert.Equal(found, _storage.Disk.Files["preferences.damaged-1.json"]);
    }

    /// <summary>
    /// What matters is whether the main file can be moved. If it can, its name is free and saving
    /// goes on; if it can't, a save would have to replace the only copy of it, so nothing is
    /// written.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, "can't be read (No entry.)")]
    [InlineData(false, true, true, "can't be read (No entry.)")]
    [InlineData(true, false, true, "is damaged ('x' is an invalid start of a value. LineNumber: 0 | BytePositionInLine: 0.)")]
    public void A_file_that_cant_be_read_or_set_aside_gives_one_line_and_the_backup_is_never_lost(
        bool damaged, bool unreadable, bool fixedInPlace, string problem)
    {
        const string backup = "{\"coins\": 2}";
        string found = damaged ? "x" : "{\"coins\": 3}";
        _storage.Disk.Files[PreferenceFile.Name] = found;
        _storage.Disk.Files[PreferenceFile.BackupName] = backup;
        if (unreadable) _storage.Unreadable.Add(PreferenceFile.Name);
        if (fixedInPlace) _storage.Immovable.Add(PreferenceFile.Name);

        Restart();
        ExpectWarning($"preferences.json {problem} and " + (fixedInPlace
            ? "can't be set aside (No entry.), so nothing is saved while the game runs; the backup is used."
            : "was set aside as preferences.damaged-1.json; the backup is used."));
        Assert.Equal(2, Preferences.GetInt("coins"));
        // Saves 4, 5 and 6: each moves the one before it to the backup's name, so the backup ends
        // with 5. Where nothing may be saved, it stays at 2.
        for (int coins = 4; coins < 7; coins++) Save("coins", coins);
        World.Stop();

        Assert.Equal(fixedInPlace ? backup : "{\n  \"coins\": 5\n}", _storage.Disk.Files[PreferenceFile.BackupName]);
        Assert.Equal(found, _storage.Disk.Files[fixedInPlace ? PreferenceFile.Name : "preferences.damaged-1.json"]);
    }

    /// <summary>
    /// The stop tries the save and, if that fails, tries it once more. One hiccup costs only the
    /// first try, so 2 is stored and Stop gives true; two cost both, so 1 stays and Stop gives
    /// false.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_last_save_said_to_have_failed_is_still_tried_again_at_exit(int hiccups, bool saved)
    {
        Save("coins", 1);
        _storage.HiccupsLeft = hiccups;
        // Not flushed, so it is the stop that has to write this change.
        Preferences.SetInt("coins", 2);

        Assert.Equal(saved, World.Stop());
        ExpectError("Progress could not be saved; the last save is kept. The disk hiccuped.");
        if (!saved) ExpectError("Progress could not be saved as the game closed, nor when tried again; the last save is kept.");
        Restart();
        Assert.Equal(saved ? 2 : 1, Preferences.GetInt("coins"));
    }

    [Fact]
    public void What_stands_in_a_saves_place_and_cant_be_set_aside_fails_the_save_in_a_line_that_says_so()
    {
        Save("coins", 1);
        // The name is put on the disk as well as in NoFiles, so that something is there and it is
        // no file. Immovable then rules out setting it aside.
        _storage.Disk.Files["preferences.new.json"] = "";
        _storage.NoFiles.Add("preferences.new.json");
        _storage.Immovable.Add("preferences.new.json");

        Save("coins", 2);
        ExpectError("Progress could not be saved; the last save is kept. preferences.new.json is a folder, not a file, and "
            + "can't be set aside: No entry.");
        // As the old run closes, it tries the save of 2 again and meets the same folder, hence a
        // second error before coins 1 is read.
        Restart();
        ExpectError("as the game closed, nor when tried again; the last save is kept. preferences.new.json is a folder");
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    /// <summary>
    /// The save is written in the step, not in the flush. Pass false for step to leave many flushes
    /// to one later step.
    /// </summary>
    private void Save(string key, int value, bool step = true)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
        if (step) Host.Step();
    }

    /// <summary>Fails for good after some steps; the write that it fails in leaves half a file.</summary>
    private sealed class FailingStorage : IStorage
    {
        public MemoryStorage Disk { get; } = new();
        /// <summary>
        /// How many writes and moves still succeed: 2 lets two pass and fails the third. It goes on
        /// falling below zero, so whatever follows the first failure fails too.
        /// </summary>
        public int StepsLeft { get; set; } = int.MaxValue;

        /// <summary>How many of the next writes fail before anything is written, as a disk that hiccups.</summary>
        public int HiccupsLeft { get; set; }
        /// <summary>
        /// Counts the writes that got past the hiccups, one that was cut in half included.
        /// </summary>
        public int Writes { get; private set; }

        /// <summary>Names that are there but can't be read, as a file without leave to read it.</summary>
        public HashSet<string> Unreadable { get; } = [];

        /// <summary>Names that can't be renamed, as in a folder without leave to write.</summary>
        public HashSet<string> Immovable { get; } = [];

        /// <summary>Names that are there but are no files, as folders.</summary>
        public HashSet<string> NoFiles { get; } = [];

        public bool Exists(string name) => Disk.Exists(name);

        public string? NoFile(string name) => NoFiles.Contains(name) ? "is a folder, not a file" : null;

        public string Read(string name) =>
            Unreadable.Contains(name) ? throw new UnauthorizedAccessException("No entry.") : Disk.Read(name);

        public void Write(string name, string text)
        {
            // Comes before the count and the disk, so a hiccup leaves the files as they were.
            if (HiccupsLeft > 0)
            {
                HiccupsLeft--;
                throw new IOException("The disk hiccuped.");
            }
            Writes++;
            // StepsLeft is looked at before SpendStep lowers it: at 0 this write leaves half of
            // its text and then throws.
            Disk.Write(name, StepsLeft > 0 ? text : text[..(text.Length / 2)]);
            SpendStep();
        }

        public void Move(string from, string to)
        {
            // Either name is enough to refuse the move, and a refused move spends no step.
            if (Immovable.Contains(from) || Immovable.Contains(to)) throw new UnauthorizedAccessException("No entry.");
            // Spent before the move, so a move that fails leaves both names untouched, where a
            // failed write leaves half a file.
            SpendStep();
            Disk.Move(from, to);
        }

        private void SpendStep()
        {
            if (StepsLeft-- <= 0) throw new IOException("The disk is gone.");
        }
    }
}
