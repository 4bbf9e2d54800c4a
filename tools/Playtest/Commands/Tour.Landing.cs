using Korvane.Content;

namespace Korvane.Playtest;

// The arctic path keeps to open water most of the way round, and its first fall ends in the sea. Last of all, so that
// nothing before it changes, an arctic level is flown again until a fall would end on an island, for a wreck at rest on
// the arctic's land as well.
public sealed partial class Tour
{
    // The longest that the wait for a fall onto land may take.
    private const float WaitForLand = 60f;

    // How far round the spot where the wreck will come down there must be land, so that its tumble lands it there too.
    private const float LandAround = 12f;

    private void FallOntoArcticLand(Album album)
    {
        int level = Array.FindIndex(Sight.Levels, data => data is { isAirBattle: true, scenes: [LevelScenes.Arctic] }) + 1;
        if (level < 1) return;

        // The template screens leave the menu hidden.
        Menu.Require<MainMenuController>().Show();
        Reach(Place.Menu);
        StartLevel(level);
        if (Sight.Place == Place.Perks) Open(Sight.View<PerksView>().noThanksButton);
        _player.PlayUntil(() => Sight.Place == Place.Battle && Sight.Flow.player is { isShotDown: false, weapon: not null });

        // Kept whole while it waits, so that nothing else brings it down first.
        var plane = Sight.Flow.player!;
        float giveUp = session.Seconds + WaitForLand;
        _player.PlayUntil(() =>
        {
            if (session.Seconds > giveUp)
                throw new StallException($"no fall over {LevelScenes.Arctic} would end on land within {WaitForLand} s");
            plane.health = plane.maxHealth;
            return WillComeDownOnLand(plane);
        });

        plane.CallEventDamage(plane.health, null);
        WatchTheFall(album, plane, LevelScenes.Arctic, " on land");
    }

    /// <summary>
    /// Flies the fall ahead of time as the wreck will fly it, off along the nose at the speed it is given when shot down,
    /// under gravity and the plane's drag, to where it first meets the land or the sea.
    /// </summary>
    private static bool WillComeDownOnLand(PlaneMaster plane)
    {
        const float Step = Clock.PhysicsStep;
        var (point, velocity) = (plane.transform.Position, plane.transform.Forward * (MathF.Abs(plane.speed) + plane.speed));
        for (float time = 0f; time < LongestFall; time += Step)
        {
            velocity = (velocity + Physics.Gravity * Step) * MathF.Max(0f, 1f - plane.rigidbody.Drag * Step);
            if (Physics.CastRay(point, velocity, out var hit, velocity.Length() * Step, Layers.SurfaceMask))
            {
                return IsLand(hit.Point) && IsLand(hit.Point + Vector3.Right * LandAround)
                    && IsLand(hit.Point + Vector3.Left * LandAround) && IsLand(hit.Point + Vector3.Forward * LandAround)
                    && IsLand(hit.Point + Vector3.Back * LandAround);
            }

            point += velocity * Step;
        }

        return false;
    }

    private static bool IsLand(Vector3 point) =>
        Physics.CastRay(point + Vector3.Up * 100f, Vector3.Down, out var hit, 200f, Layers.SurfaceMask)
        && hit.Collider!.sceneObject.Layer == Layers.Ground;
}
