using Korvane.Content;

namespace Korvane.Playtest;

// The canyon's surf up close, as the fail camera may come to see it when the wreck comes down by a coast, and from the air.
public sealed partial class Tour
{
    private bool _isShoreSeen;

    /// <summary>While the fail screen is up over the canyon, the view is taken from just off its nearest coast.</summary>
    private void PictureTheShoreUpClose(Album album) => session.Stepped += () =>
    {
        if (_isShoreSeen || Sight.Place != Place.Fail || Scenes.Active.Name != LevelScenes.Canyon) return;
        _isShoreSeen = true;
        var camera = Camera.Main!.transform;
        var (position, rotation) = (camera.Position, camera.Rotation);
        var island = SunsetCanyon.Compose().Islands
            .MinBy(land => Vector2.Distance(land.Centre, new Vector2(position.X, position.Z)))!;
        var across = (new Vector2(position.X, position.Z) - island.Centre).Normalized;
        var coast = CoastAlong(island, across);
        foreach (var (name, off, height) in (ReadOnlySpan<(string, float, float)>)[("close", 9f, 2.5f), ("from the air", 70f, 45f)])
        {
            var eye = new Vector3(coast.X + across.X * off, height, coast.Y + across.Y * off);
            camera.Position = eye;
            camera.Rotation = Quaternion.Look(new Vector3(coast.X, 0f, coast.Y) - eye);
            album.Take($"shore {LevelScenes.Canyon} {name}");
        }
        (camera.Position, camera.Rotation) = (position, rotation);
    };

    // Halves the way out from the island's middle until it meets the coast.
    private static Vector2 CoastAlong(Island island, Vector2 across)
    {
        var (inland, atSea) = (0f, island.Radius * 3f);
        for (int step = 0; step < 40; step++)
        {
            float middle = (inland + atSea) / 2f;
            if (island.DistanceFromCoast(island.Centre + across * middle) < 0f) inland = middle;
            else atSea = middle;
        }
        return island.Centre + across * atSea;
    }
}
