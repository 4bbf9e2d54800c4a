/*
 * Turns the plane's torque event into an impulse on its body, which must leave kinematic mode
 * first because forces do not move a kinematic body.
 */
namespace Korvane;

/// <summary>Sets a plane spinning.</summary>
public sealed class PlaneTorque : PlaneComponent
{
    protected override void OnEnable() => _planeMaster.EventAddTorque += AddTorque;
    protected override void OnDisable() => _planeMaster.EventAddTorque -= AddTorque;

    private void AddTorque(Vector3 torque)
    {
        if (_planeMaster.isDestroyed) return;
        _planeMaster.rigidbody.IsKinematic = false;
        _planeMaster.rigidbody.AddTorque(torque, Push.Impulse);
    }
}
