/*
 * Plays air battles from the first wave to a win, loss or revive and checks health, rewards, menus
 * and saves. Fight starts a battle in one call; tests that must change remote settings or scene
 * objects before play go through Stage, OpenMenu and Play. Shared enemy data is changed before the
 * battle starts, so that the planes are built with it. After that Kill, Tap and AimAt act for the
 * player, while Await and Host.Run let the time pass.
 */
using Korvane.Content;
using Publisher;
using Vantrel;
using Vantrel.UI;
using static Korvane.Content.LevelSheet;

namespace Korvane.Tests;

public sealed class AirBattleTests : BattleTest
{
    [Fact]
    public void A_wing_takes_only_its_share_falls_with_what_it_carries_and_armour_takes_nothing()
    {
        Fight(Wave(Ahead(Enemies.Heavy)));
        var heavy = Enemy;
        PlanePartMaster Part(string name) => heavy.planeParts.Single(part => part.Name == name);

        // Far more damage than the plane has health, and yet nothing is lost: the core passes none
        // of it on.
        Part("Core").Damage(10_000, null, default);
        Assert.Equal(heavy.maxHealth, heavy.health);

        var wing = Part("WingLeft");
        // The second hit lands on a wing that is already spent. The plane may lose the wing's own
        // health once, neither the 10,000 nor a second share.
        wing.Damage(10_000, null, default);
        wing.Damage(10_000, null, default);
        Host.Run(1f);
        Assert.Equal(heavy.maxHealth - wing.maxHealth, heavy.health);
        // A part counts as fallen when it no longer hangs under the plane. The engine and the wing
        // tip were never hit; they go because the wing carries them.
        Assert.Equal(["EngineLeft", "WingLeft", "WingTipLeft"],
            heavy.planeParts.Where(part => !part.transform.IsUnder(heavy.transform)).Select(part => part.Name).Order());
    }

