namespace Korvane.Playtest;

/// <summary>Picks what a gunner would shoot next: what is near the sights and near the plane, and incoming fire first.</summary>
internal sealed class Targets
{
    private const float SightRange = 450f, IncomingRange = 70f;

    // Costs are in degrees of turning.
    private const float CostPerMetre = 0.25f, Loyalty = 25f, Urgency = 20f, Bystander = 30f, OutOfRange = 200f;

    private readonly List<Collider> _seen = [];

    public static Vector3 PointOf(ICanDamage target) => target.transform.Position + target.offset;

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
                + (target.plane is { data._isBalloon: true } ? Bystander : 0f)
                - (target is EnemyBullet ? Urgency : 0f)
                - (target == current ? Loyalty : 0f);
        }
    }

    // On a bombing run, a target is gone for good once it has been passed.
    private static bool IsOfConcern(ICanDamage target, PlaneMaster player)
    {
        var way = PointOf(target) - player.transform.Position;
        if (target is EnemyBullet) return way.Length() < IncomingRange && target.sceneObject.Layer == Layers.Targets;
        return Sight.FacesTail || Vector3.Dot(way, player.transform.Forward) > 20f;
    }
}
