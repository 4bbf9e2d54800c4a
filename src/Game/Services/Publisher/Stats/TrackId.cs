namespace Vantrel;

/// <summary>The events that the game reports to <see cref="StatsWrapper"/>.</summary>
public enum TrackId
{
    FirstLaunch,
    GameStarted,
    LevelStarted,
    LevelCompleted,
    LevelFailed,
    WeaponUnlocked,
    ChestOpened,
}
