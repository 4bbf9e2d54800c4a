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

    [Theory, InlineData(1000L, 900L), InlineData(5_000_000_000L, 4_999_999_900L)]
    public void Without_the_hangar_one_tap_buys_one_level_however_often_the_menu_was_shown(long before, long after)
    {
        GameData.Money.Value.Value = before;
        OpenMenu(remote: """{"HangarConfiguration": {"isEnabled": false}}""");
        Menu.Require<MainMenuController>().Show();
        Host.Run(1f);
        Tap(View<MainMenuView>().upgradeButtons[PlaneLine].buttonUpgrade);
        Assert.Equal((after, 1f), (Flow.money.Value, Lines.GetLevel(PlaneLine, 0)));
    }

    [Fact]
    public void A_plane_bought_and_selected_in_the_hangar_is_the_one_flown_also_after_a_restart()
    {
        GameData.Money.Value.Value = 500;
        OpenHangar(level: 8);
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

        Restart();
        OpenMenu();
        Assert.StartsWith("PlayerHeron", Plane.Name);
        Assert.Equal((50, 1f), (Flow.balance, Lines.GetLevel(PlaneLine, 1)));
    }

    [Theory, InlineData(AdEnding.Watched, 1f), InlineData(AdEnding.ClosedEarly, 0f)]
    public void An_upgrade_by_video_needs_the_whole_video(AdEnding ending, float level)
    {
        OpenHangar(level: 8);
        KitScript.Ending = ending;
        Tap(Hangar.upgradeButton.buttonUpgrade);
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
        Await(() => MathF.Abs(KelAngle.Normalize(win.roller.pivot.LocalEuler.Z) - 14f) < 3f);
        Tap(win.claimButton);
        float degrees = MathF.Abs(KelAngle.Normalize(win.roller.pivot.LocalEuler.Z));
        Assert.Null(Card.Current);
        AwaitShown<MainMenuView>();
        Assert.Equal(123 * (degrees < 6f ? 5 : degrees < 20f ? 3 : 2), Flow.balance);
    }

    [Fact]
    public void A_short_list_of_perks_hides_the_spare_button_and_the_chosen_one_reaches_the_battle()
    {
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
        KitScript.HasVideos = false;
        Kill(Plane);
        var fail = View<FailView>();
        AwaitShown<FailView>();
        Assert.False(fail.reviveButton.Interactable);

        KitScript.HasVideos = true;
        Tap(fail.reviveButton);
        Await(() => Flow.levelStarted);
        Kill(Plane);
        Host.Run(1f);
        AwaitShown<FailView>();
        Assert.False(fail.reviveButton.sceneObject.IsActive);
        Tap(fail.menuButton);
        AwaitShown<MainMenuView>();
    }

    [Fact]
    public void The_level_cheat_loads_its_level_and_refuses_one_below_the_first()
    {
        OpenMenu();
        new LevelCheat().Execute();
        ExpectWarning(Cheats.LevelTooLow);
        Assert.Equal(1, SaveBoxLoader.Load().displayLevelIndex);

        new LevelCheat { level = 6 }.Execute();
        Await(() => Flow.battleMaster?.levelData == BombingLevels.Blockade.Value);
        AwaitShown<MainMenuView>();
    }

    [Fact]
    public void The_perks_cheat_spares_the_video_and_the_remote_switch_acts_from_the_next_start()
    {
        OpenMenu(BombingLevel);
        new PerksCheat { freePerks = true }.Execute();
        new ABTestCheat { disableRemoteConfigs = true }.Execute();
        KitScript.HasVideos = false;
        Tap(View<MainMenuView>().playButton);
        Tap(View<PerksView>().perkButtons[0].button);
        Assert.Single(Battle.activePerks);

        Restart();
        OpenMenu();
        Assert.False(RemoteConfigsLoader.Instance.perk.isEnabled);
    }

    private void OpenHangar(int level)
    {
        OpenMenu(level);
        Host.Run(1f);
        Tap(View<MainMenuView>().upgradeButtons[PlaneLine].buttonRedirect);
        AwaitShown<HangarView>();
    }
}
