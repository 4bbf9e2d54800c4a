/*
 * Flies the real weapons and perks against real enemies and watches health, heat, reload buttons
 * and analytics. Most tests first change the shared content, then call Meet, which stages the
 * enemies, opens the menu, selects the item and starts the level. Aiming happens inside the waits:
 * Track turns the sights to the target at each check and reports when it is down. Lost tells the
 * damage so far, for planes and ground targets alike. LoseAndRevive is used where a state has to
 * carry over a revive.
 */
using Korvane.Content;
using Publisher;
using Tolmar.Audio;
using Vantrel;
using Vantrel.UI;
using static Korvane.Content.LevelSheet;

namespace Korvane.Tests;

/// <summary>The shipped weapons and perks against the shipped enemies, through real physics.</summary>
public sealed class ArsenalTests : BattleTest
{
    /// <summary>
    /// The aim dot is compared with exactly this colour to tell that the gun is firing.
    /// </summary>
    private static readonly Color Firing = new(1f, 0f, 0f);

    /// <summary>
    /// Remote settings that Meet passes to OpenMenu. The charge test brings settings of its own and
    /// so has to repeat this part.
    /// </summary>
    private const string NoLocks = """{"PerkConfiguration": {"isEnabled": false}}""";

    public static TheoryData<int, int> MainWeapons => Everywhere(0, 1, 2, 3);
    public static TheoryData<int, int> SecondWeapons => Everywhere(0, 1);

    [Theory, MemberData(nameof(MainWeapons))]
    public void Each_main_weapon_destroys_what_it_is_aimed_at(int level, int item)
    {
        var target = Meet(level, UpgradeNameEnum.Weapon, item).First;
        // Makes sure that the selected item was really mounted, since another gun could destroy
        // the target too.
        Assert.Same(Arsenal.Library.Value.weaponSets[0].mainWeapons[item], Plane.weaponData);
        // The target moves, so the aim is renewed at each check; a single call to Track would aim
        // only once.
        Await(() => Track(target), 6f);
        Await(() => Flow.balance > 0);
    }

    [Theory, MemberData(nameof(SecondWeapons))]
    public void Each_second_weapon_does_damage_by_itself_and_the_mount_turns_back(int level, int item)
    {
        // With a main gun that does no damage, a loss of health can only come from the second
        // weapon.
        Arsenal.MachineGun.Value.damage = 0;
        Arsenal.Library.Value.launcherActivateLevel = 1;
        var (target, other) = Meet(level, UpgradeNameEnum.SecondWeapon, item);
        // Track is called here for its aiming. While the target stands it returns false, so the
        // wait ends once the target is within 100 units.
        Await(() => !Track(target) && Vector3.Distance(target.transform.Position, Plane.transform.Position) < 100f, 12f);
        Tap(View<InGameView>().weaponButton);
        // Damage to either enemy will do, because the second weapon need not strike the one in the
        // sights.
        Await(() => Track(target) || Lost(target) + Lost(other) > 0, 4f);
        Await(() => Plane.weapon!.isActive);
        Assert.False(View<InGameView>().weaponButton.Interactable);
        // The target may survive and the main gun is harmless, so losing the level before the
        // reload is done is accepted as an end too.
        Await(() => View<InGameView>().weaponButton.Interactable || Flow.gameOver, 15f);
    }

    [Theory]
    [InlineData(AirLevel, 0, PerkNameEnum.SuperBullets), InlineData(BombingLevel, 0, PerkNameEnum.SuperBullets)]
    [InlineData(AirLevel, 3, PerkNameEnum.SuperBullets)]
    public void Super_bullets_hit_harder(int level, int weapon, PerkNameEnum perk)
    {
        var target = Meet(level, UpgradeNameEnum.Weapon, weapon, perk).First;
        // Stops at the first check that finds a loss, before more hits can add up.
        Await(() => Track(target) || Lost(target) > 0);
        // For a weapon with a damage of 20 the loss must lie between 25 and 32, so an ordinary hit
        // of 20 fails.
        Assert.InRange(Lost(target), Plane.weaponData!.damage * 1.25f, Plane.weaponData.damage * 1.6f);
    }

