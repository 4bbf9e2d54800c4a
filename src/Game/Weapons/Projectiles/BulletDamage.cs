namespace Korvane;

/// <summary>Deals a bullet's damage, with its impact feedback and the HUD's hit marker.</summary>
public sealed class BulletDamage : BulletComponent
{
    private InGameController _inGameController = null!;

    /// <summary>One hit of a main weapon, by bullet or by beam.</summary>
    public static void Strike(ICanDamage target, int damage, WeaponData weapon, Vector3 point, FeedbackController feedbacks)
    {
        if (target.sceneObject.IsInLayerMask(Layers.DamageableMask))
            feedbacks.PlayAllFeedbacks(weapon.useTargetImpactFeedback ? target.impactFeedback
                : weapon.bulletImpactFeedback, point);
        target.Damage(damage, weapon.bulletImpactDamageFeedback, point);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _inGameController = Menu.Require<InGameController>();
        _bulletMaster.EventDamageTarget += DamageTarget;
    }

    protected override void OnTargetReached(SceneObject targetGo, ICanDamage? target)
    {
        if (target is not null) DamageTarget(target, Weapon.UpgradedDamage());
    }

    private void DamageTarget(ICanDamage damageTarget, int damage)
    {
        Strike(damageTarget, damage, Weapon, transform.Position, _feedbackController);
        _inGameController.ShowHitMarker(true);
    }
}
