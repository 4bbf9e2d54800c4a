/*
 * Walks through the menu, hangar, perks, win and fail screens by taps, and through some cheats,
 * then checks what the screens say against the balance, the levels owned and the battle that
 * follows. Money, waves and perk lists are set before the menu opens. A tap that leads to another
 * screen is followed by a wait for it, since its view is of use only once it is up. OpenHangar
 * goes in by the plane's tile, and Stat reads the one stat row of the tab that is open.
 */
using Kelmoor.Utils;
using Korvane.Content;
using Publisher;
using Vantrel;
using Vantrel.UI;
using static Korvane.Content.LevelSheet;

namespace Korvane.Tests;

/// <summary>The screens between battles, driven by touches.</summary>
public sealed class ScreenFlowTests : BattleTest
{
    private const int PlaneLine = (int)UpgradeNameEnum.Plane;

    private static HangarView Hangar => View<HangarView>();

    /// <summary>
    /// The first level costs 100. Five billion is past the range of an int, and a float could not
    /// hold the exact change.
    /// </summary>
    [Theory, InlineData(1000L, 900L), InlineData(5_000_000_000L, 4_999_999_900L)]
    public void Without_the_hangar_one_tap_buys_one_level_however_often_the_menu_was_shown(long before, long after)
    {
        GameData.Money.Value.Value = before;
        OpenMenu(remote: """{"HangarConfiguration": {"isEnabled": false}}""");
        // Shows the menu a second time: if that hooked the button up again, one tap would buy two
        // levels.
        Menu.Require<MainMenuController>().Show();
        Host.Run(1f);
        Tap(View<MainMenuView>().upgradeButtons[PlaneLine].buttonUpgrade);
        Assert.Equal((after, 1f), (Flow.money.Value, Lines.GetLevel(PlaneLine, 0)));
    }

    [Theory, InlineData(AirLevel), InlineData(5)]
    public void Without_the_hangar_the_tiles_left_in_the_menus_row_sit_in_its_middle(int level)
    {
        OpenMenu(level, remote: """{"HangarConfiguration": {"isEnabled": false}}""");
        Host.Run(1f);
        var shown = View<MainMenuView>().upgradeButtons.Where(tile => tile.sceneObject.IsActive).ToArray();
        // The second weapon's tile joins the row at level 5, so the row is checked with both an
        // even and an odd number of tiles.
        Assert.Equal(level < 5 ? 2 : 3, shown.Length);
        // The mean of the tiles' centres is the middle of the row, whether or not a tile stands
        // there.
        Assert.Equal(Screen.Center.X, shown.Average(tile => Ui.ScreenRectOf(tile).Center.X), 1f);
    }

    [Fact]
    public void A_tile_without_a_layout_for_its_mode_still_shows_its_own_level_and_price_and_once_maxed_needs_none()
    {
        OpenMenu(remote: """{"HangarConfiguration": {"isEnabled": false}}""");
        var tile = View<MainMenuView>().upgradeButtons[PlaneLine];
        tile.buttonSizes = [];
        // Prepare throws for want of a layout, but after it has filled in the rest: 2 of 4 fills
        // half the bar, and the price is 150. Moving the lookup ahead of those steps would break
        // this.
        var error = Assert.Throws<NullReferenceException>(() =>
            tile.Prepare(PlaneLine, "Plane", 2f, 4, 150, null, 1000, 0, canUseRewardAd: false, isLocked: false));
        Assert.Equal("buttonSize for mode Upgrade not found", error.Message);
        Assert.Equal((0.5f, "150<sprite=0>"), (tile.progress.FillAmount, tile.upgradePriceText.Text));

        // The list of layouts is still empty here, so this call would throw if it looked for one.
        tile.SetMaxUpgrade(PlaneLine, "Plane", null);
        Assert.Equal((true, false, false), (tile.maxUpgradeText.sceneObject.IsActiveSelf,
            tile.buttonUpgrade.sceneObject.IsActiveSelf, tile.progress.transform.Parent!.sceneObject.IsActiveSelf));
    }

