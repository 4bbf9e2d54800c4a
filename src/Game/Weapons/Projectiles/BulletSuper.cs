namespace Korvane;

/// <summary>The super perk: each hit deals a second, extra helping of damage.</summary>
public sealed class BulletSuper : BulletComponent
{
    protected override void OnTargetReached(SceneObject targetGo, ICanDamage? target)
    {
        if (OwnPerk is not { } perk || target is null) return;
        int damage = Weapon.UpgradedDamage();
        _bulletMaster.CallEventDamageTarget(target, BulletPerks.Scaled(perk, damage) - damage);
    }
}
