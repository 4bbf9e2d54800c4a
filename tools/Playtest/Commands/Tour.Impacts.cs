namespace Korvane.Playtest;

// The wreck meeting the sea or the ground, once over every scenery: the splash or the blast, the wreck through it, and
// where it came to rest.
public sealed partial class Tour
{
    // A fall from the height of an air battle takes some ten seconds.
    private const float LongestFall = 20f;

    private static readonly float[] AfterTheImpact = [0.25f, 0.7f, 1.3f];

    private readonly HashSet<string> _impactsSeen = [];
    private bool _isWatchingTheFall;

    /// <summary>
    /// The first time the player's plane is shot down over a scenery, the player looks on, hands off, until it has met the
    /// sea or the ground, and a while after.
    /// </summary>
    private void PictureEachImpact(Album album) => session.Stepped += () =>
    {
        if (_isWatchingTheFall || GameManager.Instance?.player is not { isShotDown: true } plane || !plane.IsAlive()
            || !_impactsSeen.Add(Scenes.Active.Name))
        {
            return;
        }

        WatchTheFall(album, plane, Scenes.Active.Name);
    };

    /// <summary>Hands off, the fall to the impact and a while after; the pictures are named after the scene and a tag.</summary>
    private void WatchTheFall(Album album, PlaneMaster plane, string scene, string tag = "")
    {
        _isWatchingTheFall = true;
        _player.Finger.Lift();
        for (float giveUp = session.Seconds + LongestFall; plane.IsAlive() && !plane.isDestroyed;)
        {
            if (session.Seconds > giveUp) throw new StallException($"the wreck fell for {LongestFall} s over {scene}");
            session.Step();
        }

        float impact = session.Seconds;
        foreach (float moment in AfterTheImpact)
        {
            session.Wait(impact + moment - session.Seconds);
            album.Take($"impact {scene}{tag} {moment:0.0#} s", isPlay: Sight.Place == Place.Battle);
        }

        PictureTheWreckAtRest(album, plane, scene, tag, impact);

        _isWatchingTheFall = false;
    }
}
