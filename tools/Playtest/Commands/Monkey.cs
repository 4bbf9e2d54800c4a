/*
 * Lets an ordinary Player play for a set number of session minutes, breaks in with random pranks,
 * and returns the session's tallies. Run boots the game and repeats Act inside an attempt. Each
 * Act either gives the player its turn or, once _nextPrank has passed, plays one prank. A change
 * of screen, slow motion or empty sky may reset that time to within half a second.
 */
namespace Korvane.Playtest;

public sealed record MonkeyResult(int Won, int Lost, int Errors, int Stalls);

/// <summary>Plays like anyone else, but keeps doing the wrong thing at the worst moment.</summary>
public sealed class Monkey(Session session)
{
    private readonly Player _player = new(session) { ReviveShare = 0.7, BonusShare = 0.5, Finger = { Stutter = 0.3 } };
    private (Place Place, bool IsSlow, bool IsSkyEmpty) _moment;
    private float _nextPrank;

    /// <summary>It lets itself be shot down, and the only prank left meanwhile is to pause.</summary>
    private bool _hasGivenUp;

    private Finger Finger => _player.Finger;

    public MonkeyResult Run(float minutes)
    {
        // After a stall it does what a player would: closes the game and opens it again.
        while (session.Seconds < minutes * 60f)
        {
            session.Boot();
            session.Attempt(() =>
            {
                while (session.Seconds < minutes * 60f) Act();
            });
        }
        return new(session.Won, session.Lost, session.Errors, session.Stalls);
    }

    private void Act()
    {
        // Faults hide at the seams: a screen that is just coming up, the start of slow motion, the gap between two waves.
        var moment = (Sight.Place, IsSlow: Clock.TimeScale is > 0f and < 1f, Sight.Flow.battleMaster?.enemies.Count == 0);
        // A change into slow motion, or during it, brings a prank on with a chance of 0.6, any
        // other with 0.25. Without a battleMaster the sky doesn't count as empty, since null == 0
        // is false.
        if (moment != _moment && session.Chance(moment.IsSlow ? 0.6 : 0.25)) _nextPrank = After(0.5f);
        _moment = moment;

        _player.IsHandsOff = _hasGivenUp = _hasGivenUp && !Sight.Flow.gameOver;
        if (session.Seconds < _nextPrank)
        {
            _player.Act();
            return;
        }

        // Set before the prank, so that waits inside it use up part of the gap of up to 20 s.
        _nextPrank = After(20f);
        Prank();
        session.Step();
    }

    private void Prank()
    {
        // One roll serves the whole list and the first match wins. In battle, 8 to 44 pauses, 45
        // to 50 gives up and 51 to 69 taps controls; on a card, 8 to 59 closes it.
        switch (session.Dice.Next(100), Sight.Place)
        {
            case (_, Place.Battle) when _hasGivenUp:
                Pause();
                break;
            case ( < 2, _):
                session.Boot();
                break;
            case ( < 8, _):
                LeaveAndComeBack();
                break;
            case ( < 60, Place.Card):
                Finger.Tap(Card.Current!.CloseButton);
                break;
            case ( < 45, Place.Battle):
                Pause();
                break;
            case ( < 51, Place.Battle):
                _hasGivenUp = true;
                break;
            case ( < 70, _):
                TapAnyControls();
                break;
            case ( < 85, _):
                Finger.Drag(Anywhere(), Anywhere());
                break;
            default:
                for (int taps = session.Dice.Next(1, 6); taps > 0; taps--) Finger.Tap(Anywhere());
                break;
        }
    }

    private void Pause()
    {
        if (!Finger.Tap(Sight.View<InGameView>().settingsButton)) return;
        session.Wait(session.Dice.NextSingle() * 3f);
        // After giving up it never picks the menu here, which would leave the battle before it is
        // shot down.
        if (!_hasGivenUp && session.Chance(0.2)) Finger.Tap(Sight.View<PauseView>().menuButton);
    }

    private void TapAnyControls()
    {
        for (int taps = session.Dice.Next(1, 5); taps > 0; taps--)
        {
            // Looked up anew for each tap, since the last one may have changed the screen.
            var controls = Array.FindAll(Scenes.FindAll<UiControl>(), control => Sight.PointOn(control) is not null);
            if (controls.Length > 0) Finger.Tap(controls[session.Dice.Next(controls.Length)]);
        }
    }

    private void LeaveAndComeBack()
    {
        session.Input.IsInBackground = true;
        session.Wait(session.Dice.NextSingle());
        session.Input.IsInBackground = false;
    }

    private float After(float atMost) => session.Seconds + session.Dice.NextSingle() * atMost;
    private Vector2 Anywhere() => Screen.Size * new Vector2(session.Dice.NextSingle(), session.Dice.NextSingle());
}
