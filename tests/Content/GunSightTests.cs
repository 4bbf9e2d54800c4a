using Korvane.Content;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>Whole levels played through the gun, with the aim on one enemy after another, as a player would.</summary>
public sealed class GunSightTests : BattleTest
{
    private const float Moment = 0.3f, MarkerGrace = 0.1f;

    // Each main gun and second weapon, in the arctic level whose low fliers pass behind the shield; each air scenery with one
    // of them, and a bombing run with its ground markers.
    public static TheoryData<int, UpgradeNameEnum, int> Sorties => new()
    {
        { 4, UpgradeNameEnum.Weapon, 0 }, { 4, UpgradeNameEnum.Weapon, 1 }, { 4, UpgradeNameEnum.Weapon, 2 },
        { 4, UpgradeNameEnum.Weapon, 3 }, { 4, UpgradeNameEnum.SecondWeapon, 0 }, { 4, UpgradeNameEnum.SecondWeapon, 1 },
        { 1, UpgradeNameEnum.Weapon, 1 }, { 2, UpgradeNameEnum.Weapon, 2 }, { 5, UpgradeNameEnum.Weapon, 3 },
        { 3, UpgradeNameEnum.Weapon, 1 },
    };

    [Theory, MemberData(nameof(Sorties))]
    public void Over_whole_waves_no_enemy_hides_behind_the_gun_but_for_a_moment_and_no_marker_ever(
        int level, UpgradeNameEnum line, int item)
    {
        var sight = Fly(level, line, item);
        Assert.True(Flow.gameOver && !Plane.isShotDown || sight.Frames >= 60 * 120, $"The level ended after {sight.Frames} frames");
        Assert.True(sight.Seen > 0, "No enemy or marker came near the gun");
        Assert.True(sight.LongestHidden <= Moment, $"{sight.Worst} hid for {sight.LongestHidden:0.00} s behind the gun");
        Assert.True(sight.LongestCoveredMarker <= MarkerGrace,
            $"The marker of {sight.WorstMarker} was over the gun for {sight.LongestCoveredMarker:0.00} s");
    }

    /// <summary>Plays the level to its end and measures, frame by frame, what the gun hides.</summary>
    private GunSight Fly(int level, UpgradeNameEnum line, int item)
    {
        Arsenal.Library.Value.launcherActivateLevel = 1;
        OpenMenu(level);
        Lines.SetSelected((int)line, item);
        Play();
        var sight = new GunSight(Plane, Battle);
        var button = View<InGameView>().weaponButton;
        var aim = Camera.Main!.transform.Forward;
        for (int frame = 0; frame < 60 * 240 && Flow.levelStarted && !Flow.gameOver; frame++)
        {
            Plane.health = Plane.maxHealth;
            if (Battle.levelData.isAirBattle && Target() is { } target) aim = Follow(aim, target.model.Position);
            if (line == UpgradeNameEnum.SecondWeapon && button is { IsUsable: true, sceneObject.IsActive: true, Interactable: true }
                && !Plane.isWeaponChanging) Host.Tap(Ui.ScreenRectOf(button).Center);
            Host.Step();
            sight.Look();
        }

        return sight;
    }

    // A finger turns the gun at most a degree a frame, and the gun opens fire once it is on the enemy.
    private static Vector3 Follow(Vector3 aim, Vector3 target)
    {
        var eye = Camera.Main!.transform.Position;
        var wanted = (target - eye).Normalized;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(aim, wanted), -1f, 1f));
        var turned = angle < 0.0175f ? wanted : Vector3.Lerp(aim, wanted, 0.0175f / angle).Normalized;
        AimAt(eye + turned * 100f);
        return turned;
    }

    // The nearest enemy ahead that can still be shot.
    private static PlaneMaster? Target() => Battle.enemies.Select(spawned => spawned.enemy)
        .Where(enemy => enemy.IsAlive() && !enemy.isShotDown && enemy.sceneObject.IsActive
            && Camera.Main!.WorldToScreen(enemy.model.Position).Z > 5f)
        .MinBy(enemy => Vector3.Distance(enemy.model.Position, Plane.transform.Position));
}
