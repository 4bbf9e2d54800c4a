/*
 * Sends the usual game events through Track, in forms that grow with what the caller knows: the
 * bare event, one named value, or level and score together.
 */
namespace Vantrel;

// Shorthands for the usual events.
public sealed partial class StatsWrapper
{
    private const string FirstLaunchKey = "first_launch";

    public static void GameStarted()
    {
        Track(TrackId.GameStarted);
        if (Preferences.GetInt(FirstLaunchKey, 0) != 0) return;
        // Marked before it is sent, so FirstLaunch goes out once for as long as the preferences
        // are kept, and after GameStarted.
        Preferences.SetInt(FirstLaunchKey, 1);
        Track(TrackId.FirstLaunch);
    }

    public static void LevelStarted() => Track(TrackId.LevelStarted);
    public static void LevelStarted(int aLevel) => Track(TrackId.LevelStarted, "level", aLevel);
    public static void LevelStarted(int aLevel, float aScore) => Track(TrackId.LevelStarted, Result(aLevel, aScore));

    public static void LevelCompleted() => Track(TrackId.LevelCompleted);
    public static void LevelCompleted(int aLevel) => Track(TrackId.LevelCompleted, "level", aLevel);
    /// <summary>
    /// The argument's type picks the meaning: LevelCompleted(3) reports a level, LevelCompleted(3f)
    /// a score.
    /// </summary>
    public static void LevelCompleted(float aScore) => Track(TrackId.LevelCompleted, "score", aScore);
    public static void LevelCompleted(int aLevel, float aScore) => Track(TrackId.LevelCompleted, Result(aLevel, aScore));

    public static void LevelFailed() => Track(TrackId.LevelFailed);
    public static void LevelFailed(int aLevel) => Track(TrackId.LevelFailed, "level", aLevel);
    public static void LevelFailed(float aScore) => Track(TrackId.LevelFailed, "score", aScore);
    public static void LevelFailed(int aLevel, float aScore) => Track(TrackId.LevelFailed, Result(aLevel, aScore));

    /// <summary>
    /// Both become text because the several-property form of Track takes strings.
    /// </summary>
    private static (string, string)[] Result(int aLevel, float aScore) => [("level", $"{aLevel}"), ("score", $"{aScore}")];
}
