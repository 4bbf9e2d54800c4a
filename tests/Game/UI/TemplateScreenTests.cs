/*
 * Opens the kit's screens over a booted game and works them by simulated touches. The constructor
 * waits for the main menu, hides it and keeps the Menu service. A test then creates a controller
 * through that service, shows it and looks up its view in the scene. Tap turns a widget's place
 * into a screen point and lets frames run, after which the test checks callbacks, labels and the
 * save. Tests that end in another level finish through AwaitLevelChange.
 */
using Kelmoor.Core;
using Korvane.Content;
using Publisher;
using Vantrel;

namespace Korvane.Tests;

/// <summary>The template's screens, opened over the shipped game and worked by touches.</summary>
public sealed class TemplateScreenTests : GameTest
{
    private readonly Menu _menu;

    public TemplateScreenTests()
    {
        Boot();
        _menu = KelEngine.Get<Menu>()!;
        // The curtain must be down before a test begins, because AwaitLevelChange takes the next
        // time it is visible as the start of a level change.
        Await(() => Menu.Require<MainMenuController>().IsVisible && !Curtain.isVisible);
        Menu.Require<MainMenuController>().Hide();
        Host.Run(1);
    }

    private static TransitionController Curtain => Menu.Require<TransitionController>();
    /// <summary>
    /// Asks the loader anew at each use, so an assertion is not made on a box fetched before the
    /// tap.
    /// </summary>
    private static SaveBox Saved => SaveBoxLoader.Load();

    [Fact]
    public void The_lobby_moves_its_hands_and_leads_to_the_pause_screen()
    {
        var lobby = _menu.Create<LobbyController>().ShowTapTutorial(true);
        // Hidden and shown again before the hands are watched, so the tutorial has to keep moving
        // after a reopening.
        lobby.Hide();
        lobby.Show();
        var view = View<LobbyView>();
        var hand = view.tutorialDrag.Get<TutorialDragToMove>().handPivot;
        Await(() => hand.LocalPosition.X > 100);
        Await(() => hand.LocalPosition.X < -100);
        Await(() => view.tutorialTap.Get<TutorialTapToPlay>().handWave.Alpha > 0.5f);

        Tap(view.btnSettings);
        Assert.True(Menu.Require<Vantrel.UI.PauseController>().IsVisible);
    }

    [Fact]
    public void The_settings_are_saved_and_come_back_after_a_rating()
    {
        var rating = _menu.Create<RateUsController>();
        bool wentOn = false;
        _menu.Create<SettingsController>().OnNext(() => wentOn = true).Show();
        Host.Run(1);
        var (settings, stars) = (View<SettingsView>(), View<RateUsView>());
        Assert.Equal(49f, settings.toggleSounds.sprToggle.transform.LocalPosition.X);
        Tap(settings.toggleSounds);
        Tap(settings.toggleVibro);
        Assert.Equal((false, true), (Saved.enableSounds, Saved.enableVibro));
        Assert.EndsWith("(build 1)", settings.lblVersion.Text);

        Tap(settings.btnRateUs);
        // No star is chosen yet, so this tap must bring up the notice and leave the rating open
        // for the taps below.
        Tap(stars.btnRate);
        Assert.Equal("Tap on a star to rate us :)", View<PopupNotifyView>().description.Text);
        var buttons = stars.AllInChildren<StarButton>();
        // The last tap decides: after indices 4, 0 and 2 the first three stars are lit, which also
        // gives "smile_3" below.
        foreach (int index in (int[])[4, 0, 2]) Tap(buttons[index], settle: 0f);
        Host.Run(0.5f);
        Assert.Equal([true, true, true, false, false], buttons.Select(star => star.sprStar.sceneObject.IsActive));

        Tap(stars.btnRate, settle: 3f);
        Assert.Equal(("smile_3", false), (stars.sprSmile.SpriteName, rating.isVisible));
        Tap(settings.btnClose);
        Assert.Equal((true, false), (wentOn, settings.Active));
    }

    [Theory]
    [InlineData("video")]
    [InlineData("closed early")]
    [InlineData("no video after all")]
    [InlineData("no thanks")]
    public void The_debriefing_pays_once_and_lifts_the_curtain_on_the_next_level(string way)
    {
        if (way == "closed early") KitScript.Ending = AdEnding.ClosedEarly;
        _menu.Create<DebriefingController>().Show();
        var view = View<DebriefingView>();
        // Switched off only once the screen is up, so the claim has to cope with a video that was
        // there at opening.
        if (way == "no video after all") KitScript.HasVideos = false;
        Host.Run(3.5f);
        // No time runs after the tap, so the number read next is the roller's value at the moment
        // of the choice.
        Tap(way == "no thanks" ? view.btnNoThanks : view.btnClaim, settle: 0f);
        int offered = int.Parse(view.roller.lblValue.Text);
        Assert.True(offered >= 100);

        AwaitLevelChange();
        // Only a video watched to its end pays the offer, the other three ways pay 50. As the
        // offer is at least 100, the two cannot be confused.
        Assert.Equal((way == "video" ? offered : 50, 1, 2), (Saved.coins, Saved.levelIndex, Saved.displayLevelIndex));
    }

