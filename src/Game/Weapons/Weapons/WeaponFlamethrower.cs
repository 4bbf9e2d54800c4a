using Kelmoor.Inject;

namespace Korvane;

/// <summary>Burns what is ahead of it from being told to shoot until being told to stop.</summary>
public sealed class WeaponFlamethrower : WeaponComponent
{
    /// <summary>Holds the flame's look, and while it burns its pooled damage volume.</summary>
    public SceneObject flameContainer = null!;

    [Inject] private AsyncPooler _asyncPooler = null!;

    protected override void OnEnable()
    {
        _weaponMaster.EventInitialize += StopShoot;
        _weaponMaster.EventShoot += OnShoot;
        _weaponMaster.EventStopShoot += StopShoot;
    }

    protected override void OnDisable()
    {
        _weaponMaster.EventInitialize -= StopShoot;
        _weaponMaster.EventShoot -= OnShoot;
        _weaponMaster.EventStopShoot -= StopShoot;
    }

    private void OnShoot() => Shoot().Forget();
    private void StopShoot() => flameContainer.SetActive(false);

    private async Job Shoot()
    {
        flameContainer.SetActive(true);
        if (await _asyncPooler.SpawnAsync(weaponData.bulletPoolName, flameContainer.transform, Vector3.Zero) is not { } flame)
            return;
        if (flameContainer.IsActive)
        {
            flame.sceneObject.Get<BulletMaster>().CallEventInitialize(_battleMaster, weaponData, null, flame).CallEventShoot();
            _weaponMaster.CallEventPlayShootSound();
        }

        // Off and on again makes its contacts new, so a target inside it is burnt once in each interval.
        while (flameContainer.IsActive)
        {
            flame.sceneObject.SetActive(true);
            if (await AwaitEx.Delay(weaponData.flamethrowerSettings.damageInterval, this)) return;
            flame.sceneObject.SetActive(false);
        }
        _weaponMaster.CallEventStopPlayShootSound();
        flame.ReturnToPool();
    }
}
