namespace Korvane.Playtest;

// A bombing run's fall beside a ground target, for the fail camera's view past it.
public sealed partial class Tour
{
    private const float NearTarget = 120f;

    /// <summary>
    /// On a bombing run with a target close ahead, the plane is shot down; once the wreck is down, the nearest target is
    /// moved beside it, on the side the camera watches from, as if the wreck had come down just short of it.
    /// </summary>
    private void FallBesideATarget(Album album)
    {
        _player.PlayUntil(() => Sight.Place == Place.Battle && Sight.Flow.battleMaster!.levelData is { isAirBattle: false }
            && Sight.Flow.player is { isShotDown: false, weapon: not null } && NearestTarget() is not null);
        _player.IsHandsOff = true;
        var player = Sight.Flow.player!;
        player.CallEventDamage(player.health, null);
        session.Wait(5f);

        var target = NearestTarget()!;
        var wreck = player.transform.Position;
        var side = (Camera.Main!.transform.Position - wreck) with { Y = 0f };
        float apart = ReachOnTheGround(player.model.sceneObject) + ReachOnTheGround(target.sceneObject);
        target.transform.Position = (wreck + side.Normalized * apart) with { Y = target.transform.Position.Y };
        session.Wait(2.5f);
        album.Take($"fail beside {target.data.Name}", isPlay: true);
        _player.IsHandsOff = false;
    }

    // How far a model reaches from its middle on the ground plan, however it is turned.
    private static float ReachOnTheGround(SceneObject model) => ModelBounds.Of(model) is { } box
        ? new Vector2(MathF.Max(-box.Min.X, box.Max.X), MathF.Max(-box.Min.Z, box.Max.Z)).Length() : 0f;

    private static GroundTargetMaster? NearestTarget()
    {
        var plane = Sight.Flow.player!.transform.Position;
        return Sight.Flow.battleMaster!.groundTargets.OfType<GroundTargetMaster>()
            .Where(target => target.IsAlive() && !target.isShotDown
                && Vector3.Distance(target.transform.Position, plane) < NearTarget)
            .MinBy(target => Vector3.Distance(target.transform.Position, plane));
    }
}
