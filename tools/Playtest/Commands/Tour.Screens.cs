namespace Korvane.Playtest;

// What the screens draw over the plane: the win screen of each plane, the first moments of a fall with coins just earned,
// and gains under the prompts at the top of the battle.
public sealed partial class Tour
{
    private const float GainSeconds = 0.15f;

    private void VisitScreens(Album album)
    {
        Reach(Place.Battle);
        _player.IsHandsOff = true;
        var tutorial = Menu.Require<TutorialController>();
        foreach (string prompt in (string[])["Drag to aim at the enemy!", "Big wave incoming!"])
        {
            tutorial.ShowTopText(prompt, 3f);
            session.Wait(0.5f);
            Gain(3);
            album.Take($"gains under \"{prompt}\"", isPlay: true);
            session.Wait(3f);
        }

        Gain(2);
        var player = Sight.Flow.player!;
        player.CallEventDamage(player.health, null);
        Photograph(album, "shot down with coins just earned", [0.05f, 0.2f]);
        _player.IsHandsOff = false;

        var planes = Settings.Require<CharacterData>().upgrades.GetUpgradeData(UpgradeNameEnum.Plane);
        int flown = planes.selectedItem;
        for (int plane = 0; plane < planes.items.Length; plane++)
        {
            planes.SetSelected(plane);
            WinWithMedals(album, planes.items[plane].title);
        }
        planes.SetSelected(flown);
        _player.PlayUntil(() => Sight.Place is Place.Menu or Place.Hangar);
        session.Wait(LookSeconds);
        if (Sight.Place == Place.Hangar) Open(Sight.View<HangarView>().closeButton);
    }

    private void Gain(int times)
    {
        for (int gain = 0; gain < times; gain++)
        {
            Sight.Flow.CallEventMoneyChange(10);
            session.Wait(GainSeconds);
        }
    }

    // A fresh level under the plane, won as in play: the level's coins and medals are its own, and no enemy is left alive
    // over the win. The gunner plays it; in the air each enemy is also shot down as soon as it is in view, so that the kills
    // come close together.
    private void WinWithMedals(Album album, string plane)
    {
        _player.PlayUntil(() => Sight.Place is Place.Menu or Place.Hangar);
        session.Wait(LookSeconds);
        if (Sight.Place == Place.Hangar) Open(Sight.View<HangarView>().closeButton);
        Sight.Flow.CallEventLoadLevel(true);
        Reach(Place.Menu);
        Menu.Require<MainMenuController>().Hide();
        Sight.Flow.CallEventStartLevel();
        Reach(Place.Battle);
        bool isAir = Sight.Flow.battleMaster!.levelData.isAirBattle;
        void ShootDown()
        {
            if (isAir && Sight.Place == Place.Battle && !Sight.Flow.gameOver)
                foreach (var enemy in EnemiesInView().ToArray()) enemy.CallEventDamage(enemy.health, null);
        }

        session.Stepped += ShootDown;
        Reach(Place.Win);
        session.Stepped -= ShootDown;
        album.Take($"win with medals, {plane}");
        Open(Sight.View<WinView>().noThanksButton);
    }
}
