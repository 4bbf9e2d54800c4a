/*
 * Answers each EventShootBarrel by taking a projectile from the pool, placing it at the barrel's
 * current muzzle, initializing it through its BulletMaster and pushing it forward. The flash, the
 * shell, the feedback event and the magazine's turn follow. Spawning is asynchronous and the event
 * doesn't wait for it, so several shots may be under way at once. The barrel's own index, shared
 * by them, decides the muzzle. Initialize has to run first, because it collects the flashes.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>Fires one pooled projectile from a barrel's next muzzle, with its flash and its shell.</summary>
public sealed class WeaponShoot : WeaponComponent
{
    /// <summary>Used in turn. A shell leaves along the point's right axis.</summary>
    public Transform[] shellPositions = [];

    /// <summary>Turns a little with each shot.</summary>
    public Transform? magazine;

    [Inject] private AsyncPooler _asyncPooler = null!;
    private PerkData? _perkData;
    private int _shellPositionIndex;

    protected override void OnEnable()
    {
        _weaponMaster.EventInitialize += Initialize;
        _weaponMaster.EventShootBarrel += OnShootBarrel;
    }

    protected override void OnDisable()
    {
        _weaponMaster.EventInitialize -= Initialize;
        _weaponMaster.EventShootBarrel -= OnShootBarrel;
    }

    private void Initialize()
    {
        _perkData = weaponData.weaponType == WeaponTypeEnum.MachineGun ? GetPerkData() : null;
        // Each flash is looked up in its muzzle's first child and added in the order of
        // bulletPositions, so that one index finds both the muzzle and its flash.
        foreach (var barrel in _weaponMaster.barrels)
            barrel.shootParticles.AddRange(
                barrel.bulletPositions.Select(position => position.GetChild(0).Find<ParticleEmitter>()));
    }

    private void OnShootBarrel(Barrel barrel) => ShootBarrel(barrel).Forget();

    private async Job ShootBarrel(Barrel barrel)
    {
        // When the pool gives nothing, the shot is dropped and the barrel stays at the same
        // muzzle.
        if (await _asyncPooler.SpawnAsync(weaponData.bulletPoolName,
            barrel.bulletPositions[barrel.bulletPositionIndex].Position) is not { } shot) return;
        // The weapon may have been destroyed during the wait. The projectile then goes back to the
        // pool instead of flying from a weapon that is gone.
        if (IsDestroyed)
        {
            shot.ReturnToPool();
            return;
        }

        // Read again after the wait, since another shot may have moved the index on meanwhile. The
        // pose is set anew for the same reason, and because the muzzle itself may have moved.
        int index = barrel.bulletPositionIndex;
        var muzzle = barrel.bulletPositions[index];
        shot.transform.SetPose(muzzle.Position, muzzle.Rotation);
        shot.sceneObject.Get<BulletMaster>().CallEventInitialize(_battleMaster, weaponData, _perkData, shot).CallEventShoot();
        shot.rigidbody!.FreezeRotation = true;
        Launch(shot.rigidbody, muzzle.Forward * weaponData.machineGunSettings.bulletImpulse);

        // Moved on first, so that a muzzle without its flash fails its own shots and not every later one of the barrel.
        barrel.bulletPositionIndex = (index + 1) % barrel.bulletPositions.Length;
        var flash = barrel.shootParticles[index]
            ?? throw new InvalidOperationException($"{muzzle.sceneObject.Path} has no muzzle flash.");
        flash.Play();
        // The index only grows, and the remainder picks the port: with three ports, shots use 0,
        // 1, 2 and then 0 again.
        if (shellPositions.Length > 0) EjectShell(shellPositions[_shellPositionIndex++ % shellPositions.Length]).Forget();
        _weaponMaster.CallEventPlayShootFeedback(muzzle);
        magazine?.Rotate(Vector3.Up * weaponData.machineGunSettings.barabanRotationPerShoot);
    }

    private async Job EjectShell(Transform port)
    {
        var settings = weaponData.machineGunSettings;
        if (await _asyncPooler.SpawnAsync(settings.shellPoolName, port, Vector3.Zero) is not { } shell) return;
        var scatter = settings.shellRandomFactorRange;
        Launch(shell.rigidbody!,
            port.Right * settings.shellForce + new Vector3(scatter.GetRandom(), scatter.GetRandom(), scatter.GetRandom()));
    }

    private static void Launch(RigidBody body, Vector3 force)
    {
        // A pooled body may still carry the speed of its last use, which would add to the new
        // push.
        body.Velocity = Vector3.Zero;
        body.AddForce(force);
    }
}
