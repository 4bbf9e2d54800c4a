/*
 * Pairs a streak's exact kill count with its medal's icon.
 */
namespace Korvane;

/// <summary>One kill-streak medal.</summary>
public sealed class AchievementData : DataAsset
{
    public int enemiesToKill;
    public Sprite? icon;
}
