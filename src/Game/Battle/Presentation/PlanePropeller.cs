namespace Korvane;

public enum PlanePropellerBehaviourEnum { ActiveWhenFly, ActiveWhenShotDown, ActiveAlways }

/// <summary>Spins a propeller, and lets it run down once the plane is shot down or its part breaks off.</summary>
public sealed class PlanePropeller : PlaneComponent
{
    public PlanePropellerBehaviourEnum _behaviour;

    private PlanePartMaster? _planePartMaster;
    private Vector3 _currentSpeed;
    private bool _isShotDown;

    // Subscribed for its whole life, since one that is off in flight has to hear when to come on.
    protected override void OnCreate()
    {
        base.OnCreate();
        _planePartMaster = FindInParents<PlanePartMaster>();
        _planeMaster.EventShotDown += OnShotDown;
        _planePartMaster?.EventDetach += SlowDownPropeller;
        _currentSpeed = _battleSettings.propellerRotationSpeed;
        sceneObject.SetActive(_behaviour != PlanePropellerBehaviourEnum.ActiveWhenShotDown);
    }

    protected override void OnDestroy()
    {
        _planeMaster.EventShotDown -= OnShotDown;
        _planePartMaster?.EventDetach -= SlowDownPropeller;
    }

    protected override void OnFrame()
    {
        if (_isShotDown)
        {
            _currentSpeed =
                Vector3.LerpClamped(_currentSpeed, Vector3.Zero, _battleSettings.propellerSlowDownSpeed * Clock.Delta);
            Enabled = _currentSpeed.LengthSquared() >= 1e-10f;
        }
        transform.Rotate(_currentSpeed * Clock.Delta);
    }

    private void OnShotDown(bool disableEffects) => SlowDownPropeller();

    private void SlowDownPropeller()
    {
        _isShotDown = true;
        sceneObject.SetActive(_behaviour != PlanePropellerBehaviourEnum.ActiveWhenFly);
    }
}
