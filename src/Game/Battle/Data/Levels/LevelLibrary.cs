namespace Korvane;

/// <summary>
/// Turns the displayed level number into a level: in order while the list lasts, then by a draw kept until a win.
/// </summary>
public sealed class LevelLibrary : SaveableScriptable
{
    /// <summary>The remote configuration picks one.</summary>
    public LevelsSequence[] levelsSequence = [];
    public bool useDebugLevel;
    public LevelData? debugLevel;
    public float distanceToCompleteGroundLevel;

    private const string DrawKey = "randomLevel";

    [SaveableField(DrawKey)] private int _randomLevelIndex = -1;

    private LevelsSequence Sequence => RemoteValues.Sequence(levelsSequence);

    public bool IsUseNewSpawnScale() => Sequence.useNewSpawnScale;

    public LevelData GetCurrentLevelData()
    {
        var levels = Sequence.levels;
        if (GetListedLevel(SaveBoxLoader.Load().displayLevelIndex) is { } listed) return listed;
        // Held to the sequence in use when it is used, as the remote configuration picks the sequence.
        if (SavedRange.HoldChoice(KeyOf(DrawKey), ref _randomLevelIndex, levels.Length, "level")) Save();
        return levels.ElementAtOrDefault(_randomLevelIndex) ?? Draw(levels);
    }

    /// <summary>The level that a displayed number stands for in the list; none past its end, where levels are drawn.</summary>
    public LevelData? GetListedLevel(int number) => Sequence.levels.ElementAtOrDefault(Math.Max(1, number) - 1);

    public void ResetRandomLevel()
    {
        _randomLevelIndex = -1;
        foreach (var level in Sequence.levels) level?.ResetScene();
        Save();
    }

    private LevelData Draw(LevelData?[] levels)
    {
        var drawn = Array.FindAll(levels, level => level is { isAllowForRandomSelection: true }).GetRandom()
            ?? throw new InvalidOperationException($"{Name} has no level that may be drawn at random.");
        _randomLevelIndex = Array.IndexOf(levels, drawn);
        Save();
        return drawn;
    }
}

public sealed class LevelsSequence
{
    /// <summary>Enemies grow in by their kind's setting, and approach slowly meanwhile.</summary>
    public bool useNewSpawnScale;
    public LevelData?[] levels = [];
}
