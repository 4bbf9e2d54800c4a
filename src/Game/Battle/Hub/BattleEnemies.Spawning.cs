/*
 * Brings one enemy from a delayed order to a moving plane. SpawnEnemy waits, creates the instance
 * and checks that the battle still wants it; Launch then gives it a path, sets it moving and lets
 * it grow to full size. Only airplanes take a path of their own, enter the hub's list and count
 * towards _spawnQueueCount; others get the player's path. When an airplane is shot down,
 * OnEnemyDestroyed raises the events for a kill and has the end of the wave checked.
 */
namespace Korvane;

// One enemy's way into the battle and out of it.
public sealed partial class BattleEnemies
{
    private const float StartScale = 0.1f;

    /// <summary>Airplanes that have been sent for and are not there yet; they hold the wave open.</summary>
    private int _spawnQueueCount;

    private async Job SpawnEnemy(CharacterData enemyData, EnemySideEnum side, float spawnDelay)
    {
        int queued = enemyData._isAirplane ? 1 : 0;
        _spawnQueueCount += queued;
        if (await AwaitEx.Delay(spawnDelay, this)) return;
        if (await enemyData.reference.InstantiateAsync(_battleMaster.enemyContainer) is not { } instance) return;
        _spawnQueueCount -= queued;

        // An instance that does not join the battle must not stay behind as a thing to shoot at.
        bool launched = false;
        try
        {
            // The battle may have changed during the two waits, so its state is read only now.
            bool isPlayerDown = _battleMaster.player.isShotDown;
            if (_levelUnloaded || isPlayerDown || _gameManager.gameOver)
            {
                Log.Info(
                    $"SpawnEnemy: BREAK _levelUnloaded = {_levelUnloaded} _battleMaster.player.isDestroyed = {isPlayerDown}");
                return;
            }
            Launch(instance.Get<PlaneMaster>(), enemyData, side);
            launched = true;
        }
        finally
        {
            // Covers the early return and also an exception from Launch, such as the one for a
            // missing free path.
            if (!launched) instance.Destroy();
        }
    }

    private void Launch(PlaneMaster plane, CharacterData enemyData, EnemySideEnum side)
    {
        var path = enemyData._isAirplane ? RideWithPlayer(GetFreePath(side)) : _battleMaster.playerPath;
        plane.CallEventInitialize(enemyData, path);

        var byKind = _battleSettings.GetSpawnScaleSetting(enemyData.characterType);
        bool useKind = _levelLibrary.IsUseNewSpawnScale();
        float duration = (useKind ? byKind.durationRange : _battleSettings.enemySpawnScaleDuration).GetRandom();
        // Without the settings by kind, 0 is passed on here, though the growth below still takes
        // the full duration.
        plane.CallEventStartMove(useKind ? duration : 0f);

        if (enemyData._isAirplane)
        {
            plane.EventShotDown += _ => OnEnemyDestroyed(plane);
            _battleMaster.enemies.Add(new SpawnedEnemy(plane, path));
        }
        plane.transform.LocalScale = new Vector3(StartScale);
        plane.transform.TweenLocalScale(1f, duration).WithEase(useKind ? byKind.scaleEase : _battleSettings.enemySpawnScaleEase);
    }

    private BezierPath GetFreePath(EnemySideEnum side)
    {
        // Planes that were shot down are cleared first, so that their paths count as free: with
        // two paths on one side and one of them held by a wreck, that one can be given out again.
        RemoveDeadEnemies();
        var free = Array.Find(_battleMaster.enemyPaths, candidate =>
            candidate.enemySide == side && !_battleMaster.enemies.Exists(live => live.path == candidate.path));
        return free?.path ?? throw new InvalidOperationException($"Empty path for side {side} not found");
    }

    // Before the plane is initialised, or it would spend a frame wherever the path happened to lie.
    private BezierPath RideWithPlayer(BezierPath path)
    {
        path.transform.SetParent(_battleMaster.player.pathContainer);
        path.transform.LocalPosition = Vector3.Zero;
        path.transform.LocalRotation = Quaternion.Identity;
        return path;
    }

    private void RemoveDeadEnemies() =>
        _battleMaster.enemies.RemoveAll(static live => live.enemy.IsGone() || live.enemy.isShotDown);

    private void OnEnemyDestroyed(PlaneMaster enemy)
    {
        // A plane that went down without being killed brings no bonus, but it can still be the
        // last of its wave, so the check below runs either way.
        if (enemy.isKilled)
        {
            _battleMaster.CallEventDropBonus(enemy);
            _battleMaster.CallEventEnemyDestroyed();
        }
        TryEndWave();
    }
}
