using Kelmoor.Prefs;

/// <summary>The player's settings and progress. A loaded copy is a snapshot: writing it stores every field.</summary>
public sealed class SaveBox
{
    [Prefs("enableSounds")] public bool enableSounds = true;
    [Prefs("enableMusic")] public bool enableMusic = true;
    [Prefs("enableVibro")] public bool enableVibro;

    /// <summary>Levels won.</summary>
    [Prefs("levelIndex")] public int levelIndex;

    /// <summary>The level number the player sees, from 1. It selects the level to play.</summary>
    [Prefs("displayLevelIndex")] public int displayLevelIndex = 1;

    // These three belong to the template's screens; the game's own coin balance is an IntVariable.
    [Prefs("coins")] public int coins;
    [Prefs("stage")] public int stage = 1;
    [Prefs("leadboardPlace")] public int leadboardPlace;

    /// <summary>The free first claim of the win screen's extra reward has been used.</summary>
    [Prefs("claimAdWatched")] public bool claimAdWatched;
    [Prefs("tutorialOverheatCompleted")] public bool tutorialOverheatCompleted;

    /// <summary>Counts a won level. At the last level a number can hold, the player stays there.</summary>
    public void AdvanceLevel()
    {
        levelIndex = Saturating.Add(levelIndex, 1);
        displayLevelIndex = Saturating.Add(displayLevelIndex, 1);
    }
}