    [Fact]
    public void The_menus_level_bar_marks_every_level_and_the_hangars_bars_only_the_dividers_between()
    {
        OpenHangar(level: 8);
        // Reads each line's own switch, in the order of the children, whether or not the objects
        // above it are active.
        static bool[] Shown(UiRect lines) => [.. lines.transform.Children.Select(line => line.sceneObject.IsActiveSelf)];
        Assert.Equal([true, true, true, true, true], Shown(View<MainMenuView>().upgradeButtons[PlaneLine].linesContainer));
        Assert.Equal([false, true, true, true, true], Shown(Hangar.upgradeButton.linesContainer));
        Host.Run(0.5f);
        Assert.Equal([false, true, true, true, true],
            Shown(Hangar.upgradeItemsContainer.AllInChildren<HangarUpgradeItem>()[0].linesContainer));
    }

    [Fact]
    public void The_hangars_stats_tell_what_the_battle_will_use_after_each_purchase()
    {
        // Has to pay for all five purchases below.
        GameData.Money.Value.Value = 5000;
        OpenHangar(level: 8);
        Assert.Equal(("Health", "100"), Stat());
        Tap(Hangar.upgradeButton.buttonUpgrade);
        Tap(Hangar.upgradeButton.buttonUpgrade);
        // Kept as the text shown, to be held against the plane's real values once the battle has
        // begun.
        var health = Stat();
        Tap(Hangar.tabs[(int)UpgradeNameEnum.Weapon]);
        Assert.Equal(("Damage", "10"), Stat());
        Tap(Hangar.upgradeButton.buttonUpgrade);
        Tap(Hangar.upgradeButton.buttonUpgrade);
        var damage = Stat();
        Tap(Hangar.tabs[(int)UpgradeNameEnum.SecondWeapon]);
        Assert.Equal(("Reload", "9 s"), Stat());
        Tap(Hangar.upgradeButton.buttonUpgrade);
        Assert.Equal(("Reload", "8.3 s"), Stat());

        Tap(Hangar.closeButton);
        AwaitShown<MainMenuView>();
        Play();
        Assert.Equal(("Health", $"{Plane.maxHealth}"), health);
        Assert.Equal(("Damage", $"{Plane.weapon!.weaponData.UpgradedDamage()}"), damage);
        // If the purchases had changed nothing, hangar and battle would still agree on 10; this
        // rules that out.
        Assert.NotEqual("10", damage.Value);
    }

    [Fact]
    public void Where_hits_charge_the_second_weapon_the_hangar_counts_the_hits_that_the_battle_takes()
    {
        GameData.Money.Value.Value = 5000;
        OpenHangar(level: 8, remote: """{"WeaponConfiguration": {"secondWeaponMode": 1}}""");
        Tap(Hangar.tabs[(int)UpgradeNameEnum.SecondWeapon]);
        var before = Stat();
        Tap(Hangar.upgradeButton.buttonUpgrade);
        var after = Stat();
        // "12 hits" loses its last five characters and gives 12. Any other stat gives -1, which
        // the range check below turns down.
        static int Hits((string Name, string Value) stat) =>
            stat.Name == "Charge" && stat.Value.EndsWith(" hits") ? int.Parse(stat.Value[..^5]) : -1;
        int hits = Hits(after);
        // An upgrade must bring the count down by at least one, yet leave two or more, so that the
        // loop below sends at least one hit.
        Assert.InRange(hits, 2, Hits(before) - 1);

        Tap(Hangar.closeButton);
        AwaitShown<MainMenuView>();
        Play();
        var charge = Menu.Require<InGameController>().GetAimProgress();
        // Sends one hit fewer than the hangar says: for 12 hits, 11 here leave the charge short
        // and the twelfth fills it.
        for (int hit = 1; hit < hits; hit++) Battle.CallEventTargetDamaged();
        Assert.True(charge.FillAmount < 1f);
        Battle.CallEventTargetDamaged();
        Assert.True(charge.FillAmount >= 1f);
    }

