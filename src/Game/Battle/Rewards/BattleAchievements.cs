/*
 * Keeps a running count of kills that follow each other closely enough, and passes it to the
 * achievement library and the in-game screen once it reaches the first medal. Kills after the game
 * is over are ignored.
 */
namespace Korvane;

/// <summary>Counts kill streaks and awards their medals. The kill that opens a streak is not counted.</summary>
public sealed class BattleAchievements : BattleComponent
{
    private const int FirstMedal = 2;

    private InGameController _inGameController = null!;
    private AchievementLibrary _achievementLibrary = null!;
    private int _killsCount;
    private float _lastKillTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        _inGameController = Menu.Require<InGameController>();
        _achievementLibrary = Settings.Require<AchievementLibrary>();
    }

    protected override void OnEnable()
    {
        _battleMaster.EventEnemyDestroyed += UpdateAchievements;
        _gameManager.EventPrepareLevel += ResetAchievements;
    }

    protected override void OnDisable()
    {
        _battleMaster.EventEnemyDestroyed -= UpdateAchievements;
        _gameManager.EventPrepareLevel -= ResetAchievements;
        _inGameController.ClearMedals();
    }

    private void ResetAchievements() => _achievementLibrary.ResetLevelAchievements();

    private void UpdateAchievements()
    {
        if (_gameManager.gameOver) return;
        // With a limit of 3 seconds, kills at 10, 12, 14 and 20 give counts of 0, 1, 2 and 0, so
        // only the third earns a medal. A gap of exactly 3 still continues the streak.
        _killsCount = Clock.Now - _lastKillTime > _achievementLibrary.timeBetweenKills ? 0 : _killsCount + 1;
        _lastKillTime = Clock.Now;
        if (_killsCount < FirstMedal) return;
        _achievementLibrary.AddAchievement(_killsCount);
        _inGameController.AddMedal(_killsCount);
    }
}
