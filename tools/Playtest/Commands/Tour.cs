/*
 * Plays the campaign through a simulated player, taking pictures on the way, and returns the
 * counts and the flat pictures. Run hooks watchers onto session.Stepped to catch passing moments,
 * then works through a fixed sequence of visits. Reach lets the player play on until a place is on
 * top, and Open taps a control there. The visits share one session and one player, so each starts
 * from what the last one left, and flags such as IsHandsOff must be put back.
 */
using Korvane.Content;

namespace Korvane.Playtest;

public sealed record TourResult(int Pictures, int Errors, IReadOnlyList<FlatPicture> FlatPictures, FlatPicture? Flattest);

/// <summary>Plays the whole campaign for an <see cref="Album"/>, with a detour to each screen that a winner would miss.</summary>
public sealed partial class Tour(Session session, string folder)
{
    private const int DetourAfterLevel = 3;
    private const float LookSeconds = 1.8f;

    private readonly Player _player = new(session) { BonusShare = 1, ReviveShare = 1 };

    public TourResult Run()
    {
        var album = new Album(session.Window!, Directory.CreateDirectory(folder).FullName);
        session.Window!.SkipDrawing = true;

        // Undrawn frames are so short that a minute of the game, after which the watchdog calls it a stall, can pass while
        // a scenery bakes; and a load that waits more frames one time than the next would make no two tours alike.
        LevelScenes.WaitsOverFrames = false;
        // Subscribed before Boot, so that frames stepped while booting count too, and first, so
        // that it runs ahead of the watchers below.
        session.Stepped += album.Look;
        session.Boot();
        FallOnceOverEachScenery();
        PictureEachImpact(album);
        PictureShotsAtTheLens(album);
        PictureEachBombingStart(album);
        PictureEachShowcase(album);
        PictureTheShoreUpClose(album);
        session.Attempt(() =>
        {
            // The visits up to the second Win fall between the third level and the rest.
            // VisitTwinGunWaves depends on that: it plays whichever level is next, and pictures it
            // only if the wave counter gets to 4/4.
            Campaign.Win(session, _player, DetourAfterLevel, TextWriter.Null);
            VisitSettings();
            VisitMenuWithoutHangar(album);
            PauseAndLose();
            VisitEffects(album);
            VisitTwinGunWaves(album);
            FallBesideATarget(album);
            VisitMarkers(album);
            VisitGuns(album);
            VisitArrowsAtTheEdges(album);
            Campaign.Win(session, _player, Sight.Levels.Length, TextWriter.Null);
            VisitHangar(album);
            VisitDebugTools(album);
            VisitScreens(album);
            VisitHudMoments(album);
            VisitHangarAfterTheLevelCheat(album);
            VisitCanyonPerks(album);
            VisitTemplateScreens(album);
            FallOntoArcticLand(album);
        });
        foreach (var flat in album.FlatPictures)
            session.Faults.Add($"Picture {flat.Name}: one flat colour covers {flat.Share:P0} of the screen.");
        return new(album.Count, session.Errors, album.FlatPictures, album.Flattest);
    }

    /// <summary>
    /// The screens are left open. The next Reach has the player close a privacy card first and then
    /// resume from the pause view, as a card ranks higher in Sight.Place.
    /// </summary>
    private void VisitSettings()
    {
        Reach(Place.Menu);
        Open(Sight.View<MainMenuView>().settingsButton);
        Open(Sight.View<PauseView>().privacyPolicyButton);
    }

    /// <summary>
    /// With hands off, the player still resumes from the pause, but it doesn't aim or shoot, and it
    /// turns down a revive.
    /// </summary>
    private void PauseAndLose()
    {
        Reach(Place.Battle);
        Open(Sight.View<InGameView>().settingsButton);
        _player.IsHandsOff = true;
        Campaign.Fight(session, _player, TextWriter.Null);
        _player.IsHandsOff = false;
    }

    private void VisitHangar(Album album)
    {
        Reach(Place.Menu);
        Open(Sight.View<MainMenuView>().upgradeButtons[0].buttonRedirect);
        var hangar = Sight.View<HangarView>();
        _player.Finger.Drag(new(250f, 1300f), new(800f, 1300f));
        album.Take("hangar orbited");
        foreach (var tab in hangar.tabs)
        {
            Open(tab);
            foreach (var tile in hangar.upgradeItemsContainer.AllInChildren<HangarUpgradeItem>().Reverse())
            {
                Open(tile.button);
                // Skipped where the button can't be tapped; otherwise the player answers what it
                // opened until the hangar is on top again.
                if (Open(hangar.perkInfoButton)) Reach(Place.Hangar);
            }
        }
    }

    private void VisitDebugTools(Album album)
    {
        Reach(Place.Menu);
        App.IsDebug = true;
        foreach (
            var (key, name, entry) in new[] { (Key.F1, "console", "Cheats/LevelCheat"), (Key.F2, "screen", "Game Progress") })
        {
            Press(key);
            album.Take($"debug {name}");
            // Single throws unless exactly one label in the scenes has this text.
            Open(Scenes.FindAll<UiLabel>().Single(label => label.Text == entry).FindInParents<UiButton>()!);
            album.Take($"debug {entry}");
            Press(key);
        }
        App.IsDebug = false;
    }

    private void Press(Key key)
    {
        // Held for one step and let go before the wait, or the key would stay down all through it.
        session.Input.HeldKeys = key;
        session.Step();
        session.Input.HeldKeys = Key.None;
        session.Wait(LookSeconds);
    }

    // No touch leads to these, so they are opened by hand.
    private void VisitTemplateScreens(Album album)
    {
        Reach(Place.Menu);
        Menu.Require<MainMenuController>().Hide();
        // Not hooked up again, so album.Look stays off for whatever Run does after this visit.
        session.Stepped -= album.Look;
        foreach (var (name, open) in TemplateScreens.All)
        {
            var screen = open();
            session.Wait(2.5f * LookSeconds);
            album.Take($"template {name}");
            screen.Hide();
            session.Wait(LookSeconds);
        }
    }

    private void Reach(Place place)
    {
        _player.PlayUntil(() => Sight.Place == place);
        session.Wait(LookSeconds);
    }

    /// <summary>
    /// False, and without the wait, if the control is hidden, covered or locked.
    /// </summary>
    private bool Open(UiControl control)
    {
        if (!_player.Finger.Tap(control)) return false;
        session.Wait(LookSeconds);
        return true;
    }
}
