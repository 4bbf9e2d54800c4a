using Publisher;
using Vantrel;

namespace Korvane;

// What is reported when a level ends.
public sealed partial class GameManagerLevel
{
    public const string DAYS_PREF_NAME = "days_in_game";

    // Written once, at the first start. One that can't be read, or lies ahead, would count the days from year 1 or below
    // zero for ever, so it starts again from today.
    private static void SaveStartDate()
    {
        if (Preferences.Has(DAYS_PREF_NAME))
        {
            var saved = PrefsHelper.GetDateTime(DAYS_PREF_NAME, DateTime.MaxValue);
            if (saved.ToUniversalTime() <= DateTime.UtcNow) return;
            Preferences.ReportUnusable(DAYS_PREF_NAME,
                saved == DateTime.MaxValue ? "is not a date" : "is a date still to come", "today");
        }
        PrefsHelper.Save(DAYS_PREF_NAME, DateTime.UtcNow);
    }

    private void SendAnalyticsEvents(bool isPlayerWin)
    {
        var sinceFirstLaunch = DateTime.UtcNow - PrefsHelper.GetDateTime(DAYS_PREF_NAME, default);
        string level = DisplayedLevel.ToString();
        var properties = new Dictionary<string, object>
        {
            [DAYS_PREF_NAME] = Maths.RoundToInt((float)sinceFirstLaunch.TotalDays) + 1,
            ["missiles_shot"] = _gameManager.launcherShootsCount,
            ["weapon"] = _gameManager.player?.weaponData?.ToString() ?? "",
            ["weapon_level"] = Settings.Require<CharacterData>().upgrades.GetSelectedLevel(UpgradeNameEnum.Weapon),
            ["diff"] = _difficultySettings.currentDiff,
        };

        StatsWrapper.Track(
            isPlayerWin ? TrackId.LevelCompleted : TrackId.LevelFailed,
            [("level", level), .. properties.Select(property => (property.Key, $"{property.Value}"))]);
        Analytics.GameFinished(isPlayerWin, _gameManager.money.Value, level, properties);
    }
}
