/*
 * Flies the bombing level over rows of ground targets and checks destruction, payment, revival and
 * the win. Fly puts one row into the level, starts it and hands back the targets, which the tests
 * then damage directly. The prompt test takes the same steps by hand, because it has to change the
 * scene between opening the menu and playing.
 */
using Korvane.Content;
using Vantrel.UI;
using static Korvane.Content.LevelSheet;

namespace Korvane.Tests;

public sealed class BombingTests : BattleTest
{
    [Fact]
    public void A_fuel_dump_takes_its_neighbours_with_it_and_each_is_paid_once()
    {
        // Takes the targets at index 3 to 5. Only the first is damaged; the others have to go by
        // its blast, and the balance allows for exactly these three rewards.
        var targets = Fly(Targets(6, GroundTargets.FuelDump))[3..6];
        targets[0].CallEventDamage(10_000);
        Host.Run(2f);
        Assert.All(targets, target => Assert.True(target.isShotDown));
        Assert.Equal(targets.Sum(target => target.data.rewardMoney), Flow.balance);
    }

    [Fact]
    public void A_ship_sinks_and_is_removed()
    {
        var ship = Fly(Targets(6, GroundTargets.Destroyer))[3];
        float waterline = ship.transform.Position.Y;
        ship.CallEventDamage(10_000);
        // The ship must be 8 below its starting height before its removal is awaited, so vanishing
        // at once would not pass.
        Await(() => ship.Get<GroundTargetDestroy>().model.Position.Y < waterline - 8f);
        Await(() => ship.IsDestroyed);
    }

    [Fact]
    public void An_early_revive_starts_the_run_again_and_the_turrets_fire_at_the_new_plane()
    {
        // A gun without damage leaves the turrets alive to fire at the revived plane.
        Arsenal.MachineGun.Value.damage = 0;
        Fly(Targets(8, GroundTargets.FlakPair));
        LoseAndRevive();
        Assert.InRange(Plane.distanceTravelled, 0f, 30f);
        Assert.False(Flow.gameOver);
        Await(() => Plane.health < Plane.maxHealth, 20f);
    }

    [Fact]
    public void A_prompt_that_fails_does_not_keep_the_level_from_starting()
    {
        BombingLevels.SupplyRoad.Value.groundTargets = [Targets(6, GroundTargets.Trucks)];
        OpenMenu(BombingLevel);
        // Set after the menu has created the object and before Play shows the prompt.
        Scenes.Find<BattleGroundTargets>()!.missionPrompt = "";
        Play();
        ExpectError("Text is empty in ShowTopText");
        AwaitShown<WinView>(40f);
    }

    [Fact]
    public void The_level_is_won_by_arriving()
    {
        Fly(Targets(6, GroundTargets.Trucks));
        AwaitShown<WinView>(40f);
        // No target is damaged by the test, so arriving is enough to move the saved level on by
        // one.
        Assert.Equal(BombingLevel + 1, SaveBoxLoader.Load().displayLevelIndex);
    }

    private GroundTargetMaster[] Fly(GroundTargetItem targets)
    {
        BombingLevels.SupplyRoad.Value.groundTargets = [targets];
        OpenMenu(BombingLevel);
        Play();
        // Aiming upwards keeps the player's own gun off the targets.
        AimAtTheSky();
        return [.. Battle.groundTargets.Cast<GroundTargetMaster>()];
    }
}