    [Fact]
    public void A_plane_bought_and_selected_in_the_hangar_is_the_one_flown_also_after_a_restart()
    {
        GameData.Money.Value.Value = 500;
        OpenHangar(level: 8);
        // The second tile, whose plane has to be bought before it can be selected.
        var heron = Hangar.upgradeItemsContainer.AllInChildren<HangarUpgradeItem>()[1];
        Tap(heron.button);
        Tap(heron.selectButton);
        Tap(Hangar.upgradeButton.buttonUpgrade);
        Tap(Hangar.perkInfoButton);
        AwaitShown<DialogView>();
        Assert.Contains("25%", View<DialogView>().iconPanelText.Text);
        Tap(View<DialogView>().button1);
        Tap(Hangar.closeButton);
        AwaitShown<MainMenuView>();
        Assert.StartsWith("PlayerHeron", Plane.Name);

        // Nothing is set again after the restart, so the plane, balance and level below can come
        // only from what was saved.
        Restart();
        OpenMenu();
        Assert.StartsWith("PlayerHeron", Plane.Name);
        // Of the 500, the purchase and one upgrade took 450.
        Assert.Equal((50, 1f), (Flow.balance, Lines.GetLevel(PlaneLine, 1)));
    }

    [Theory, InlineData(AdEnding.Watched, 1f), InlineData(AdEnding.ClosedEarly, 0f)]
    public void An_upgrade_by_video_needs_the_whole_video(AdEnding ending, float level)
    {
        OpenHangar(level: 8);
        KitScript.Ending = ending;
        Tap(Hangar.upgradeButton.buttonUpgrade);
        // The card must be seen to come before it is seen to go: the second wait alone would pass
        // at once, before the video had begun.
        Await(() => Card.Current is not null);
        Await(() => Card.Current is null);
        Host.Run(1f);
        Assert.Equal(level, Lines.GetLevel(PlaneLine, 0));
    }

    [Fact]
    public void A_level_that_unlocks_an_item_opens_the_hangar_on_it_under_the_hangars_own_camera()
    {
        OpenMenu(BombingLevel);
        Play();
        Flow.CallEventLevelComplete(true);
        Tap(View<WinView>().noThanksButton);
        AwaitShown<HangarView>();
        Assert.Equal("Twin Gun", Hangar.titleText.Text);
        // The index is the weapon's, as the item unlocked is a gun: the main camera must follow
        // that line's camera in the hangar.
        Assert.Same(Hangar.hangar.cameras[(int)UpgradeNameEnum.Weapon], Camera.Main!.Get<CameraRig>().Live);
    }

    [Fact]
    public void The_first_claim_is_free_and_pays_what_the_needle_shows()
    {
        OpenMenu();
        Play();
        Flow.CallEventMoneyChange(123);
        Flow.CallEventLevelComplete(true);
        var win = View<WinView>();
        AwaitShown<WinView>();
        // Waits for the needle to be between 11 and 17 degrees, well inside the band that pays
        // three times.
        Await(() => MathF.Abs(KelAngle.Normalize(win.roller.pivot.LocalEuler.Z) - 14f) < 3f);
        Tap(win.claimButton);
        // Read again after the tap, since the needle may move during the frames that the tap
        // takes.
        float degrees = MathF.Abs(KelAngle.Normalize(win.roller.pivot.LocalEuler.Z));
        // No video card is up, so the claim was free.
        Assert.Null(Card.Current);
        AwaitShown<MainMenuView>();
        // Under 6 degrees pays five times, under 20 three times, beyond that twice: at 14 degrees,
        // 123 becomes 369.
        Assert.Equal(123 * (degrees < 6f ? 5 : degrees < 20f ? 3 : 2), Flow.balance);
    }

