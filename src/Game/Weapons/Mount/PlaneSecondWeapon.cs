/*
 * At every level start or resume, decides whether the weapon button shows and reads the upgrade's
 * cooldown factor. The press, the turns and the shot are run by the base class, which calls
 * OnSpent when the weapon has been used, and that starts the button's cooldown.
 */
namespace Korvane;

/// <summary>The second weapon on a button, with a cooldown.</summary>
public sealed class PlaneSecondWeapon : SecondWeaponDriver
{
    private float _cooldownIncrease;

    protected override int Mode => ButtonMode;

    protected override void OnEnable()
    {
        base.OnEnable();
        _gameManager.EventStartLevel += OnLevelStart;
        _gameManager.EventResumeLevel += OnLevelStart;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _gameManager.EventStartLevel -= OnLevelStart;
        _gameManager.EventResumeLevel -= OnLevelStart;
    }

    /// <summary>
    /// A factor of 0.8 and a reload of 10 give 8. The factor is 0 until a level has started.
    /// </summary>
    protected override void OnSpent(float reloadCooldown) =>
        _inGameController.StartWeaponButtonCooldown(_cooldownIncrease * reloadCooldown);

    private void OnLevelStart()
    {
        UpdateButtonVisibility();
        _cooldownIncrease = WeaponUpgrades.SecondWeaponValue(UpgradeValue.SecondCooldown);
    }

    private void UpdateButtonVisibility()
    {
        var library = Settings.Require<WeaponLibrary>();
        _inGameController.ShowWeaponButton(SaveBoxLoader.Load().displayLevelIndex >= library.launcherActivateLevel
            && library.GetWeaponSettings(_battleMaster.levelData.levelType)!.canUseRocketLauncher);
        _inGameController.ShowSecondWeaponLoadProgress(false);
    }
}
