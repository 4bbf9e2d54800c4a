/*
 * Adds charge for each damaged target and shows it on the aim progress. At 1 or more it orders the
 * turn to the second weapon at once, or, if a finger is down or the mount is turning, sets a flag
 * that OnFrame checks until the turn can be made. The base class then fires and orders the turn
 * back, and OnTurningBack empties the charge for the next round.
 */
namespace Korvane;

/// <summary>The second weapon charged by the main one's hits. Full, it fires as soon as no finger is down.</summary>
public sealed class PlaneSecondWeaponNew : SecondWeaponDriver
{
    private float _loadValue;
    private float _perDamageLoadValue, _perDamageLoadValueIncrease;
    private bool _readyToShoot;

    protected override int Mode => ChargeMode;

    // Hits count while the main weapon is selected, which it is from the moment the mount starts turning back to it.
    private bool IsMainWeaponSelected =>
        _planeMaster is { weaponData: { } selected, weaponsData: [{ } main, not null] } && selected.Name == main.Name;

    // A turn already under way would swallow the order to turn again.
    private bool CanTurn => IsCanShoot() && !_planeMaster.isWeaponChanging;

    public static bool IsCanShoot() => !Touches.IsDown;

    protected override void OnEnable()
    {
        base.OnEnable();
        _planeMaster.EventInitialize += Initialize;
        _planeMaster.EventWeaponSpawned += OnWeaponSpawned;
        _gameManager.EventResumeLevel += OnWeaponSpawned;
        _battleMaster.EventTargetDamaged += OnTargetDamaged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _planeMaster.EventInitialize -= Initialize;
        _planeMaster.EventWeaponSpawned -= OnWeaponSpawned;
        _gameManager.EventResumeLevel -= OnWeaponSpawned;
        _battleMaster.EventTargetDamaged -= OnTargetDamaged;
    }

    protected override void OnFrame()
    {
        // The test of Clock.Delta holds the shot back while time stands still, even with no finger
        // down.
        if (_readyToShoot && CanTurn && !_gameManager.gameOver && Clock.Delta > 0f) ChangeWeaponAndShoot();
    }

    protected override void OnTurningBack() => UpdateWeaponLoadUI(0f);

    private void Initialize()
    {
        _inGameController.ShowWeaponButton(false);
        UpdateWeaponLoadUI(0f);
        Enabled = !_planeMaster.data.upgrades.IsLocked((int)UpgradeNameEnum.SecondWeapon, 0);
    }

    /// <summary>
    /// Reads both shares again, as the active weapon or its upgrade may differ by now; a partial
    /// charge is lost.
    /// </summary>
    private void OnWeaponSpawned()
    {
        _perDamageLoadValue = _planeMaster.data.GetActiveSecondWeapon().missileSettings.perDamageLoadValue;
        _perDamageLoadValueIncrease = WeaponUpgrades.SecondWeaponValue(UpgradeValue.SecondCharge);
        UpdateWeaponLoadUI(0f);
    }

    private void OnTargetDamaged()
    {
        if (_readyToShoot || !IsMainWeaponSelected) return;
        // The amount of damage plays no part: shares of 0.25 and 0.25 fill the charge in two hits.
        // The sum isn't clamped, so the check below is for 1 or more.
        UpdateWeaponLoadUI(_loadValue + _perDamageLoadValue + _perDamageLoadValueIncrease);
        if (_loadValue >= 1f) ShowShootHint();
    }

    private void ShowShootHint()
    {
        if (CanTurn) ChangeWeaponAndShoot();
        else SetReady(true);
    }

    private void ChangeWeaponAndShoot()
    {
        // Cleared before the order, or OnFrame would ask for another turn once this one is over.
        SetReady(false);
        _planeMaster.CallEventNextWeapon();
    }

    private void SetReady(bool isReady) =>
        Menu.Require<InGameWithParticlesController>().ShowSecondWeaponReleaseText(_readyToShoot = isReady);
    private void UpdateWeaponLoadUI(float load) => _inGameController.GetAimProgress().FillAmount = _loadValue = load;
}
