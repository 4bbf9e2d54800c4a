using Korvane.Content;

namespace Korvane.Playtest;

// An enemy or its marker behind the gun, which thins out over it: for each weapon, and for the Twin Gun in the fourth wave
// of the level after the third, the first in the arctic, whose low fliers pass behind its shield.
public sealed partial class Tour
{
    private const float WaitForBehind = 12f, WaitForLastWave = 150f;
    private const int TwinGun = 1;

    /// <param name="held">The weapon that the mount must hold for the picture, where the gunner may turn it meanwhile.</param>
    /// <returns>Whether the picture was taken.</returns>
    private bool LookThroughTheGun(Album album, string weapon, string? held = null)
    {
        float giveUp = session.Seconds + WaitForBehind;
        bool IsSeenThrough() => IsThinned() && (held is null || IsHolding(held));
        // Hands off, so that the gunner doesn't turn the mount away from the weapon meanwhile.
        _player.IsHandsOff = held is not null;
        _player.PlayUntil(() => Sight.Place != Place.Battle || session.Seconds > giveUp || IsSeenThrough());
        _player.IsHandsOff = false;
        if (!IsSeenThrough()) return false;
        session.Wait(0.15f);
        if (Sight.Place != Place.Battle) return false;
        album.Take($"{weapon} seen through the gun", isPlay: true);
        return true;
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

    private static bool IsHolding(string weapon) =>
        Sight.Flow.player is { isWeaponChanging: false, weapon.weaponData: var data } && data.Name == weapon;

    private static bool IsThinned() => Sight.Flow.player?.Find<MountThinning>() is { IsThinned: true };
}