    [Theory]
    [InlineData(AirLevel, 0, PerkNameEnum.None), InlineData(BombingLevel, 0, PerkNameEnum.None)]
    [InlineData(AirLevel, 0, PerkNameEnum.ElectricBullets), InlineData(BombingLevel, 0, PerkNameEnum.ElectricBullets)]
    [InlineData(AirLevel, 0, PerkNameEnum.ExplodingBullets), InlineData(BombingLevel, 0, PerkNameEnum.ExplodingBullets)]
    [InlineData(AirLevel, 3, PerkNameEnum.ElectricBullets), InlineData(AirLevel, 3, PerkNameEnum.ExplodingBullets)]
    public void Only_the_electric_and_the_exploding_perk_reach_a_neighbour(int level, int weapon, PerkNameEnum perk)
    {
        // A chance of 101 leaves no roll out of a hundred that fails, and a radius of 150 takes in
        // the neighbour. Other properties keep their values.
        foreach (var property in Perks.Library.Value.perks.SelectMany(data => data.properties))
            property.floatValue = property.name switch { "chance" => 101f, "radius" => 150f, _ => property.floatValue };
        var (target, neighbour) = Meet(level, UpgradeNameEnum.Weapon, weapon, perk);
        Await(() => Track(target), 6f);
        // Turned away once the first is down, so that stray shots cannot hurt the neighbour and
        // pass for the perk's effect.
        AimAtTheSky();
        // The result must match both ways: without a perk the full 1.5 s have to go by with the
        // neighbour unhurt.
        Assert.Equal(perk != PerkNameEnum.None, Host.RunUntil(() => Lost(neighbour) > 0, 1.5f));
    }

    [Fact]
    public void An_overheated_gun_holds_fire_until_it_has_cooled_with_its_beam_still_lit_and_a_paused_laser_takes_no_heat()
    {
        // Enough health for the target to outlast the beam through heating, cooling and firing
        // again.
        Enemies.Gunner.Value.health = 1_000_000;
        var target = Meet(AirLevel, UpgradeNameEnum.Weapon, 3).First;
        Await(() => !Track(target) && Plane.weapon!.accumulatedHeat > 0.3f);
        float heat = Plane.weapon!.accumulatedHeat;
        Menu.Require<PauseController>().Show();
        Host.Run(8f);
        // Eight seconds of pause must neither add heat nor let the laser cool.
        Assert.Equal(heat, Plane.weapon.accumulatedHeat, 0.01f);

        Menu.Require<PauseController>().Hide();
        Await(() => !Track(target) && Plane.weapon.isOverheated);
        // Taken as soon as the gun overheats, to prove below that the lit beam did no harm until
        // it had cooled.
        int lost = Lost(target);
        var sounds = Scenes.Find<SoundManager>()!;
        var beams = Plane.weapon.Get<WeaponLaser>().laserContainer.transform.Children;
        Await(() =>
        {
            bool isShining = beams.Any(beam => beam.sceneObject.IsActive) && sounds.IsMusicClipPlaying(SoundNames.LaserLoop);
            // Checked at each poll, not just at the end: as long as the weapon counts as shooting,
            // a beam must be active and its loop must be playing.
            Assert.True(isShining || !Plane.weapon.isShooting, "An overheated beam went dark or quiet");
            return !Track(target) && !Plane.weapon.isOverheated;
        });
        Assert.Equal(lost, Lost(target));
        Await(() => !Track(target) && Lost(target) > lost);
    }

