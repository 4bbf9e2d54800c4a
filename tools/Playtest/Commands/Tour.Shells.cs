namespace Korvane.Playtest;

// An enemy's shot on its way past the lens: its ball and its streak thin out before they would cover the view.
public sealed partial class Tour
{
    private static readonly float[] ShotDepths = [14f, 7f, 3.5f];

    private readonly HashSet<string> _shotsSeen = [];

    /// <summary>
    /// The first time a shot of each kind comes nearer the lens than each of the depths, in the picture, it is pictured as it
    /// is: the player plays on, and a kind or a depth that never comes holds nothing up.
    /// </summary>
    private void PictureShotsAtTheLens(Album album) => session.Stepped += () =>
    {
        if (_shotsSeen.Count == 3 * ShotDepths.Length || Sight.Place != Place.Battle || Camera.Main is not { } camera) return;
        var eye = camera.transform;
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not Ribbon { fadesNearLens: true } || renderer.FindInParents<EnemyBullet>() is not { } shot) continue;
            var seen = camera.WorldToScreen(shot.transform.Position);
            if (seen.X is < 0f or > Screen.Width || seen.Y is < 0f or > Screen.Height) continue;
            float depth = Vector3.Dot(shot.transform.Position - eye.Position, eye.Forward);
            foreach (float near in ShotDepths)
            {
                string name = $"{shot.sceneObject.Name} within {near:0.#} m";
                if (depth <= 0f || depth >= near || !_shotsSeen.Add(name)) continue;

                // One a frame, and not while the renderers are being gone through.
                album.Take(name, isPlay: true);
                return;
            }
        }
    };
}
