using Publisher;
using Vantrel;

namespace Korvane;

// What is reported when a level ends.
public sealed partial class GameManagerLevel
{
    public const string DAYS_PREF_NAME = "days_in_game";

    private static void SaveStartDate()
    {
        if (!Preferences.Has(DAYS_PREF_NAME)) PrefsHelper.Save(DAYS_PREF_NAME, DateTime.UtcNow);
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