    [Fact]
    public void A_game_over_is_tracked_as_a_failure_and_can_be_restarted_or_skipped()
    {
        var screen = _menu.Create<GameOverController>();
        int restarts = 0;
        screen.OnRestart(() => restarts++).Show();
        Host.Run(1);
        Tap(View<GameOverView>().btnRestart);
        Assert.Equal((1, false, 1), (restarts, screen.isVisible, Saved.displayLevelIndex));
        // Underscores and case are ignored, so "level_fail" and "LevelFailed" would both match.
        Assert.Contains(Logged,
            entry => entry.Message.Replace("_", "").Contains("LevelFail", StringComparison.OrdinalIgnoreCase));

        screen.Show();
        Host.Run(1);
        Tap(View<GameOverView>().btnSkip, settle: 0f);
        AwaitLevelChange();
        // A skip saves the last zero-based index, N - 1 of N levels, while the displayed number
        // only goes from 1 to 2.
        Assert.Equal((Scenes.Find<LevelManager>()!.TotalLevels - 1, 2), (Saved.levelIndex, Saved.displayLevelIndex));
    }

    [Theory]
    [InlineData(300, 2, 302)]
    [InlineData(980, 50, 999)]
    public void The_player_climbs_the_leaderboard_which_then_scrolls_and_closes(int place, int climb, int reached)
    {
        SaveBoxLoader.Write(new SaveBox { leadboardPlace = place });
        bool wentOn = false;
        // Equal ends fix the climb: 300 + 2 gives 302, and 980 + 50 stops at 999. The label counts
        // the other way, so 302 reads #698 and 999 reads #1.
        _menu.Create<LeadboardController>().SetRange(climb, climb).OnNext(() => wentOn = true).Show();
        var view = View<LeadboardView>();
        Await(() => view.btnNext.Active);
        Host.Run(2);
        var rows = view.AllInChildren<LeadboardRow>();
        var player = Assert.Single(rows, row => row.lblName.Text == "YOU");
        Assert.Equal((reached, $"#{1000 - reached}"), (Saved.leadboardPlace, player.lblPlace.Text));
        Assert.All(rows, row => Assert.True(row.Alpha == 1f && row.lblName.Text != "" && row.sprFlag.SpriteName != null));

        Host.Drag(Screen.Center, Screen.Center + new Vector2(0, 700));
        Host.Run(2);
        // The player's own row has left the view: for 302 the rows must lie between 272 and 301.
        Assert.All(view.AllInChildren<LeadboardRow>(), row => Assert.InRange(row.Index, reached - 30, reached - 1));

        Tap(view.btnNext);
        Assert.True(wentOn);
        // A closed list that still caught touches would block the screen beneath it.
        Assert.NotEqual(view.list.sceneObject, UiTaps.TargetAt(Screen.Center));
    }

    [Fact]
    public void The_spare_widgets_run_to_their_ends()
    {
        var canvas = Scenes.Find<Game>()!.canvas.transform;
        var cash = TemplateWidgets.Cash.Instantiate(canvas).Get<CashBar>();
        cash.Value = 120;
        var strip = TemplateWidgets.Chapter.Instantiate(canvas).Get<ChapterProgress>();
        strip.UpdateProgress([Icons.Star], [Icons.Flag, Icons.Trophy], 0, 1);
        var coin = TemplateWidgets.Coin.Instantiate(canvas).Get<Vantrel.UI.FlyingCoin>();
        coin.Spawn(Vector3.Zero, new Vector3(300, 400, 0));
        var burst = TemplateWidgets.CoinBurst.Instantiate(canvas).Get<EnemyCoin>();
        int arrived = 0;
        burst.Init(cash.transform, () => arrived++, 99);
        burst.Claim(0f, needShake: true);

        Await(() =>
        {
            // The condition also does work: each check moves the coin on by one frame's time.
            coin.UpdateLogic(HeadlessHost.FrameSeconds);
            return arrived == burst.coinsCount - 1;
        });
        Assert.Equal(("120", 0f), (cash.label.Text, strip.progressSlider.Value));
        Assert.Equal(30f, strip.FindInChildren<ChapterProgressItem>()!.Get<UiRect>().AnchoredPosition.X);
        Assert.Equal((new Vector3(300, 400, 0), 1f), (coin.transform.LocalPosition, coin.image.Color.A));
    }

    /// <summary>
    /// Inactive objects are searched too, so a view is found before it is shown. A missing one
    /// gives null and fails at its first use.
    /// </summary>
    private static T View<T>() where T : Component => Scenes.Find<Game>()!.UiRoot.FindInChildren<T>(includeInactive: true)!;

    private void Tap(Component target, float settle = 1f)
    {
        var root = UiCanvas.Above(target.transform)!;
        // Canvas units become pixels around the screen's centre: a local point (100, -50) at scale
        // 2 is tapped 200 right of the centre and 100 below it in y.
        Host.Tap(Screen.Center + root.transform.ToLocalPoint(target.transform.Position).XY * root.ScaleFactor);
        Host.Run(settle);
    }

    private void AwaitLevelChange()
    {
        // Waiting only for the curtain to be gone could succeed before it has come down at all.
        Await(() => Curtain.isVisible);
        Await(() => !Curtain.isVisible);
    }
}
