namespace Korvane;

/// <summary>The kill-streak medals, and how many of each this level has earned.</summary>
public sealed class AchievementLibrary : DataAsset
{
    /// <summary>The longest gap, in seconds, between two kills of one streak.</summary>
    public float timeBetweenKills = 2f;
    public AchievementData[] achievements = [];

    private readonly Dictionary<AchievementData, int> _levelAchievements = [];

    /// <summary>A streak that has no medal of its own earns the last one.</summary>
    public AchievementData MedalFor(int kills) =>
        Array.Find(achievements, medal => medal.enemiesToKill == kills) ?? achievements[^1];

    public void AddAchievement(int kills)
    {
        var medal = MedalFor(kills);
        _levelAchievements[medal] = _levelAchievements.GetValueOrDefault(medal) + 1;
    }

    public void ResetLevelAchievements() => _levelAchievements.Clear();
    public Dictionary<AchievementData, int> GetLevelAchievements() => _levelAchievements;
}
