namespace Korvane;

/// <summary>A plane's blast, when it is shot down or an exploding bullet hits it.</summary>
public sealed class PlaneExplodeInRadius : PlaneComponent
{
    public float minDelay = 0.1f;
    public float maxDelay = 0.5f;

    /// <summary>The planes that the first pass has hit, in this blast or any earlier one.</summary>
    private readonly HashSet<PlaneMaster> _explodedEnemies = [];
    private float _explosionRadius;
    private int _explosionDamage;

    protected override void OnEnable()
    {
        _planeMaster.EventInitialize += Initialize;
        _planeMaster.EventExplodeInRadius += ExplodeInRadius;
        _planeMaster.EventShotDown += Explode;
    }

    protected override void OnDisable()
    {
        _planeMaster.EventInitialize -= Initialize;
        _planeMaster.EventExplodeInRadius -= ExplodeInRadius;
        _planeMaster.EventShotDown -= Explode;
    }

    private void Initialize() =>
        (_explosionRadius, _explosionDamage) = (_planeMaster.data.explosionRadius, _planeMaster.data.explosionDamage);

    private void ExplodeInRadius(float radius, int damage)
    {
        (_explosionRadius, _explosionDamage) = (radius, damage);
        Explode(disableEffects: false);
    }

    // Two passes: one part of each plane in reach, then everything within the plane's own radius.
    private void Explode(bool disableEffects)
    {
        if (_explosionRadius <= 0f || _explosionDamage == 0) return;
        var near = Blast.Around(transform.Position, _explosionRadius);
        DestroyAfterDelay(near.Carrying<PlanePartMaster>().Where(part => _explodedEnemies.Add(part.plane)), near.Length);
        near = Blast.Around(transform.Position, _planeMaster.data.explosionRadius);
        DestroyAfterDelay(near.Carrying<ICanDamage>(), near.Length);
    }

    private void DestroyAfterDelay(IEnumerable<ICanDamage> targets, int collidersFound) =>
        Blast.Stagger(this, targets, minDelay, maxDelay / collidersFound,
            target => target.Damage(_explosionDamage, null, target.transform.Position));
}