    [Fact]
    public void A_finger_that_was_down_before_play_does_not_throw_the_mount_and_a_drag_aims_its_own_way()
    {
        OpenMenu();
        // The finger goes down before the level starts and is not lifted, so play begins with a
        // touch already held.
        Host.Touch(new(900f, 1300f));
        Flow.CallEventStartLevel();
        Await(() => Plane.weapon is not null);
        Host.Run(1f);
        var before = Plane.weapon!.transform;
        // Directions are taken relative to the plane, as its own turning would otherwise be
        // counted as aiming. They are stored before the drag because the transform goes on
        // changing.
        var (up, right) = (Local(before.Up), Local(before.Right));
        var forward = Local(before.Forward);

        Host.Touch(new(1000f, 1400f));
        var turn = Local(Plane.weapon.transform.Forward) - forward;
        // The finger went 100 pixels right and 100 up, so the aim must turn by a similar small
        // amount along both axes.
        Assert.InRange(Vector3.Dot(turn, right), 0.1f, 0.2f);
        Assert.InRange(Vector3.Dot(turn, up), 0.1f, 0.2f);

        static Vector3 Local(Vector3 direction) => Quaternion.Inverse(Plane.transform.Rotation) * direction;
    }

    [Fact]
    public void The_second_weapon_works_and_reloads_at_its_pace_after_a_revive()
    {
        Arsenal.Library.Value.launcherActivateLevel = 1;
        Meet(AirLevel, UpgradeNameEnum.SecondWeapon, 0);
        var button = View<InGameView>().weaponButton;
        Tap(button);
        // Comes right after the first launch, so the revive falls into the reload and must leave
        // the button usable for the second tap.
        LoseAndRevive();
        Tap(button);
        Host.Run(4f);
        // Four seconds after the second launch the button must still be off: a revive may not
        // shorten the reload.
        Assert.False(button.Interactable);
        Await(() => button.Interactable);
    }

    [Fact]
    public void The_second_weapons_button_shows_the_one_fitted_also_after_a_change_and_a_revive()
    {
        Arsenal.Library.Value.launcherActivateLevel = 1;
        Meet(AirLevel, UpgradeNameEnum.SecondWeapon, 1);
        var symbol = View<InGameView>().weaponButtonIcon;
        Assert.Same(Icons.Flame, symbol.Sprite);
        // Changed in the middle of a level; the new item is fitted at the revive, and the icon has
        // to follow it.
        Lines.SetSelected((int)UpgradeNameEnum.SecondWeapon, 0);
        LoseAndRevive();
        Assert.Same(Icons.Missile, symbol.Sprite);
    }

    // Each missile away counts, also over a revive, and the next level counts afresh.
    [Fact]
    public void The_level_end_reports_the_missiles_fired_in_the_level_and_the_main_gun()
    {
        Arsenal.Library.Value.launcherActivateLevel = 1;
        // A short cooldown, so that the second missile is soon ready.
        Arsenal.Missiles.Value.missileSettings.reloadCooldown = 0.5f;
        Meet(AirLevel, UpgradeNameEnum.SecondWeapon, 0);
        // Raises the main gun by one level without selecting another item, which is the 1 expected
        // as weapon_level.
        Lines.GetUpgradeData(UpgradeNameEnum.Weapon).Upgrade(0, increaseSelectedItem: false);
        List<IReadOnlyDictionary<string, object>> finished = [];
        // Subscribed before the level ends; each finished level adds an entry, and the last one is
        // read below.
        Analytics.Tracked += (name, values) => { if (name == Analytics.GameFinishedName) finished.Add(values); };
        var button = View<InGameView>().weaponButton;
        Tap(button);
        // The launch alone is not enough: the mount must have turned back to the main gun before
        // the level is lost, so that the second tap starts from rest.
        Await(() => Flow.launcherShootsCount == 1 && !Plane.isWeaponChanging && Plane.weaponData == Plane.weaponsData[0]);
        LoseAndRevive();
        Tap(button);
        // Won with the mount still turned to the launcher: the gun reported is the main one, whose level goes with it.
        Await(() => Flow.launcherShootsCount == 2);
        Flow.CallEventLevelComplete(true);

        var main = Arsenal.Library.Value.weaponSets[0].mainWeapons[0];
        Assert.Equal((2, main.ToString(), 1),
            ((int)finished[^1]["missiles_shot"], (string)finished[^1]["weapon"], (int)finished[^1]["weapon_level"]));
        Tap(View<WinView>().noThanksButton);
        AwaitShown<MainMenuView>();
        // A second level in the same session, finished without a launch, must report 0 and not the
        // 2 from before.
        Play();
        Flow.CallEventLevelComplete(false);
        Assert.Equal(0, (int)finished[^1]["missiles_shot"]);
    }