    [Fact]
    public void A_claim_of_a_huge_pay_flies_no_more_than_a_thousand_coins_and_pays_the_rest_at_once()
    {
        OpenMenu();
        Play();
        Flow.CallEventMoneyChange(99_999);
        Flow.CallEventLevelComplete(true);
        AwaitShown<WinView>();
        int landed = 0;
        // Counts the coins as they land, so it has to be hooked up before the claim sets them
        // flying.
        Menu.Require<FlyingCoinsController>().EventCoinCollect += () => landed++;
        Tap(View<WinView>().claimButton);
        AwaitShown<MainMenuView>(seconds: 60f);
        Assert.InRange(landed, 1, 1000);
        // Whole division drops any remainder, which the next line checks: 299,997 gives 3 and 0,
        // so no coin is lost between those flown and those paid at once.
        Assert.Contains(Flow.balance / 99_999, new[] { 2, 3, 5 });
        Assert.Equal(0, Flow.balance % 99_999);
    }

    [Fact]
    public void A_short_list_of_perks_hides_the_spare_button_and_the_chosen_one_reaches_the_battle()
    {
        // One perk for three buttons, set before the menu opens.
        Perks.Library.Value.perks = [Perks.Super];
        OpenMenu(BombingLevel);
        Tap(View<MainMenuView>().playButton);
        var buttons = View<PerksView>().perkButtons;
        Tap(buttons[0].button);
        Assert.Equal([true, false, false], buttons.Select(button => button.sceneObject.IsActiveSelf));
        Await(() => Flow.levelStarted);
        Assert.Equal([Perks.Super.Value], Battle.activePerks);
    }

    [Fact]
    public void The_revive_waits_for_a_video_and_is_offered_once_a_level()
    {
        Stage(Wave(Ahead(Enemies.Gunner)));
        OpenMenu();
        Play();
        // The videos are gone before the plane falls, so the fail screen comes up with its button
        // there but dead.
        KitScript.HasVideos = false;
        Kill(Plane);
        var fail = View<FailView>();
        AwaitShown<FailView>();
        Assert.False(fail.reviveButton.Interactable);

        // The screen is not opened again: the button has to come alive on the view already shown.
        KitScript.HasVideos = true;
        Tap(fail.reviveButton);
        Await(() => Flow.levelStarted);
        Kill(Plane);
        Host.Run(1f);
        AwaitShown<FailView>();
        // With videos still at hand, a missing button can only mean that the one revive is spent.
        Assert.False(fail.reviveButton.sceneObject.IsActive);
        Tap(fail.menuButton);
        AwaitShown<MainMenuView>();
    }

    [Fact]
    public void The_level_cheat_loads_its_level_and_refuses_one_below_the_first()
    {
        OpenMenu();
        // Run with its level left unset, the cheat must warn and leave the saved level at 1.
        new LevelCheat().Execute();
        ExpectWarning(Cheats.LevelTooLow);
        Assert.Equal(1, SaveBoxLoader.Load().displayLevelIndex);

        new LevelCheat { level = 6 }.Execute();
        Await(() => Flow.battleMaster?.levelData == BombingLevels.Blockade.Value);
        AwaitShown<MainMenuView>();
    }

