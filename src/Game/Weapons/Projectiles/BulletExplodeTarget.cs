namespace Korvane;

/// <summary>The exploding perk: what a hit has destroyed may blow up and damage its neighbours.</summary>
public sealed class BulletExplodeTarget : BulletComponent
{
    protected override void OnTargetReached(SceneObject targetGo, ICanDamage? target)
    {
        // On the battle hub, and with the hit's own position: the bullet is back in its pool, or flying again, by then.
        if (OwnPerk is { } perk && target is not null)
            _bulletMaster.battleMaster.StartRoutine(DamageTarget(perk, target, transform.Position));
    }

    private IEnumerator<Wait> DamageTarget(PerkData perk, ICanDamage target, Vector3 point)
    {
        yield return Wait.EndOfFrame;
        if (!target.isDestroyed || !BulletPerks.NeedExplode(perk)) yield break;
        if (target.plane.IsAlive()) BulletPerks.Explode(_asyncPooler, perk, target.plane.CallEventExplodeInRadius, point);
        else if (target.groundTarget.IsAlive())
            BulletPerks.Explode(_asyncPooler, perk, target.groundTarget.CallEventExplodeInRadius, point);
    }
}
