/*
 * Checks how saved numbers choose a level and a scene, and how difficulty follows results. Library
 * builds a new library under the same asset name each time, so its choices carry over only through
 * Preferences, as after a restart. The save's displayLevelIndex picks from the sequence; past its
 * end, a drawn level is kept under Levels_randomLevel and a scene under the level's own key.
 */
namespace Korvane.Tests;

public sealed class LevelOrderTests : EngineTest
{
    /// <summary>
    /// The sequence comes to A, nothing, B. Numbers below 1 give A, and the empty second place
    /// passes on to B. 9 is past the end, so the saved draw counts: 0 gives A, although A is not
    /// open to new draws, while 44 and -5 are outside the list and lead to a draw that can only
    /// give B.
    /// </summary>
    [Theory]
    [InlineData(1, -1, "A")]
    [InlineData(0, -1, "A")]
    [InlineData(-7, -1, "A")]
    [InlineData(3, -1, "B")]
    [InlineData(2, -1, "B")]
    [InlineData(9, 0, "A")]
    [InlineData(9, 1, "B")]
    [InlineData(9, 44, "B")]
    [InlineData(9, -5, "B")]
    public void Any_saved_numbers_lead_to_a_level_and_a_scene(int displayed, int savedDraw, string expected)
    {
        SaveBoxLoader.Write(new SaveBox { displayLevelIndex = displayed });
        Preferences.SetInt("Levels_randomLevel", savedDraw);
        // 99 is outside the three scenes, so the scene lookup has to cope with a bad number too.
        Preferences.SetInt($"{expected}_lastLevelIndex", 99);

        var level = Library().GetCurrentLevelData();
        Assert.Equal(expected, level.Name);
        Assert.Contains(level.GetRandomScene(), level.scenes);
    }

    /// <summary>
    /// Three entries allow indexes 0 to 2, and -1 stands for no choice yet. A value of 2 is
    /// therefore kept without a word.
    /// </summary>
    [Theory]
    [InlineData("A_lastLevelIndex", -5, "-5 is below -1; -1 (no scene")]
    [InlineData("A_lastLevelIndex", 99999, "99999 is above 2; -1 (no scene")]
    [InlineData("A_lastLevelIndex", 2, null)]
    [InlineData("Levels_randomLevel", int.MaxValue, "2147483647 is above 2; -1 (no level")]
    [InlineData("Levels_randomLevel", -5, "-5 is below -1; -1 (no level")]
    [InlineData("Levels_randomLevel", 2, null)]
    public void A_saved_choice_outside_its_list_is_said_forgotten_and_drawn_anew(string key, int saved, string? said)
    {
        SaveBoxLoader.Write(new SaveBox { displayLevelIndex = 9 });
        Preferences.SetInt(key, saved);
        var level = Library().GetCurrentLevelData();
        string scene = level.GetRandomScene();

        Assert.Equal(said is null ? [] : [$"The saved {key} {said}, so one is drawn anew) is used."],
            Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
        Assert.Equal(("B", Array.IndexOf(level.scenes, scene)), (level.Name, Preferences.GetInt("B_lastLevelIndex")));
        Assert.Equal(2, Preferences.GetInt("Levels_randomLevel"));
        // Only A's key can show the reset to -1: A is not played, so nothing new is stored there,
        // whereas the level key already holds the new draw.
        if (key.StartsWith('A') && said is not null) Assert.Equal(-1, Preferences.GetInt(key));
    }

    [Fact]
    public void A_drawn_scene_survives_restarts_until_a_win_forgets_it()
    {
        string first = Library().GetCurrentLevelData().GetRandomScene();
        HashSet<string> kept = [], afterWins = [];
        for (int seed = 2; seed < 12; seed++)
        {
            // A different seed each time would make a new draw land elsewhere sooner or later, so
            // a steady result means that the scene was read back.
            Restart(seed: seed);
            kept.Add(Library().GetCurrentLevelData().GetRandomScene());
        }
        for (int wins = 0; wins < 10; wins++)
        {
            Library().ResetRandomLevel();
            afterWins.Add(Library().GetCurrentLevelData().GetRandomScene());
        }

        Assert.Equal([first], kept);
        Assert.True(afterWins.Count > 1);
    }

    [Fact]
    public void The_difficulty_follows_wins_and_losses_within_its_bounds_from_its_start_level()
    {
        var difficulty = DataAsset.Create("Difficulty", new DifficultySettings
        {
            startLevel = 3, diffUp = 1f, diffDown = 1.5f, maxDiff = 2f, diffStep = 2, healthMod = 0.1f,
        });
        List<float> seen = [];
        // The win at level 2 comes before startLevel and changes nothing. Then 0 rises to 1 and 2
        // and is held at 2; the losses take off 1.5 each, giving 0.5 and then 0 instead of -1; the
        // last win gives 1.
        foreach (var (level, won) in new[] { (2, true), (3, true), (4, true), (5, true), (6, false), (6, false), (6, true) })
        {
            SaveBoxLoader.Write(new SaveBox { displayLevelIndex = level });
            difficulty.UpdateDifficulty(won);
            seen.Add(difficulty.currentDiff);
        }

        Assert.Equal([0f, 1f, 2f, 2f, 0.5f, 0f, 1f], seen);
        // A difficulty of 1 over a step of 2 is 0.5, times 0.1 gives 0.05. The division must not
        // be done in whole numbers.
        Assert.Equal(0.05f, difficulty.GetHealthMod());
        RemoteConfigsLoader.Instance.game.adaptiveDifficulty = false;
        Assert.Equal(0f, difficulty.GetHealthMod());
    }

    private static LevelLibrary Library() => DataAsset.Create("Levels", new LevelLibrary
    {
        levelsSequence = [new(), new() { levels = [Level("A", again: false), null, Level("B", again: true)] }],
    });

    /// <summary>
    /// The name matters: it is the first part of the key under which the level's scene is saved.
    /// </summary>
    private static LevelData Level(string name, bool again) =>
        DataAsset.Create(name, new LevelData { isAllowForRandomSelection = again, scenes = ["Sea", "Ice", "Sand"] });
}