    // Run from inside the hangar, the cheat brings the menu back alone, with nothing of the hangar left over it or under it.
    // Set below where the flown plane, gun and second weapon unlock, each line flies the last item that stays unlocked; the
    // second weapon, of which none is unlocked yet at that level, is as in a new game.
    [Fact]
    public void After_the_level_cheat_the_menu_comes_back_alone_and_the_hangar_shows_no_flown_item_locked()
    {
        OpenHangar(level: 20);
        // Flies the last item of every line, so that the drop to level 3 leaves them locked.
        foreach (var line in Lines.upgrades) line.SetSelected(line.items.Length - 1);
        new LevelCheat { level = 3 }.Execute();
        AwaitShown<MainMenuView>();
        Assert.False(Hangar.sceneObject.IsActive, "The hangar is still up under the menu");

        Tap(View<MainMenuView>().upgradeButtons[PlaneLine].buttonRedirect);
        AwaitShown<HangarView>();
        Assert.False(View<MainMenuView>().sceneObject.IsActive, "The menu is still up under the hangar");
        for (int line = 0; line < Lines.upgrades.Length; line++)
        {
            // A line whose first item is locked has nothing to fall back on, so no flown tile is
            // asked of it.
            if (Lines.upgrades[line].IsLocked(0)) continue;
            Tap(Hangar.tabs[line]);
            var flown = Hangar.upgradeItemsContainer.AllInChildren<HangarUpgradeItem>()
                .Where(tile => tile.sceneObject.IsActive && tile.selectMark.sceneObject.IsActive).ToList();
            Assert.Single(flown);
            Assert.False(flown[0].lockedText.sceneObject.IsActive, $"The flown item of line {line} reads \"LOCKED\"");
            // The tile and the selection behind it are checked apart, as either could be right
            // without the other.
            Assert.False(Lines.upgrades[line].IsLocked(Lines.upgrades[line].selectedItem));
        }
    }

    // Bought to its last level and then locked again by the cheat, the second weapon reads "LOCKED" on the menu's tile as
    // in the hangar, where its tile is not marked as the one flown.
    [Fact]
    public void A_maxed_item_that_the_level_cheat_locks_again_reads_locked_alike_in_the_menu_and_the_hangar()
    {
        const int SecondLine = (int)UpgradeNameEnum.SecondWeapon;
        OpenMenu(level: 6);
        // The price goes below zero once there is no further level to buy, which ends the loop.
        var missiles = Lines.GetUpgradeData(SecondLine);
        while (missiles.GetPrice(0) >= 0) missiles.Upgrade(0, increaseSelectedItem: false);
        new LevelCheat { level = 3 }.Execute();
        AwaitShown<MainMenuView>();
        var tile = View<MainMenuView>().upgradeButtons[SecondLine];
        Assert.True(tile.lockedText.sceneObject.IsActive && !tile.maxUpgradeText.sceneObject.IsActive, "The tile reads \"MAX\"");

        Tap(tile.buttonRedirect);
        AwaitShown<HangarView>();
        var tiles = Hangar.upgradeItemsContainer.AllInChildren<HangarUpgradeItem>().Where(item => item.sceneObject.IsActive).ToList();
        // Both of the line's tiles must be there and locked; a list of another length fails too.
        Assert.Equal([true, true], tiles.Select(item => item.lockedText.sceneObject.IsActive));
        Assert.All(tiles, item => Assert.False(item.selectMark.sceneObject.IsActive, "A locked tile is marked as flown"));
        Assert.True(Hangar.upgradeText.sceneObject.IsActive);
    }

    [Fact]
    public void The_perks_cheat_spares_the_video_and_the_remote_switch_acts_from_the_next_start()
    {
        OpenMenu(BombingLevel);
        new PerksCheat { freePerks = true }.Execute();
        new ABTestCheat { disableRemoteConfigs = true }.Execute();
        // With no video to be had, the perk can be got only because the cheat made it free.
        KitScript.HasVideos = false;
        Tap(View<MainMenuView>().playButton);
        Tap(View<PerksView>().perkButtons[0].button);
        Assert.Single(Battle.activePerks);

        Restart();
        OpenMenu();
        // The switch was thrown while the game ran, and is looked at only after a restart and a
        // new loading of the menu.
        Assert.False(RemoteConfigsLoader.Instance.perk.isEnabled);
    }

    private static (string Name, string Value) Stat()
    {
        // Fails on no row or on several, so a tab with a second stat would need another reader.
        var row = Assert.Single(Hangar.itemStats.statsContainer.AllInChildren<StatItem>());
        return (row.statNameText.Text, row.statValueText.Text);
    }

    private void OpenHangar(int level, string? remote = null)
    {
        OpenMenu(level, remote);
        Host.Run(1f);
        Tap(View<MainMenuView>().upgradeButtons[PlaneLine].buttonRedirect);
        AwaitShown<HangarView>();
    }
}
