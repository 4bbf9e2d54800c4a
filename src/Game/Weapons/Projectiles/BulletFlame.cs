/*
 * Fits a box collider to the flame's reach at each initialization, then damages what begins a
 * contact with it. Lasting contact burns only once; WeaponFlamethrower switches the object off and
 * on to make contacts begin anew.
 */
namespace Korvane;

/// <summary>The flamethrower's damage volume: it burns whatever it newly touches.</summary>
public sealed class BulletFlame : BulletComponent
{
    public BoxCollider boxCollider = null!;

    private int _damage;

    protected override void OnInitialize()
    {
        _damage = Weapon.damage.PlusShare(WeaponUpgrades.SecondWeaponValue(UpgradeValue.SecondDamage));
        float reach = Weapon.flamethrowerSettings.damageDistance;
        // Centring at half the reach keeps the near face at the local origin: a reach of 12 spans
        // 0 to 12.
        boxCollider.Center = boxCollider.Center with { Z = reach / 2f };
        boxCollider.Size = boxCollider.Size with { Z = reach };
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (Weapon is null || !contact.OtherObject.IsInLayerMask(Layers.DamageableMask)
            || contact.Other.Find<ICanDamage>() is not { } target) return;
        target.Damage(_damage, null, contact.Point);
        _feedbackController.PlayAllFeedbacks(Weapon.flamethrowerSettings.flameDamageFeedback, contact.Point);
        Menu.Require<InGameController>().ShowHitMarker(true);
    }
}
