namespace Korvane.Playtest;

// An enemy or its marker behind the gun, which thins out over it.
public sealed partial class Tour
{
    private const float WaitForBehind = 12f;

    private void LookThroughTheGun(Album album, string weapon)
    {
        float giveUp = session.Seconds + WaitForBehind;
        _player.PlayUntil(() => Sight.Place != Place.Battle || session.Seconds > giveUp
            || Sight.Flow.player?.Find<MountThinning>() is { IsThinned: true });
        if (Sight.Flow.player?.Find<MountThinning>() is not { IsThinned: true }) return;
        session.Wait(0.15f);
        if (Sight.Place == Place.Battle) album.Take($"{weapon} seen through the gun", isPlay: true);
    }
}
