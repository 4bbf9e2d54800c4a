/*
 * Checks the rewarded video, the interstitial and the privacy screen behind AdWrapper and Velloch.
 * The constructor spawns the wrapper and steps twice so that it is set up before a test begins.
 * Callbacks and tracked events append to the one string _heard, so a comparison covers their order
 * as well as their number. ShowVideo, ShowsInterstitial and TapClose drive the cards that appear
 * as Card.Current.
 */
using Publisher;
using Vantrel;

namespace Korvane.Tests;

public sealed class AdvertisementTests : EngineTest
{
    private string _heard = "";

    public AdvertisementTests()
    {
        Spawn(new AdWrapper());
        Host.Step(2);
    }

    [Fact]
    public void The_ready_notice_comes_once_and_never_inside_the_subscription()
    {
        Velloch.SubscribeToInitialized(_ => _heard += "ready");
        Assert.Equal("", _heard);
        // The notice is delivered in a later frame even though set-up is over by now, and further
        // frames must not repeat it.
        Host.Step(5);
        Assert.Equal("ready", _heard);
    }

    [Fact]
    public void A_watched_video_suspends_the_game_then_pays_before_it_closes_and_loads_again()
    {
        Analytics.Tracked += (name, values) => _heard += $"{name} {values["placement"]} {values["level"]}";
        Assert.True(AdWrapper.Rewarded.IsReady);
        var startedAt = Clock.Now;
        ShowVideo();
        // The video is still up after 2.5 s: game time stands still, the touch does not reach the
        // game and no second video is on offer.
        Host.Run(2.5f);
        Host.Touch(Screen.Center);
        Assert.Equal((startedAt, false, false), (Clock.Now, Touches.IsDown, AdWrapper.Rewarded.IsReady));
        Host.Release();

        Host.Run(1);
        Assert.Equal("RV reward_lobby_upgrade 1 paid closed", _heard);
        Assert.True(AdWrapper.Rewarded.IsReady && Clock.Now > startedAt && Card.Current == null);
    }

    [Fact]
    public void A_video_closed_by_hand_pays_nothing()
    {
        ShowVideo();
        TapClose();
        Host.Run(4);
        Assert.Equal((" closed", true), (_heard, AdWrapper.Rewarded.IsReady));
    }

    /// <summary>
    /// An ad that never ends reports nothing at all, while a missing one still reports closed, so a
    /// caller waiting for that can go on.
    /// </summary>
    [Theory]
    [InlineData(true, AdEnding.ClosedEarly, " closed")]
    [InlineData(true, AdEnding.Never, "")]
    [InlineData(false, AdEnding.Watched, " closed")]
    public void A_scripted_bad_day_pays_nothing(bool hasVideos, AdEnding ending, string expected)
    {
        (KitScript.HasVideos, KitScript.Ending) = (hasVideos, ending);
        Host.Step(2);
        Assert.Equal(hasVideos, AdWrapper.Rewarded.IsReady);
        ShowVideo();
        Host.Run(5);
        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void Interstitials_are_paced_and_always_report_completion()
    {
        Assert.False(ShowsInterstitial());
        // The first request comes too early, and a minute's wait allows one. After that, three
        // finished games open the way again without another such wait.
        Host.Run(60);
        Assert.True(ShowsInterstitial());
        Assert.False(ShowsInterstitial());
        for (var i = 0; i < 3; i++) Analytics.GameFinished(true, 0, "1");
        Assert.True(ShowsInterstitial());
        // Four requests give four completions, including the two for which no card appeared.
        Assert.Equal("xxxx", _heard);
    }

    [Fact]
    public void The_privacy_screen_leaves_a_paused_game_paused()
    {
        // Paused beforehand, so a close that simply set the time scale to 1 would be caught.
        Clock.TimeScale = 0;
        Velloch.ShowPrivacySettings();
        TapClose();
        Assert.Equal((null, false, 0f), (Card.Current, App.IsSuspended, Clock.TimeScale));
    }

    private void ShowVideo() => AdWrapper.Rewarded.OnSuccess(() => _heard += " paid").OnClosed(() => _heard += " closed")
        .Show(RewardPlaceTo.String(RewardPlace.Upgrade));

    private bool ShowsInterstitial()
    {
        AdWrapper.Interstitial.OnClosed(() => _heard += "x").Show(InterPlaceTo.String(InterPlace.LevelBetween));
        // Read straight after Show, while the card would be up; the run that follows outlasts it,
        // so the next request starts with no card open.
        var shown = Card.Current != null;
        Host.Run(AdCard.Seconds + 0.1f);
        return shown;
    }

    private void TapClose()
    {
        // The card needs a frame before its button's place on the screen is read. A card must be
        // open, or Card.Current is null.
        Host.Step();
        Host.Tap(Ui.ScreenRectOf(Card.Current!.CloseButton!).Center);
    }
}
