/*
 * Builds one medal per streak length, its icon drawn from the same number.
 */
namespace Korvane.Content;

/// <summary>The kill-streak medals.</summary>
public static class Medals
{
    /// <summary>
    /// Range takes a start and a count, so this gives 2, 3, 4, 5 and 6.
    /// </summary>
    public static IEnumerable<int> Streaks => Enumerable.Range(2, 5);

    public static readonly Asset<AchievementLibrary> Library = new("AchievementLibrary", () => new()
    {
        timeBetweenKills = 2.2f,
        achievements =
        [
            .. Streaks.Select(kills => new AchievementData { enemiesToKill = kills, icon = Icons.StreakMedal(kills) }),
        ],
    });
}
