/*
 * Turns trigger steps and EventShoot into volleys from the barrels of the WeaponMaster. Each
 * attempt first raises the heat event, and a listener may set isOverheated during that call, so
 * the flag is read both before and after it. A volley that gets through raises one shoot event per
 * barrel, then one animation and one sound.
 */
namespace Korvane;

/// <summary>A machine gun's cadence: volleys at an interval, in bursts if its data asks.</summary>
public sealed class WeaponMachineGunOverheat : WeaponFireControl
{
    /// <summary>It runs on below 0, so that the average interval doesn't depend on the frame rate.</summary>
    private float _currentDelay;
    private float _shootInterval, _minShootInterval;

    /// <summary>Barrels fired in the present burst.</summary>
    private int _shootCount;

    public void Activate() => _currentDelay = 0f;

    public void Shoot()
    {
        if (_weaponMaster.isOverheated || _currentDelay > 0f) return;
        float bonus = planeMaster.bonusValue.shootInterval;
        // The unused part of the last wait is carried over: a delay of -0.02 plus an interval of
        // 0.1 waits 0.08. After a long pause the sum is still negative, so the minimum applies and
        // no string of catch-up volleys follows.
        _currentDelay = MathF.Max(_currentDelay + _shootInterval.LessShare(bonus), _minShootInterval);
        _weaponMaster.CallEventUpdateOverheatValue();
        if (_weaponMaster.isOverheated)
        {
            _shootCount = 0;
            return;
        }

        foreach (var barrel in _weaponMaster.barrels)
        {
            _weaponMaster.CallEventShootBarrel(barrel);
            // A burst may end between two barrels. With two barrels and a burst of 3, the first
            // volley fires both, and the second fires one and then adds the burst pause.
            if (!weaponData.burstMode || ++_shootCount < weaponData.burstBulletsCount) continue;
            _shootCount = 0;
            _currentDelay += weaponData.burstInterval.LessShare(bonus);
            break;
        }
        _weaponMaster.CallEventPlayShootAnimation();
        _weaponMaster.CallEventPlayShootSound();
    }

    protected override void OnEnable()
    {
        _weaponMaster.EventInitialize += OnInitialize;
        _weaponMaster.EventActivate += Activate;
        _weaponMaster.EventShoot += Shoot;
    }

    protected override void OnDisable()
    {
        _weaponMaster.EventInitialize -= OnInitialize;
        _weaponMaster.EventActivate -= Activate;
        _weaponMaster.EventShoot -= Shoot;
    }

    protected override void Step(bool isFiring)
    {
        if (isFiring) Shoot();
        _weaponMaster.CallEventRotateBarrels();
        _currentDelay -= Clock.Delta;
    }

    private void OnInitialize()
    {
        _shootInterval = WeaponUpgrades.Eased(weaponData.machineGunSettings.shootInterval, "speedMod");
        _minShootInterval = Settings.Require<WeaponLibrary>().minShootInterval;
    }
}
