/*
 * Counts the enemies reported through the drop event and spawns a crate where the count reaches
 * the current interval. Starting a level restores the first interval and switches the component
 * off below the minimum level.
 */
namespace Korvane;

/// <summary>Decides which kills drop a crate. The gap between two crates grows with each one.</summary>
public sealed class BattleBonusDrop : BattleComponent
{
    private BattleSettings _battleSettings = null!;
    private int _currentIndex;
    private int _rewardDropInterval;

    protected override void OnCreate()
    {
        base.OnCreate();
        _battleSettings = Settings.Require<BattleSettings>();
    }

    protected override void OnEnable()
    {
        _gameManager.EventStartLevel += ResetValues;
        _battleMaster.EventDropBonus += DropBonus;
    }

    protected override void OnDisable()
    {
        _gameManager.EventStartLevel -= ResetValues;
        _battleMaster.EventDropBonus -= DropBonus;
    }

    private void ResetValues()
    {
        Enabled = SaveBoxLoader.Load().displayLevelIndex >= _battleSettings.rewardDropMinLevel;
        _rewardDropInterval = _battleSettings.rewardDropInterval;
    }

    private void DropBonus(PlaneMaster enemy)
    {
        _currentIndex++;
        // An interval of zero means no crates, and testing it first avoids a division by zero.
        // With an interval of 3 and an increase of 2, crates fall due after 3 enemies, then 5
        // more, then 7 more.
        if (_rewardDropInterval == 0 || _currentIndex % _rewardDropInterval != 0) return;
        _currentIndex = 0;
        _rewardDropInterval += _battleSettings.rewardDropIntervalIncrease;
        // The interval has grown by now even if the random pick yields no bonus.
        if (enemy.data.bonuses.GetRandom() is { } bonusData) SpawnCrate(bonusData, enemy.model).Forget();
    }

    private async Job SpawnCrate(BonusData bonusData, Transform place)
    {
        var crate = (await bonusData.reference.InstantiateAsync(place.Position, place.Rotation))!;
        if (_battleMaster.player.IsAlive()) crate.transform.LookAt(_battleMaster.player.transform.Position);
        await crate.Get<Bonus>().Init(bonusData);
    }
}
