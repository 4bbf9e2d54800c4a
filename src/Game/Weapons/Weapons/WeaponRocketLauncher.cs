namespace Korvane;

/// <summary>Fires one missile each time it is told to.</summary>
public sealed class WeaponRocketLauncher : WeaponComponent
{
    private Barrel _barrel = null!;

    protected override void OnEnable()
    {
        _weaponMaster.EventInitialize += Initialize;
        _weaponMaster.EventShoot += Shoot;
    }

    protected override void OnDisable()
    {
        _weaponMaster.EventInitialize -= Initialize;
        _weaponMaster.EventShoot -= Shoot;
    }

    private void Initialize() => _barrel =
        _weaponMaster.barrels.FirstOrDefault() ?? throw new InvalidOperationException("Barrels not set in WeaponMaster");

    // Counted for the level's end, where it is reported.
    private void Shoot()
    {
        _gameManager.launcherShootsCount++;
        _weaponMaster.CallEventShootBarrel(_barrel);
    }
}
