namespace Korvane;

/// <summary>Spins rotary barrels up while the gun fires, and lets them run down.</summary>
public sealed class WeaponBarrel : WeaponComponent
{
    /// <summary>Degrees a frame, shared by all the barrels.</summary>
    private float _barrelRotationSpeed;

    protected override void OnEnable()
    {
        _weaponMaster.EventResetBarrels += ResetBarrels;
        _weaponMaster.EventRotateBarrels += RotateBarrels;
    }

    protected override void OnDisable()
    {
        _weaponMaster.EventResetBarrels -= ResetBarrels;
        _weaponMaster.EventRotateBarrels -= RotateBarrels;
    }

    private void ResetBarrels() => _barrelRotationSpeed = 0f;

    private void RotateBarrels()
    {
        foreach (var barrel in _weaponMaster.barrels)
            if (barrel.needRotation) RotateBarrel(barrel);
    }

    private void RotateBarrel(Barrel barrel)
    {
        _barrelRotationSpeed =
            Maths.Lerp(_barrelRotationSpeed, _weaponMaster.isShooting ? barrel.maxRotationSpeed : 0f, barrel.rotationSpeedUp);
        barrel.rotationPart.Rotate(Vector3.Right * _barrelRotationSpeed);
    }
}
