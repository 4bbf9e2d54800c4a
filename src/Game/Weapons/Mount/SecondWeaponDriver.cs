namespace Korvane;

/// <summary>
/// What both ways of using the second weapon share: the mount turns to it, it fires once, and the mount turns back.
/// </summary>
public abstract class SecondWeaponDriver : PlaneComponent
{
    // The remote secondWeaponMode picks the one driver that runs.
    public const int ButtonMode = 0, ChargeMode = 1;

    protected InGameController _inGameController = null!;

    protected abstract int Mode { get; }

    protected bool IsMainWeaponReady =>
        _planeMaster is { weapon.isActive: true, isWeaponChanging: false, weaponsData: [_, not null] };

    protected override void OnCreate()
    {
        base.OnCreate();
        _inGameController = Menu.Require<InGameController>();
        Enabled = RemoteConfigsLoader.Instance.weapon.secondWeaponMode == Mode;
    }

    protected override void OnEnable()
    {
        _planeMaster.EventWeaponChanged += OnWeaponChanged;
        _inGameController.onWeaponClick += AttackWithMissile;
    }

    protected override void OnDisable()
    {
        _planeMaster.EventWeaponChanged -= OnWeaponChanged;
        _inGameController.onWeaponClick -= AttackWithMissile;
    }

    /// <summary>The missile is away, or the flame is out.</summary>
    protected virtual void OnSpent(float reloadCooldown) { }

    protected virtual void OnTurningBack() { }

    private void AttackWithMissile()
    {
        // Otherwise no turn would follow, and nothing would ever switch the button on again.
        if (!IsMainWeaponReady) return;
        _inGameController.EnableWeaponButton(false);
        _planeMaster.CallEventNextWeapon();
    }

    private void OnWeaponChanged() => TryAttack(_planeMaster.weapon!).Forget();

    private async Job TryAttack(WeaponMaster weapon)
    {
        var data = weapon.weaponData;
        switch (data.weaponType)
        {
            case WeaponTypeEnum.MachineGun or WeaponTypeEnum.Laser:
                return;
            case WeaponTypeEnum.HomeMissile:
                weapon.CallEventShoot();
                OnSpent(data.ReloadCooldown);
                if (await AwaitEx.Delay(2f * data.missileSettings.attackDelay, this)) return;
                break;
            case WeaponTypeEnum.Flamethrower:
                weapon.CallEventShoot();
                if (await AwaitEx.Delay(data.flamethrowerSettings.attackDuration, this)) return;
                weapon.CallEventStopShoot();
                OnSpent(data.ReloadCooldown);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(weapon), data.weaponType, null);
        }
        OnTurningBack();
        _planeMaster.CallEventNextWeapon();
    }
}
