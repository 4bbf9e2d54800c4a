/*
 * Answers two hub events with the same Explode: the target's own destruction, with explodeRadius
 * and the Destroys marker, and an explosion in a given radius, with real damage. The targets are
 * either those inside this object, nearest first, or those found round it at that moment. Each
 * gets the damage or the destruction through its own hub, so a blast can run on from target to
 * target.
 */
namespace Korvane;

/// <summary>
/// Spreads a ground target's destruction, or an exploding bullet's damage, to the targets round it or inside it.
/// </summary>
public sealed class GroundTargetExplode : GroundComponent
{
    /// <summary>As a damage: destroy outright.</summary>
    private const int Destroys = -1;

    public float minDelay = 0.1f;
    public float maxDelay = 0.5f;
    public bool destroyOnlyInnerObjects;
    public float explodeRadius;

    private GroundTargetMaster[] innerTargets = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (destroyOnlyInnerObjects)
            innerTargets = [.. AllInChildren<GroundTargetMaster>()
                .OrderBy(inner => Vector3.Distance(inner.transform.Position, transform.Position))];
    }

    protected override void OnEnable()
    {
        _target.EventDestroy += OnTargetDestroy;
        _target.EventExplodeInRadius += Explode;
    }

    protected override void OnDisable()
    {
        _target.EventDestroy -= OnTargetDestroy;
        _target.EventExplodeInRadius -= Explode;
    }

    private void OnTargetDestroy(Vector3 explosionPoint, float radius, bool fullDestroy) => Explode(explodeRadius, Destroys);

    private void Explode(float radius, int damage)
    {
        var near = destroyOnlyInnerObjects ? [] : Blast.Around(transform.Position, radius);
        var targets = destroyOnlyInnerObjects ? innerTargets : near.Carrying<GroundTargetMaster>();
        // One of the two arrays is empty, so the sum is the count in use: 0.5 over 5 gives 0.1.
        // For a search, it counts what was found before the filter for targets.
        Blast.Stagger(this, targets, minDelay, maxDelay / (innerTargets.Length + near.Length), neighbour =>
        {
            if (damage != Destroys) neighbour.CallEventDamage(damage);
            else neighbour.CallEventDestroy(transform.Position + _target.bulletTarget.rocketOffset,
                explodeRadius, fullDestroy: false);
        });
    }
}
