using System.Globalization;
using Publisher;
using Vantrel;

namespace Korvane;

// What is reported when a level ends.
public sealed partial class GameManagerLevel
{
    public const string DAYS_PREF_NAME = "days_in_game";

    // No copy of the game was made before this, so none wrote an earlier first start.
    private static readonly DateTime FirstMade = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // Written once, at the first start. One that can't be read, lies ahead, or comes before the game was made would count
    // the days from year 1 or below zero for ever, so what the backup holds stands for it, or else today.
    private static void SaveStartDate()
    {
        var used = DateTime.UtcNow;
        if (Preferences.Has(DAYS_PREF_NAME))
        {
            if (StartDateProblem(SavedStartDate()) is not { } problem) return;
            bool backedUp = Preferences.TryBackup(DAYS_PREF_NAME,
                () => SavedStartDate() is var kept && StartDateProblem(kept) is null ? (true, kept) : (false, kept),
                out var fromBackup);
            if (backedUp) used = fromBackup;
            Preferences.ReportUnusable(DAYS_PREF_NAME, problem,
                backedUp ? used.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) : "today", backedUp);
        }
        PrefsHelper.Save(DAYS_PREF_NAME, used);
    }

    private static DateTime SavedStartDate() => PrefsHelper.GetDateTime(DAYS_PREF_NAME, DateTime.MaxValue);

    private static string? StartDateProblem(DateTime saved) =>
        saved == DateTime.MaxValue ? "is not a date"
        : saved.ToUniversalTime() > DateTime.UtcNow ? "is a date still to come"
        : saved.ToUniversalTime() < FirstMade
            ? string.Create(CultureInfo.InvariantCulture, $"is {saved:yyyy-MM-dd}, before the game was first made")
        : null;

    private void SendAnalyticsEvents(bool isPlayerWin)
    {
        var sinceFirstLaunch = DateTime.UtcNow - PrefsHelper.GetDateTime(DAYS_PREF_NAME, default);
        string level = DisplayedLevel.ToString();
        var properties = new Dictionary<string, object>
        {
            [DAYS_PREF_NAME] = Maths.RoundToInt((float)sinceFirstLaunch.TotalDays) + 1,
            ["missiles_shot"] = _gameManager.launcherShootsCount,
            // The main gun, whose level goes with it, also when the level ends with the mount turned to the second weapon.
            ["weapon"] = (_gameManager.player is { } player ? player.weaponsData[0] ?? player.weaponData : null)?.ToString() ?? "",
            ["weapon_level"] = Settings.Require<CharacterData>().upgrades.GetSelectedLevel(UpgradeNameEnum.Weapon),
            ["diff"] = _difficultySettings.currentDiff,
        };

        StatsWrapper.Track(
            isPlayerWin ? TrackId.LevelCompleted : TrackId.LevelFailed,
            [("level", level), .. properties.Select(property => (property.Key, $"{property.Value}"))]);
        Analytics.GameFinished(isPlayerWin, _gameManager.money.Value, level, properties);
    }
}
