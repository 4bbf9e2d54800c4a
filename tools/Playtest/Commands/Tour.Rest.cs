namespace Korvane.Playtest;

// The wreck where it came to rest, once the blast has thinned: on the land, or halted at the sea.
public sealed partial class Tour
{
    private const float SettledAfter = 2.6f;

    /// <summary>A while after the impact, the wreck is pictured where it lies, and its height over what is under it told.</summary>
    private void PictureTheWreckAtRest(Album album, PlaneMaster plane, string scene, string tag, float impact)
    {
        session.Wait(impact + SettledAfter - session.Seconds);
        if (!plane.IsAlive()) return;
        var rest = plane.transform.Position;
        var under = !Physics.CastRay(rest + Vector3.Up * 50f, Vector3.Down, out var hit, 200f, Layers.SurfaceMask) ? "over nothing"
            : $"{rest.Y - hit.Point.Y:0.0} m over the {(hit.Collider!.sceneObject.Layer == Layers.Water ? "sea" : "land")}";
        Console.WriteLine($"The wreck rests {under} in {scene}, at {rest}.");
        album.Take($"wreck at rest {scene}{tag}", isPlay: Sight.Place == Place.Battle);
    }
}
