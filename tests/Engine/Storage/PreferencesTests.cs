namespace Korvane.Tests;

public sealed class PreferencesTests : EngineTest
{
    private readonly FailingStorage _storage = new();

    public PreferencesTests() => Restart(_storage);

    [Fact]
    public void Each_kind_comes_back_as_itself_and_many_flushes_make_one_write()
    {
        Preferences.SetFloat("whole float", 2f);
        Preferences.SetFloat("tiny", 1e-20f);
        Preferences.SetText("text", "7 \"é\"");
        for (int i = 1; i <= 300; i++) Save("coins", i, step: false);
        Host.Step(5);
        Assert.Equal(1, _storage.Writes);

        Restart();
        Assert.Equal((2f, 1e-20f), (Preferences.GetFloat("whole float"), Preferences.GetFloat("tiny")));
        Assert.Equal(("7 \"é\"", 300), (Preferences.GetText("text"), Preferences.GetInt("coins")));
        Assert.Equal(-1, Preferences.GetInt("whole float", -1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_cut_off_at_any_step_is_reported_and_leaves_the_last_good_state(int stepsBeforeTheCut)
    {
        Save("coins", 1);
        Save("coins", 2);
        _storage.StepsLeft = stepsBeforeTheCut;
        Save("coins", 3);
        ExpectError("could not be saved");

        Restart(_storage.Disk);
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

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
        Save("coins", 5);
        Assert.Equal(damaged, _storage.Disk.Files["preferences.damaged-1.json"]);
    }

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
        public int StepsLeft { get; set; } = int.MaxValue;
        public int Writes { get; private set; }

        public bool Exists(string name) => Disk.Exists(name);
        public string Read(string name) => Disk.Read(name);

        public void Write(string name, string text)
        {
            Writes++;
            Disk.Write(name, StepsLeft > 0 ? text : text[..(text.Length / 2)]);
            SpendStep();
        }

        public void Move(string from, string to)
        {
            SpendStep();
            Disk.Move(from, to);
        }

        private void SpendStep()
        {
            if (StepsLeft-- <= 0) throw new IOException("The disk is gone.");
        }
    }
}
