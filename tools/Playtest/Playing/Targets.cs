namespace Korvane.Playtest;

/// <summary>Picks what a gunner would shoot next: what is near the sights and near the plane, and incoming fire first.</summary>
internal sealed class Targets
{
    private const float SightRange = 450f, IncomingRange = 70f;

    // Costs are in degrees of turning.
    private const float CostPerMetre = 0.25f, Loyalty = 25f, Urgency = 20f, Bystander = 30f, Hidden = 40f, OutOfRange = 200f;

    private readonly List<Collider> _seen = [];

    /// <summary>In the air the gunner faces the tail; on a bombing run, the nose.</summary>
    public static Quaternion Facing(PlaneMaster player) =>
        player.transform.Rotation * Quaternion.Euler(0f, Sight.FacesTail ? 180f : 0f, 0f);

    public static Vector3 PointOf(ICanDamage target) => target.sceneObject.Find<Collider>() is { } hitBox
        ? target.transform.ToWorldPoint(hitBox.Center)
        : target.transform.Position + target.offset;

    public static bool IsWorthShooting(ICanDamage target) => target.IsAlive() && target.sceneObject.IsActive
        && !target.isDestroyed && target is not PlanePartMaster { canBeDamaged: false }
        && target.plane is null or { isInitialized: true, isPlayer: false, isShotDown: false }
        && target.groundTarget is not { isShotDown: true };

    public ICanDamage? Choose(PlaneMaster player, Ray sights, ICanDamage? current)
    {
        _seen.Clear();
        Physics.FindInSphere(sights.Origin, SightRange, Layers.DamageableMask, _seen);
        return _seen.Select(collider => collider.FindInParents<ICanDamage>()).OfType<ICanDamage>()
            .Where(target => IsWorthShooting(target) && IsOfConcern(target, player)).MinBy(Cost);

        float Cost(ICanDamage target)
        {
            var way = PointOf(target) - sights.Origin;
            float turn = MathF.Acos(Math.Clamp(Vector3.Dot(way.Normalized, sights.Direction), -1f, 1f)) * Maths.RadToDeg;
            return turn + way.Length() * CostPerMetre
                + (way.Length() > player.weaponsData[0]?.attackDistance ? OutOfRange : 0f)
                + (IsBehindArmour(sights.Origin, way) ? Hidden : 0f)
                + (target.plane is { data._isBalloon: true } ? Bystander : 0f)
                - (target is EnemyBullet ? Urgency : 0f)
                - (target == current ? Loyalty : 0f);
        }
    }

    private static bool IsBehindArmour(Vector3 eye, Vector3 way) =>
        Physics.CastRay(new Ray(eye, way), out var hit, way.Length(), Layers.TargetsMask)
        && hit.Collider!.Find<PlanePartMaster>() is { canBeDamaged: false };

    // Airplanes keep up with the player; all else is gone for good once it has been passed.
    private static bool IsOfConcern(ICanDamage target, PlaneMaster player)
    {
        var way = PointOf(target) - player.transform.Position;
        if (target is EnemyBullet) return way.Length() < IncomingRange && target.sceneObject.Layer == Layers.Targets;
        return target.plane is { data._isAirplane: true } || Vector3.Dot(way, Facing(player) * Vector3.Forward) > 20f;
    }
}
