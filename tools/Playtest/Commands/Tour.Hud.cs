using Korvane.Content;

namespace Korvane.Playtest;

// What the HUD and the hangar show in their less common moments: a fall with each second weapon on its button, the balance
// near a billion, and the hangar after the debug console has set the level, with each line's hint over its crates.
public sealed partial class Tour
{
    private const int LevelSetByTheCheat = 4;

    private void VisitHudMoments(Album album)
    {
        var seconds = Settings.Require<CharacterData>().upgrades.GetUpgradeData(UpgradeNameEnum.SecondWeapon);
        int carried = seconds.selectedItem;
        for (int item = 0; item < seconds.items.Length; item++)
        {
            seconds.SetSelected(item);
            StartAFreshLevel();
            session.Wait(1.5f);
            Gain(2);
            var player = Sight.Flow.player!;
            player.CallEventDamage(player.health, null);
            Photograph(album, $"fall with {seconds.items[item].title}", [0.05f, 0.2f]);
            _player.PlayUntil(() => Sight.Place is Place.Menu or Place.Hangar);
        }
        seconds.SetSelected(carried);

        StartAFreshLevel();
        long balance = GameData.Money.Value.Value;
        GameData.Money.Value.Value = 999_998_500;
        session.Wait(LookSeconds);
        album.Take("coins near a billion", isPlay: true);
        Gain(3);
        album.Take("coins near a billion as they come", isPlay: true);
        GameData.Money.Value.Value = balance;
        _player.IsHandsOff = false;
    }

    private void StartAFreshLevel()
    {
        _player.PlayUntil(() => Sight.Place is Place.Menu or Place.Hangar);
        session.Wait(LookSeconds);
        if (Sight.Place == Place.Hangar) Open(Sight.View<HangarView>().closeButton);
        Menu.Require<MainMenuController>().Hide();
        Sight.Flow.CallEventStartLevel();
        Reach(Place.Battle);
        _player.IsHandsOff = true;
    }

    // With the console open, as a tester runs it; then the hangar, on the guns' tab, with a gun flown that is locked at the
    // level set.
    private void VisitHangarAfterTheLevelCheat(Album album)
    {
        Reach(Place.Menu);
        var guns = Settings.Require<CharacterData>().upgrades.GetUpgradeData(UpgradeNameEnum.Weapon);
        int flown = guns.selectedItem;
        App.IsDebug = true;
        Press(Key.F1);
        Cheats.TryGoToLevel(Sight.Flow, LevelSetByTheCheat);
        Press(Key.F1);
        App.IsDebug = false;
        _player.PlayUntil(() => Sight.Place is Place.Menu or Place.Hangar);
        session.Wait(LookSeconds);
        if (Sight.Place != Place.Hangar) Open(Sight.View<MainMenuView>().upgradeButtons[0].buttonRedirect);
        album.Take($"hangar after the level cheat to {LevelSetByTheCheat}");
        var hangar = Sight.View<HangarView>();
        Open(hangar.tabs[(int)UpgradeNameEnum.Weapon]);
        album.Take($"hangar guns after the level cheat to {LevelSetByTheCheat}, {guns.items[flown].title} flown before");
        PictureUpgradeHints(album, hangar);
        Open(hangar.closeButton);
    }

    // Each line's hint, as a purchase raises it, over the crates behind the stand. Everything is bought by now, so it is
    // raised by hand.
    private void PictureUpgradeHints(Album album, HangarView hangar)
    {
        var lines = Settings.Require<CharacterData>().upgrades.upgrades;
        for (int line = 0; line < lines.Length; line++)
        {
            Open(hangar.tabs[line]);
            hangar.hangar.ShowFlyingLabel(lines[line].hitText);
            float start = session.Seconds;
            foreach (float moment in (float[])[0.15f, 0.45f])
            {
                session.Wait(start + moment - session.Seconds);
                album.Take($"hint {lines[line].hitText} over the crates {moment:0.0#} s");
            }
        }
    }

    // The canyon's rocks behind the perk screen, on the first canyon level that offers perks.
    private void VisitCanyonPerks(Album album)
    {
        Reach(Place.Menu);
        int from = RemoteConfigsLoader.Instance.perk.levelsToShowPerks;
        int level = Array.FindIndex(Sight.Levels, data => data is { scenes: [LevelScenes.Canyon] }
            && Array.IndexOf(Sight.Levels, data) + 1 >= from) + 1;
        if (level < 1) return;
        StartLevel(level);
        if (Sight.Place != Place.Perks) return;
        album.Take($"perks over {LevelScenes.Canyon}");
        Open(Sight.View<PerksView>().noThanksButton);
    }

    /// <summary>Sets the level from the debug tools, and presses play in the menu that comes back.</summary>
    private void StartLevel(int level)
    {
        Cheats.TryGoToLevel(Sight.Flow, level);
        Reach(Place.Menu);
        Open(Sight.View<MainMenuView>().playButton);
    }
}
