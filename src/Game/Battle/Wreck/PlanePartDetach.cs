namespace Korvane;

/// <summary>Throws a part that has broken off clear of its plane, and removes it a little later.</summary>
public sealed class PlanePartDetach : DetachReaction
{
    public PlanePartDetachSettings detachSettings = new();

    private float forceMultiplier = 1f;

    protected override void OnEnable()
    {
        base.OnEnable();
        _part.EventDestroy += OnDestroyedWithPlane;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _part.EventDestroy -= OnDestroyedWithPlane;
    }

    protected override void OnDetach() => StartRoutine(Throw());

    private void OnDestroyedWithPlane(float multiplier)
    {
        forceMultiplier = multiplier;
        OnDetach();
    }

    private IEnumerator<Wait> Throw()
    {
        yield return Wait.EndOfFrame;
        transform.SetParent(_part.detachContainer);
        var body = Get<RigidBody>();
        body.IsKinematic = false;
        body.Velocity = GetPlaneVelocity();
        float strength = forceMultiplier * body.Mass;
        body.AddLocalTorque(detachSettings.torqueDirection * detachSettings.detachTorqueForce * strength, Push.Impulse);
        body.AddForce(_part.connectionPoint.Forward * detachSettings.detachForce * strength, Push.Impulse);
        if (detachSettings.planeTorqueForce > 0f)
            _planeMaster.CallEventAddTorque(detachSettings.planeTorqueDirection * detachSettings.planeTorqueForce);
        sceneObject.Destroy(_battleSettings.planeDestroyDelayAfterExplode);
    }
}

public sealed class PlanePartDetachSettings
{
    /// <summary>The push, along the connection point's forward axis.</summary>
    public float detachForce = 50f;

    // The part's own spin, about an axis in its own space.
    public float detachTorqueForce;
    public Vector3 torqueDirection;

    // A spin for the plane. Any at all takes the plane out of level flight.
    public Vector3 planeTorqueDirection;
    public float planeTorqueForce;
}
