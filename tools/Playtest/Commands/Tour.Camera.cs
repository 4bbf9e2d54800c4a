namespace Korvane.Playtest;

// The camera's way into the gunner's seat on each bombing scenery, and the plane that won on show.
public sealed partial class Tour
{
    private static readonly float[] IntoTheSeat = [0.15f, 0.35f, 0.5f, 0.62f, 0.72f, 0.82f, 0.95f, 1.3f, 1.9f];

    private readonly HashSet<string> _startsSeen = [];
    private readonly HashSet<string> _showcasesSeen = [];
    private bool _isWatchingTheStart;

    /// <summary>
    /// The first time a bombing run starts over a scenery, pictures of its first two seconds, as the camera moves from
    /// beside the plane into the gunner's seat in its belly.
    /// </summary>
    private void PictureEachBombingStart(Album album) => session.Stepped += () =>
    {
        if (_isWatchingTheStart || Sight.Flow.battleMaster is not { levelData.isAirBattle: false }
            || Scenes.Find<CameraController>()?.activeCameraName != VirtualCameraName.Bombing
            || !_startsSeen.Add(Scenes.Active.Name))
        {
            return;
        }

        _isWatchingTheStart = true;
        float start = session.Seconds;
        foreach (float moment in IntoTheSeat)
        {
            session.Wait(start + moment - session.Seconds);
            album.Take($"bombing-start {Scenes.Active.Name} {moment:0.0#} s", isPlay: Sight.Place == Place.Battle);
        }
        _isWatchingTheStart = false;
    };

    /// <summary>The win screen once over each plane that wins, when it has glided into its window.</summary>
    private void PictureEachShowcase(Album album) => session.Stepped += () =>
    {
        if (Sight.Place != Place.Win || Sight.Flow.player is not { } plane || _showcasesSeen.Contains(plane.Name)) return;
        _showcasesSeen.Add(plane.Name);
        session.Wait(1.5f);
        album.Take($"win showcase {plane.Name}");
    };
}
