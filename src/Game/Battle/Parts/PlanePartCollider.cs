/*
 * Sorts a part's contacts by the other object's layer and passes them on as events of the part or
 * its plane. Contacts count only from one second after the part is initialised. Touching ground or
 * water closes that gate again, while ramming leaves it open, so one part can ram repeatedly.
 */
namespace Korvane;

/// <summary>What a part's contacts mean: another plane is rammed, the ground wrecks the plane, the water takes it.</summary>
public sealed class PlanePartCollider : PartComponent
{
    private const float ArmingSeconds = 1f;

    private Collider[] colliders = [];
    private bool isActive;

    protected override void OnCreate()
    {
        base.OnCreate();
        colliders = sceneObject.All<Collider>();
    }

    protected override void OnEnable()
    {
        EnableColliders(true);
        _part.EventInitialize += OnInitialize;
        _part.EventDisableColliders += DisableColliders;
    }

    protected override void OnDisable()
    {
        _part.EventInitialize -= OnInitialize;
        _part.EventDisableColliders -= DisableColliders;
    }

    protected override void OnContactBegin(Contact contact)
    {
        // IsDestroyed tells that the plane's component is gone, isDestroyed that the plane is
        // wrecked in play. The water case tests neither state further, so wrecks sink too.
        if (!isActive || _planeMaster.IsDestroyed) return;
        switch (contact.OtherObject.Layer)
        {
            case Layers.Targets when !_planeMaster.isDestroyed && !_planeMaster.isPlayer:
                _part.CallEventDamageAnotherPlane(contact);
                break;
            case Layers.Ground when !_planeMaster.isDestroyed && !_part.isDestroyed:
                isActive = false;
                HitGround();
                break;
            case Layers.Water:
                isActive = false;
                _part.CallEventDestroyInWater();
                break;
        }
    }

    private void HitGround()
    {
        // A plane in flight loses this part and is shot down. When another of its parts then
        // touches the ground, the plane is destroyed.
        if (_planeMaster.isShotDown)
        {
            _planeMaster.CallEventDestroy(stopMove: true);
            return;
        }
        _part.CallEventDetach();
        _planeMaster.CallEventShotDown(disableEffects: false);
    }

    private void OnInitialize() => Arm().Forget();
    /// <summary>
    /// The delay gives true when it is cut short, and the part then stays unarmed.
    /// </summary>
    private async Job Arm() => isActive = !await AwaitEx.Delay(ArmingSeconds, this);
    private void DisableColliders() => EnableColliders(false);

    private void EnableColliders(bool value)
    {
        foreach (var collider in colliders) collider.Enabled = value;
    }
}
