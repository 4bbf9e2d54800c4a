namespace Korvane;

/// <summary>Remote values: which level sequence is played, and how tough its planes are.</summary>
public sealed class LevelConfiguration
{
    public int sequenceIndex = 1;
    public int enemyHealthPercent = 100;
}
