/*
 * Drives the game one move at a time, choosing each move from whatever Sight.Place says is on top.
 * PlayUntil repeats Act, which leaves a battle to the gunner, waits out the moments between
 * screens, and has Answer tap a button on the others. Between moves it remembers only the last
 * place and whether to take the video there.
 */
namespace Korvane.Playtest;

/// <summary>Does the sensible thing on whatever screen it finds itself. It keeps no plan, so anything may interrupt it.</summary>
public sealed class Player
{
    private const float ReadingSeconds = 1.6f;

    private readonly Session _session;
    private readonly Gunner _gunner;
    private Place _place;

    /// <summary>Whether it takes this screen's offer of a video. Decided once, on arriving.</summary>
    private bool _takesVideo;

    public Player(Session session)
    {
        (_session, Finger) = (session, new Finger(session));
        (_gunner, Shopper) = (new Gunner(session, Finger), new Shopper(session, Finger));
    }

    public Finger Finger { get; }
    public Shopper Shopper { get; }
    /// <summary>
    /// While set, battles run on untouched and a screen reached meanwhile gets no video, but
    /// screens are still answered and the shopper still buys.
    /// </summary>
    public bool IsHandsOff { get; set; }

    // How often it watches a video for a revive, and for a perk or more coins.
    public double ReviveShare { get; set; } = 0.5;
    public double BonusShare { get; set; } = 0.25;

    /// <summary>
    /// The condition is checked before the first move, so one that already holds costs no frame.
    /// There is no time limit here: a caller that may wait in vain puts one into the condition.
    /// </summary>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone()) Act();
    }

    /// <summary>Makes one move, which takes at least a frame.</summary>
    public void Act()
    {
        var place = Sight.Place;
        bool hasArrived = place != _place;
        _place = place;
        if (place == Place.Battle && !IsHandsOff)
        {
            _gunner.Act();
        }
        else if (Finger.IsDown || place is Place.Battle or Place.Between)
        {
            Finger.Lift();
            _session.Step();
        }
        else
        {
            if (hasArrived) _takesVideo = !IsHandsOff && _session.Chance(place == Place.Fail ? ReviveShare : BonusShare);
            else Answer(place);
            // A new screen is read for 1.6 s before the first tap. After that comes a try about
            // every quarter of a second, so a tap without effect is repeated.
            _session.Wait(hasArrived ? ReadingSeconds : Gunner.ReactionSeconds);
        }
    }

    private void Answer(Place place)
    {
        switch (place)
        {
            // The guard itself acts: ActInMenu may tap towards a purchase, and play is tapped only
            // once it finds nothing to get.
            case Place.Menu when !Shopper.ActInMenu(Sight.View<MainMenuView>()):
                Finger.Tap(Sight.View<MainMenuView>().playButton);
                break;
            case Place.Hangar:
                Shopper.ActInHangar(Sight.View<HangarView>());
                break;
            case Place.Perks when Sight.View<PerksView>() is var perks:
                Either(_takesVideo, perks.perkButtons[_session.Dice.Next(perks.perkButtons.Length)].button, perks.noThanksButton);
                break;
            case Place.Win when Sight.View<WinView>() is var win:
                // While claimAdWatched is unset in the save, the claim is tried even if no video
                // was to be taken.
                Either(_takesVideo || !SaveBoxLoader.Load().claimAdWatched, win.claimButton, win.noThanksButton);
                break;
            case Place.Fail when Sight.View<FailView>() is var fail:
                Either(_takesVideo, fail.reviveButton, fail.menuButton);
                break;
            case Place.Pause:
                Finger.Tap(Sight.View<PauseView>().resumeButton);
                break;
            case Place.Dialog:
                Finger.Tap(Sight.View<DialogView>().button1);
                break;
            case Place.Card when Card.Current is PrivacyCard privacy:
                Finger.Tap(privacy.CloseButton);
                break;
        }
    }

    private void Either(bool accepts, UiButton offer, UiButton refusal)
    {
        // An offer that can't be tapped is refused too, so the player doesn't get stuck on it.
        if (!accepts || !Finger.Tap(offer)) Finger.Tap(refusal);
    }
}