    [Fact]
    public void A_charge_takes_about_a_cooldown_of_steady_hits_and_hits_count_again_as_soon_as_the_mount_turns_back()
    {
        Upgrades.SecondWeapon.Value.items[0].unlockLevel = 1;
        // Set up by hand and not through Meet, because this test needs secondWeaponMode 1 in the
        // remote settings.
        Stage(Wave(Ahead(Enemies.Gunner)));
        OpenMenu(remote: """{"PerkConfiguration": {"isEnabled": false}, "WeaponConfiguration": {"secondWeaponMode": 1}}""");
        Play();
        Await(() => Plane.weapon!.isActive);
        var charge = Menu.Require<InGameController>().GetAimProgress();

        int hits = 0;
        // Hits are raised directly and no frames run between them. The limit of 1000 keeps a
        // charge that never fills from looping for ever; the range check then fails.
        for (; !Plane.isWeaponChanging && hits < 1000; hits++) Battle.CallEventTargetDamaged();
        // Converts hits to time at the gun's own pace: 50 hits at 0.1 s are 5 s, which passes for
        // a cooldown of 6 s, where 3.6 to 7.2 is allowed.
        float seconds = hits * Arsenal.MachineGun.Value.machineGunSettings.shootInterval;
        float cooldown = Arsenal.Missiles.Value.missileSettings.reloadCooldown;
        Assert.InRange(seconds, 0.6f * cooldown, 1.2f * cooldown);

        // weaponsData[0] together with isWeaponChanging means the turn back is still under way,
        // the moment in which the next hit must count.
        Await(() => Plane.isWeaponChanging && Plane.weaponData == Plane.weaponsData[0]);
        Battle.CallEventTargetDamaged();
        Assert.True(charge.FillAmount > 0f, "A hit during the turn back was dropped");

        while (charge.FillAmount < 1f) Battle.CallEventTargetDamaged();
        // The charge was filled during the turn back, so the mount must set off again for the
        // second weapon without another hit.
        Await(() => Plane.isWeaponChanging && Plane.weaponData == Plane.weaponsData[1],
            what: "A charge filled in the turn fires");
    }

    [Fact]
    public void The_aim_dot_is_red_while_the_gun_fires_also_when_it_was_firing_as_the_mount_turned_away()
    {
        Enemies.Gunner.Value.health = 1_000_000;
        Arsenal.Library.Value.launcherActivateLevel = 1;
        var target = Meet(AirLevel, UpgradeNameEnum.SecondWeapon, 0).First;
        // The gun is kept so that the wait below can tell that this same weapon has returned, not
        // merely some active one.
        var (gun, dot) = (Plane.weapon!, View<InGameView>().aimDot);
        Await(() => !Track(target) && gun.isShooting);
        Assert.Equal(Firing, dot.Color);

        Host.Tap(Ui.ScreenRectOf(View<InGameView>().weaponButton).Center);
        Await(() => Plane.isWeaponChanging);
        // The gun counts as firing throughout the start of the turn, so on its return there need
        // be no fresh start of fire to colour the dot.
        Assert.True(gun.isShooting);
        Await(() => !Track(target) && Plane.weapon == gun && gun.isActive);
        Host.Run(0.1f);
        Assert.True(gun.isShooting);
        Assert.Equal(Firing, dot.Color);
    }