    [Fact]
    public void A_plane_whose_last_part_is_shed_goes_down_and_its_wreck_is_cleared_away()
    {
        // The second wave leaves an enemy still to come after the rammer is gone.
        Fight(Wave(Ahead(Enemies.Rammer)), Wave(Ahead(Enemies.Gunner)));
        var rammer = Enemy;
        // Everything but the first two targets is shed, then the first, so that one part is left.
        // It is hit for exactly its own health, and that must bring the whole plane down.
        foreach (var part in rammer.bulletTargets[2..]) part.CallEventDetach();
        rammer.bulletTargets[0].CallEventDetach();
        rammer.bulletTargets[1].Damage(rammer.bulletTargets[1].health, null, default);
        Assert.True(rammer.isShotDown);
        Assert.Equal(Enemies.Rammer.Value.rewardMoney, Flow.balance);
        Await(() => rammer.IsDestroyed, 15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_part_there_is_to_shoot_hands_over_the_rest_in_one_more_hit(bool othersSwitchedOff)
    {
        // The rammer's nose holds all of its health, its tail half of it.
        if (othersSwitchedOff) SwitchOff(Enemies.Rammer, "Nose", "WingLeft", "WingRight");
        Fight(Wave(Ahead(Enemies.Rammer)));
        var rammer = Enemy;
        PlanePartMaster Part(string name) => rammer.planeParts.Single(part => part.Name == name);
        if (!othersSwitchedOff)
            foreach (string name in new[] { "WingLeft", "WingRight", "Tail" }) Part(name).CallEventDetach();
        // The plane's own event and the battle's event are counted separately; both must report
        // the same number of hits.
        int hits = 0, counted = 0;
        rammer.EventDamage += (_, _) => hits++;
        Battle.EventTargetDamaged += () => counted++;

        Part(othersSwitchedOff ? "Tail" : "Nose").Damage(10_000, null, default);
        Assert.True(rammer.isShotDown && rammer.isKilled);
        // Two hits are expected in both cases: the one on the part and one more for the rest. Even
        // the nose, which holds the full health by itself, is followed by the second.
        Assert.Equal((0, 2, 2), (rammer.health, hits, counted));
    }

    [Fact]
    public void A_plane_that_has_stopped_holds_its_station()
    {
        // Without damage the gunner can't end the battle during the 20 seconds in which its
        // station is watched.
        Enemies.Gunner.Value.weaponData!.damage = 0;
        Fight(Wave(Ahead(Enemies.Gunner)));
        Await(() => Enemy.canAttack);
        float station = Enemy.distanceTravelled;
        Host.Run(20f);
        // The values are compared without a tolerance, so even a slow drift would fail.
        Assert.Equal(station, Enemy.distanceTravelled);
    }

    [Fact]
    public void A_ram_lands_once_and_ends_the_rammer()
    {
        Fight(Wave(Ahead(Enemies.Rammer)));
        Await(() => Flow.gameOver, 20f);
        // One ram costs the player the damage exactly once; a second contact before the end would
        // leave less.
        Assert.Equal(Plane.maxHealth - Enemies.Rammer.Value.damage, Plane.health);
    }

    [Fact]
    public void A_ram_reaches_out_only_while_it_is_switched_on()
    {
        Fight(Wave(Ahead(Enemies.Rammer)));
        var ram = Enemy.AllInChildren<PlaneDamagePlayer>().Single();
        // The collider must follow the component's switch both ways, or a disabled ram could still
        // touch the player.
        var reach = ram.Find<Collider>()!;
        Assert.True(reach.Enabled);
        ram.Enabled = false;
        Assert.False(reach.Enabled);
        ram.Enabled = true;
        Assert.True(reach.Enabled);
    }

    [Fact]
    public void A_prompt_that_fails_over_a_lifted_curtain_is_told_and_the_plane_still_starts_whole()
    {
        Stage(Wave(Ahead(Enemies.Gunner)));
        OpenMenu();
        // The object that holds the prompts exists only once the menu scene is open, and the
        // prompts must be emptied before Play uses them.
        Scenes.Find<BattleEnemies>()!.battlePrompts = ("", "");
        Play();
        ExpectError("Text is empty in ShowTopText");
        Assert.True(Flow.levelStarted);
        Assert.Equal((Plane.maxHealth, true), (Plane.health, Plane.weapon!.isActive));
        Await(() => Battle.enemies.Count > 0);
    }

    [Fact]
    public void A_wave_ends_without_reward_when_its_last_plane_just_disappears()
    {
        Fight(Wave(Ahead(Enemies.Gunner)));
        // Destroying the object goes past damage and kill, so no reward is due. The wave must
        // still notice the loss, or the win view would never appear.
        Enemy.sceneObject.Destroy();
        AwaitShown<WinView>();
        Assert.Equal(0, Flow.balance);
    }

    [Fact]
    public void Slow_motion_stands_still_behind_the_pause_and_ends_with_the_level()
    {
        Fight(Finale(Ahead(Enemies.Gunner)));
        Kill(Enemy);
        // Slow motion has to be under way before the pause, so that the test covers both acting on
        // the time scale.
        Await(() => Clock.TimeScale < 0.8f);
        Tap(View<InGameView>().settingsButton);
        float pausedAt = Clock.Now;
        Host.Run(5f);
        Assert.Equal(pausedAt, Clock.Now);

        Tap(View<PauseView>().menuButton);
        AwaitShown<MainMenuView>();
        Host.Run(5f);
        // Leaving for the menu must bring the time scale back to 1. The saved level is still 1, so
        // the kill alone did not count as a win.
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(1, SaveBoxLoader.Load().displayLevelIndex);
    }

    [Fact]
    public void Once_shot_down_the_player_is_seen_from_outside_its_own_fireball()
    {
        OpenMenu();
        Play();
        Kill(Plane);
        Host.Run(0.1f);
        // The lower bound keeps the camera clear of the fireball, the upper one keeps it near the
        // plane. Only 0.1 seconds have passed, so the change of view must be almost immediate.
        Assert.InRange(Vector3.Distance(Camera.Main!.transform.Position, Plane.model.Position), 25f, 60f);
    }

    [Fact]
    public void A_death_between_waves_and_a_quick_revive_send_one_wave_only()
    {
        var first = Wave(Ahead(Enemies.Gunner));
        // The long cut scene leaves room to die and revive before the second wave is due.
        first.cutSceneDuration = 12f;
        Fight(first, Wave(Ahead(Enemies.MissileCarrier, 2)));
        Kill(Enemy);
        LoseAndRevive();
        AimAtTheSky();
        // 14 seconds outlast the 12 set above. A wait left over from before the revive would have
        // sent the two carriers by now, but only the first wave's gunner may be there.
        Host.Run(14f);
        Assert.Same(Enemies.Gunner.Value, Assert.Single(Battle.enemies).enemy.data);
    }

    [Fact]
    public void Missiles_in_flight_go_with_the_plane_that_they_were_after()
    {
        // A missile this slow is still in flight when the player is shot down.
        Enemies.MissileCarrier.Value.weaponData!.bulletSpeed = 1f;
        Fight(Wave(Ahead(Enemies.MissileCarrier)));
        Await(() => Scenes.Find<EnemyBullet>() is { IsRunning: true });
        LoseAndRevive();
        Host.Step(2);
        // The pattern also fails on null, so the missile may be either gone or merely stopped.
        Assert.False(Scenes.Find<EnemyBullet>() is { IsRunning: true });
    }

    [Fact]
    public void The_advertisement_after_a_win_is_asked_for_between_levels()
    {
        Stage(Wave(Ahead(Enemies.Gunner)));
        // Both thresholds are set to zero, so an advertisement is already due after the first win.
        OpenMenu(remote: """
            {"AdFrequency": {"levelsBeforeFirstInterstitialAd": 0}, "InterstitialPacing": {"delayInSecondsBeforeFirstInterstitialAd": 0}}
            """);
        Play();
        Await(() => Battle.enemies.Count > 0);
        Kill(Enemy);
        Await(() => Card.Current is AdCard);
        Assert.Equal("inter_level_between", ((AdCard)Card.Current!).Placement);
    }

    [Fact]
    public void An_advertisement_that_closes_late_does_not_offer_the_win_again()
    {
        Stage(Wave(Ahead(Enemies.Gunner)));
        OpenMenu(remote: """
            {"AdFrequency": {"levelsBeforeFirstInterstitialAd": 0}, "InterstitialPacing": {"delayInSecondsBeforeFirstInterstitialAd": 0}}
            """);
        // The advertisement opens but does not report its end, so the game has to go on without
        // it.
        KitScript.Ending = AdEnding.Never;
        Play();
        Await(() => Battle.enemies.Count > 0);
        Kill(Enemy);
        Await(() => Card.Current is AdCard);
        // The app comes back to the front while the advertisement is still unreported; the win
        // view must then appear by itself.
        App.IsSuspended = false;
        Await(() => View<WinView>().IsVisible, 20f);
        Menu.Require<WinController>().ShowAdAndLoadNextLevel();
        Await(() => View<MainMenuView>().IsVisible);

        // Only now, with the player back in the menu, may the advertisement end. Its late report
        // must not bring the win view back.
        KitScript.Ending = AdEnding.Watched;
        Host.Run(10f);
        Assert.Null(Card.Current);
        Assert.True(View<WinView>().IsHidden);
    }

    /// <summary>
    /// With a minimum level of 1 and an interval of 4, the fourth kill drops a crate on the first
    /// level. Five planes are sent, so one is left and the battle goes on while the crate is shot.
    /// </summary>
    [Fact]
    public void Kills_in_quick_succession_earn_medals_and_a_shot_crate_improves_the_gun()
    {
        (GameData.Battle.Value.rewardDropMinLevel, GameData.Battle.Value.rewardDropInterval) = (1, 4);
        Fight(Wave(Ahead(Enemies.Gunner, 5)));
        for (int kill = 0; kill < 4; kill++)
        {
            // The first wait gives the wave time to arrive; the short ones keep the kills close
            // enough to count as a series.
            Host.Run(kill == 0 ? 3f : 0.3f);
            Kill(Enemy);
            Host.Step();
        }
        Assert.Equal([2, 3], Medals.Library.Value.GetLevelAchievements().Keys.Select(medal => medal.enemiesToKill));

        Await(() => Scenes.Find<Bonus>() is not null);
        var crate = Scenes.Find<Bonus>()!;
        Await(() =>
        {
            // The aim is renewed at each check because the crate's position can change between
            // checks.
            AimAt(crate.transform.Position);
            return Plane.bonusValue.shootInterval + Plane.bonusValue.growingSpeed > 0f;
        }, 4f);
    }

    /// <summary>Builds the enemy with some of its parts switched off.</summary>
    private static void SwitchOff(CharacterData enemy, params string[] parts)
    {
        // The builder below needs the old template; reading enemy.reference inside it would find
        // the new one and call itself without end.
        var shipped = enemy.reference;
        enemy.reference = new Template(shipped.Name, () =>
        {
            var draft = shipped.Build();
            foreach (var part in draft.AllInChildren<PlanePartMaster>(includeInactive: true))
                if (parts.Contains(part.Name)) part.sceneObject.SetActive(false);
            return draft;
        });
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-40, 1)]
    [InlineData(250, 250)]
    public void The_remote_enemy_health_is_held_to_at_least_one_percent_and_said_so_once(int percent, int used)
    {
        Stage(Wave(Ahead(Enemies.Heavy, 2)));
        // With three dollar signs only a triple brace starts a value, so the single and double
        // braces of the JSON stay as text.
        OpenMenu(remote: $$$"""{"LevelConfiguration": {"enemyHealthPercent": {{{percent}}}}}""");
        Play();
        Await(() => Battle.enemies.Count == 2);

        Assert.All(Battle.enemies, spawned =>
            Assert.Equal(Maths.RoundToInt(used / 100f * Enemies.Heavy.Value.health), spawned.enemy.maxHealth));
        // Two planes are built with the corrected value, but the warning may be logged only once.
        // A value in range logs none.
        Assert.Equal(percent == used ? 0 : 1,
            Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("enemyHealthPercent")));
    }
}
