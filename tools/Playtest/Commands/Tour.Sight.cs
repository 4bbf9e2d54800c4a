using Korvane.Content;

namespace Korvane.Playtest;

// An enemy or its marker behind the gun, which thins out over it: for each weapon, and for the Twin Gun in the fourth wave
// of the level after the third, the first in the arctic, whose low fliers pass behind its shield.
public sealed partial class Tour
{
    private const float WaitForBehind = 12f, WaitForLastWave = 150f;
    private const int TwinGun = 1;

    private void LookThroughTheGun(Album album, string weapon)
    {
        float giveUp = session.Seconds + WaitForBehind;
        _player.PlayUntil(() => Sight.Place != Place.Battle || session.Seconds > giveUp || IsThinned());
        if (!IsThinned()) return;
        session.Wait(0.15f);
        if (Sight.Place == Place.Battle) album.Take($"{weapon} seen through the gun", isPlay: true);
    }

    /// <summary>Plays the next level with the Twin Gun chosen, and looks through the gun in its fourth wave.</summary>
    private void VisitTwinGunWaves(Album album)
    {
        Reach(Place.Menu);
        int level = Sight.Level;
        Upgrades.All.Value.SetSelected((int)UpgradeNameEnum.Weapon, TwinGun);
        _player.Shopper.KeepsChoice = true;
        _player.PlayUntil(() => Sight.Place == Place.Battle && Sight.Flow.player is { weapon.isActive: true });
        _player.Shopper.KeepsChoice = false;

        float giveUp = session.Seconds + WaitForLastWave;
        var waves = Sight.View<InGameView>().waveCounterText;
        _player.PlayUntil(() => Sight.Place != Place.Battle || session.Seconds > giveUp || waves.Text.EndsWith(" 4/4"));
        if (Sight.Place == Place.Battle && waves.Text.EndsWith(" 4/4"))
        {
            session.Wait(3f);
            album.Take($"twin gun level {level} wave 4", isPlay: true);
            LookThroughTheGun(album, $"twin gun level {level} wave 4");
        }
        Campaign.Fight(session, _player, TextWriter.Null);
    }

    private static bool IsThinned() => Sight.Flow.player?.Find<MountThinning>() is { IsThinned: true };
}
