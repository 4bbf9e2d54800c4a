using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>For tests that take the shipped game into a level and stage something there.</summary>
public abstract class BattleTest : GameTest
{
    protected const int AirLevel = 1, BombingLevel = 3;

    protected static BattleMaster Battle => Flow.battleMaster!;
    protected static PlaneMaster Plane => Flow.player!;
    protected static PlaneMaster Enemy => Battle.enemies[0].enemy;
    protected static PlayerUpgradeData Lines => Upgrades.All;

    protected static T View<T>() where T : UIView => UIView.database.OfType<T>().Single();

    /// <summary>Replaces the first level's waves. Call it before booting.</summary>
    protected static void Stage(params SpawnWave[] waves) => AirLevels.FirstSortie.Value.waves = waves;

    /// <summary>Stages the waves and plays the first level until its first enemy is up and whole.</summary>
    protected void Fight(params SpawnWave[] waves)
    {
        Stage(waves);
        OpenMenu();
        Play();
        Await(() => Battle.enemies.Count > 0 && Enemy.planeParts[0].maxHealth > 0);
    }

    protected static SpawnWaveItem Ahead(CharacterData enemy, int count = 1) => LevelSheet.From(EnemySideEnum.Mid, enemy, count);

    /// <summary>Points the mount at a place, as a drag would.</summary>
    protected static void AimAt(Vector3 point)
    {
        var pitch = Plane.weaponSlots[(int)Battle.levelData.levelType].weaponRotatorV;
        pitch.Rotation = Quaternion.Look(Camera.Main!.transform.Position - point);
    }

    protected static void AimAtTheSky() => AimAt(Plane.transform.Position + new Vector3(0f, 900f, 90f));

    protected static void Kill(PlaneMaster plane) => plane.CallEventDamage(plane.health, null);

    protected void OpenMenu(int level = AirLevel, string? remote = null)
    {
        Boot(level, remote);
        AwaitShown<MainMenuView>();
    }

    /// <summary>From the menu into play, with the gun ready and aimed at the empty sky.</summary>
    protected void Play(PerkData? perk = null)
    {
        Menu.Require<MainMenuController>().Hide();
        Flow.CallEventStartLevel();
        if (perk is not null) Battle.CallEventAddPerk(perk);
        if (Battle.levelData.isAirBattle) AimAtTheSky();
        Await(() => Plane.weapon is not null && View<InGameView>().IsVisible);
    }

    protected void AwaitShown<T>(float seconds = 10f) where T : UIView =>
        Await(() => View<T>().IsVisible && View<TransitionView>().IsHidden, seconds, typeof(T).Name);

    /// <summary>Taps a control as soon as a finger can reach it.</summary>
    protected void Tap(UiControl control)
    {
        Await(() => control is { IsUsable: true, sceneObject.IsActive: true }
            && UiTaps.TargetAt(Ui.ScreenRectOf(control).Center) == control.sceneObject, what: control.sceneObject.Path);
        Host.Tap(Ui.ScreenRectOf(control).Center);
    }

    protected void LoseAndRevive()
    {
        Kill(Plane);
        Tap(View<FailView>().reviveButton);
        Await(() => Flow.levelStarted && Plane.weapon is not null);
    }
}
