namespace Korvane;

/// <summary>Ends a bullet's flight at its first contact with a target, the ground or the water.</summary>
public sealed class BulletCollision : BulletComponent
{
    public int targetLayersMask = Layers.DamageableMask | Layers.SurfaceMask;

    protected override void OnContactBegin(Contact contact)
    {
        if (_bulletMaster is { isFired: true, needDetectCollision: true } && contact.OtherObject.IsInLayerMask(targetLayersMask))
            _bulletMaster.CallEventTargetReached(contact.OtherObject, contact.Other.Find<ICanDamage>());
    }
}
