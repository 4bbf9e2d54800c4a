/*
 * Detonates a projectile and spreads its damage. Explode is reached through the hub's target
 * event, or from the frame check once time or distance from the player runs out. After a target
 * event the hub itself returns the bullet to its pool, so only the frame check asks Explode to do
 * so.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>A shell that bursts on contact, on its timer or at its range, and damages what is round it.</summary>
public sealed class BulletExplosive : BulletComponent
{
    public float minDelay = 0.1f;
    public float maxDelay = 0.5f;

    [Inject] private GameManager _gameManager = null!;
    private float _explodeTime;

    /// <summary>
    /// A moment, not a countdown: initialized at 20 with 3 seconds to explode, the shell bursts at
    /// 23.
    /// </summary>
    protected override void OnInitialize() => _explodeTime = Clock.Now + Weapon.timeToExplode;
    protected override void OnTargetReached(SceneObject targetGo, ICanDamage? target) => Explode(needReturnToPool: false);

    protected override void OnFrame()
    {
        if (!_bulletMaster.isFired || !Weapon.isExplosive) return;
        // With no player there is no range to measure, so the shell goes back to its pool without
        // a blast.
        if (_gameManager.gameOver || _gameManager.player is not { } player) _bulletMaster.poolObject.ReturnToPool();
        else if (Clock.Now >= _explodeTime
            || Vector3.Distance(transform.Position, player.transform.Position) >= Weapon.distanceToExplode) Explode(true);
    }

    // Three passes that know nothing of each other: what qualifies for two is hit twice.
    private void Explode(bool needReturnToPool)
    {
        var centre = transform.Position;
        if (needReturnToPool) _bulletMaster.poolObject.ReturnToPool();
        _feedbackController.PlayAllFeedbacks(Weapon.explodeFeedback, centre);

        var near = Blast.Around(centre, Weapon.explodeRadius);
        // This also keeps the count that divides maxDelay above zero.
        if (near.Length == 0) return;
        DestroyAfterDelay(near.Carrying<PlanePartMaster>().DistinctBy(part => part.plane), near.Length);
        DestroyAfterDelay(Array.FindAll(near, collider => !collider.IsTrigger).Carrying<ICanDamage>(), near.Length);
        DestroyAfterDelay(near.Carrying<GroundTargetMaster>().Select(target => target.damageTargets[0]), near.Length);
    }

    /// <summary>
    /// The more colliders found, the shorter the longest delay: 0.5 becomes 0.25 for two.
    /// </summary>
    private void DestroyAfterDelay(IEnumerable<ICanDamage> targets, int collidersFound) =>
        Blast.Stagger(this, targets, minDelay, maxDelay / collidersFound, target =>
        {
            // Checked when the callback runs, not when the list is built, because another pass may
            // have destroyed the target by then.
            if (!target.isDestroyed) target.Damage(Weapon.UpgradedDamage(), null, target.transform.Position);
        });
}
