namespace Korvane;

/// <summary>
/// What the main weapons share: each frame they ask the aim ray, and keep the dot, the pointer and the camera in step.
/// </summary>
public abstract class WeaponFireControl : WeaponComponent
{
    private static readonly Color FiringColor = new(1f, 0f, 0f);

    protected InGameController _inGameController = null!;

    protected virtual bool IsReady => _weaponMaster.isInitialized;

    protected override void OnCreate()
    {
        base.OnCreate();
        _inGameController = Menu.Require<InGameController>();
    }

    protected override void OnFrame()
    {
        // A paused frame has no time in it, but would still fire a volley that is due, and heat a laser.
        if (!IsReady || Clock.Delta == 0f) return;
        if (!_weaponMaster.isActive || planeMaster.isShotDown || _gameManager.gameOver || planeMaster.isWeaponChanging)
        {
            HoldFire();
            return;
        }

        bool canShoot = _weaponMaster.CanShoot();
        if (canShoot) _weaponMaster.CallEventUpdatePointer(_weaponMaster.hitTarget);
        if (canShoot != _weaponMaster.isShooting)
        {
            _weaponMaster.isShooting = canShoot;
            if (canShoot) _weaponMaster.CallEventResetBarrels();
            else HoldFire();
            _weaponMaster.CallEventSwitchCamera(canShoot);
        }
        // On every firing frame: a gun that was firing as the mount turned away comes back still marked as firing,
        // and its dot would stay white while it fires.
        if (canShoot) _inGameController.SetAimDotColor(FiringColor);

        Step(canShoot);
        _weaponMaster.CallEventUpdateAccumulatedHeat();
        _weaponMaster.CallEventUpdateOverheatVisuals();
    }

    /// <summary>Every frame in which the weapon is usable.</summary>
    protected abstract void Step(bool isFiring);

    protected virtual void HoldFire()
    {
        _weaponMaster.CallEventDeselectPointer();
        _inGameController.SetAimDotColor(Color.White);
        _weaponMaster.CallEventStopPlayShootSound();
    }
}