    [Fact]
    public void A_muzzle_without_its_flash_fails_only_its_own_shots()
    {
        Enemies.Gunner.Value.health = 1_000_000;
        var twinGun = Arsenal.BurstGun.Value;
        // Fetched before the model is replaced; reading twinGun.model inside the factory would
        // make the template build itself without end.
        var built = twinGun.model;
        twinGun.model = new Template("TwinGunMissingAFlash", () =>
        {
            var root = built.Build();
            var muzzle = root.Get<WeaponMaster>().barrels[0].bulletPositions[1];
            var flash = muzzle.GetChild(0);
            // Taking the flash out, adding a plug and putting it back leaves the plug as the
            // muzzle's first child and the flash behind it.
            flash.SetParent(root.transform);
            muzzle.sceneObject.Child("Plug");
            flash.SetParent(muzzle);
            return root;
        });
        var target = Meet(AirLevel, UpgradeNameEnum.Weapon, 1).First;
        var barrel = Plane.weapon!.barrels[0];
        // The faulty muzzle must not stop the weapon as a whole from being set up.
        Assert.True(Plane.weapon.isInitialized);

        Await(() => !Track(target) && Logged.Any(entry => entry.Message.Contains("has no muzzle flash")));
        // Waits for the turn to come back to the first muzzle, which still has its flash, before
        // damage is measured.
        Await(() => !Track(target) && barrel.bulletPositionIndex == 0);
        int lost = Lost(target);
        Await(() => !Track(target) && Lost(target) > lost);
        ExpectError("has no muzzle flash");
    }

    private static TheoryData<int, int> Everywhere(params int[] items)
    {
        // Pairs each item with both kinds of level: items 0 and 1 give four cases.
        TheoryData<int, int> cases = [];
        foreach (int item in items)
        {
            cases.Add(AirLevel, item);
            cases.Add(BombingLevel, item);
        }
        return cases;
    }

    /// <summary>
    /// A target without a plane must belong to a ground target, whose health is used instead;
    /// having neither would throw.
    /// </summary>
    private static int Lost(ICanDamage target) => target.plane is { } plane
        ? plane.maxHealth - plane.health
        : target.groundTarget!.maxHealth - target.groundTarget.health;

    /// <summary>Keeps the sights on a target; true once it is down.</summary>
    private static bool Track(ICanDamage target)
    {
        // For a plane isShotDown alone decides, even when it is false; isDestroyed is asked only
        // when there is no plane.
        if (target.plane?.isShotDown ?? target.isDestroyed) return true;
        AimAt(target.transform.Position + target.offset);
        return false;
    }

    /// <summary>Plays up to two enemies side by side, with an item of an upgrade line mounted.</summary>
    private (ICanDamage First, ICanDamage Second) Meet(int level, UpgradeNameEnum line, int item, PerkNameEnum perk = default)
    {
        // Both kinds of level are prepared before the menu opens, whichever one is then played.
        Stage(Wave(Ahead(Enemies.Gunner), From(EnemySideEnum.Left, Enemies.Gunner)));
        BombingLevels.SupplyRoad.Value.groundTargets = [Targets(8, GroundTargets.FlakPair)];
        OpenMenu(level, NoLocks);
        Lines.SetSelected((int)line, item);
        // Find gives null when no perk has the wanted name, and Play then starts without one.
        Play(Array.Find(Perks.Library.Value.perks, data => data.perkName == perk));
        if (level == BombingLevel) return (Battle.groundTargets[0].damageTargets[0], Battle.groundTargets[1].damageTargets[0]);
        // The pattern asks for exactly two enemies, both able to attack, so no test begins while
        // one is still arriving.
        Await(() => Battle.enemies is [{ enemy.canAttack: true }, { enemy.canAttack: true }]);
        return (Enemy.bulletTargets[0], Battle.enemies[1].enemy.bulletTargets[0]);
    }
}
