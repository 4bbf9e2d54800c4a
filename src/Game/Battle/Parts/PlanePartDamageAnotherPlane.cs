/*
 * Answers the ram event that PlanePartCollider raises by dealing this part's own damage to the
 * part it struck.
 */
namespace Korvane;

/// <summary>Damages the intact part of another airplane that this part runs into.</summary>
public sealed class PlanePartDamageAnotherPlane : PartComponent
{
    protected override void OnEnable() => _part.EventDamageAnotherPlane += Ram;
    protected override void OnDisable() => _part.EventDamageAnotherPlane -= Ram;

    private void Ram(Contact contact)
    {
        // The layer also holds ground targets and this plane's own parts, so the hub, the kind and
        // the owner are checked too.
        if (contact.OtherObject.Layer == Layers.Targets
            && contact.Other.Find<PlanePartMaster>() is { isDestroyed: false, plane.data._isAirplane: true } other
            && other.plane != _planeMaster)
        {
            other.Damage(_part.data.damage, null, other.transform.Position);
        }
    }
}
