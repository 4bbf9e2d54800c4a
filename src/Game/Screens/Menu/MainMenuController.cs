/*
 * Runs the menu between battles and decides at each showing whether to stay on it or go on to the
 * hangar. Show reloads the save and the video allowance, then either selects an unlocked item and
 * leaves through the curtain, or hides the curtain and fills the tiles. The view reports clicks as
 * events, with an upgrade line's index where one is needed. A purchase goes through the shop,
 * which calls UpdateUpgrades back to redraw the tiles.
 */
using Kelmoor.Inject;
using Vantrel;
using Vantrel.UI;

namespace Korvane;

/// <summary>
/// The screen between battles: Play, the settings, and a tile for each upgrade line that buys or opens the hangar.
/// </summary>
public sealed class MainMenuController : InputScreenController<MainMenuView>
{
    private readonly UpgradeShop _shop = new();
    [Inject] private GameManager _gameManager = null!;
    [Inject] private RemoteConfigsLoader _remoteConfigsLoader = null!;
    private SaveBox _saveBox = new();
    /// <summary>
    /// Cleared by the first Show that finds the hangar enabled, whether or not an item turns up;
    /// while the hangar is off it stays set.
    /// </summary>
    private bool _needCheckUnlockedUpgrades;

    public event Action? EventPlay;

    private static PlayerUpgradeData Upgrades => Settings.Require<CharacterData>().upgrades;
    private static HangarController _hangarController => Menu.Require<HangarController>();
    private static TransitionController Curtain => Menu.Require<TransitionController>();
    private bool HasHangar => _remoteConfigsLoader.hangar.isEnabled;

    /// <summary>The next showing opens the hangar instead, if this level has unlocked an item.</summary>
    public MainMenuController SetCheckUnlockedUpgrades() => this.Chain(() => _needCheckUnlockedUpgrades = true);

    public override void Show()
    {
        // Read anew at each showing, as the level text and the second weapon's tile go by it; a
        // redraw after a purchase uses the same copy.
        _saveBox = SaveBoxLoader.Load();
        _shop.ResetRewardAd();
        if (HasHangar && _needCheckUnlockedUpgrades)
        {
            _needCheckUnlockedUpgrades = false;
            if (_hangarController.GetUnlockedUpgradeIndex(_gameManager.balance) is ( >= 0 and var line, var item))
            {
                Upgrades.SetSelected(line, item);
                GoToHangarHandler(line);
                return;
            }
        }

        Curtain.Hide();
        // The view's Show stops the tiles' pulses, so UpdateUpgrades, which may start them, has to
        // come after it.
        Show(false);
        _view.SetLevel(_saveBox.displayLevelIndex);
        UpdateUpgrades();
    }

    public override void Hide(bool instant)
    {
        // Show can leave for the hangar without having opened the view, and GoToHangarHandler
        // still calls Hide; a view that is not active is left alone.
        if (_view.IsActive()) base.Hide(instant);
    }

    protected override void Subscribe()
    {
        _view.EventSettings += SettingsHandler;
        _view.EventPlay += PlayHandler;
        _view.EventUpgrade += UpgradeHandler;
        _view.EventGoToHangar += GoToHangarHandler;
    }

    private static void SettingsHandler() => Menu.Require<PauseController>().ShowMenuButton(false).Show();

    private void PlayHandler()
    {
        EventPlay?.Invoke();
        Hide();
    }

    /// <summary>
    /// The price is taken at the click, but the upgrade callback runs only once the shop delivers,
    /// which for a video is after it closes.
    /// </summary>
    private void UpgradeHandler(int upgradeIndex) =>
        _shop.Buy(upgradeIndex, Upgrades.GetPrice(upgradeIndex), refresh: UpdateUpgrades, upgrade: () =>
    {
        Upgrades.Upgrade((UpgradeNameEnum)upgradeIndex, increaseSelectedItem: true);
        _gameManager.battleMaster?.CallEventChangeModel(Upgrades.GetSelectedModelReference(UpgradeNameEnum.Plane));
    });

    /// <summary>
    /// The screens change places only when the curtain's showing is complete, and the hangar's own
    /// completion hides the curtain again.
    /// </summary>
    private void GoToHangarHandler(int upgradeIndex) => Curtain.OnShowComplete(() =>
    {
        Hide();
        _hangarController.PrepareUpgrades().OnShowComplete(Curtain.Hide).Show();
        _hangarController.SetUpgradeIndex(upgradeIndex);
    }).Show();

    private void UpdateUpgrades()
    {
        _view.SetUpgradeButtonMode(HasHangar ? UpgradeButton.UpgradeButtonModeEnum.Redirect
            : UpgradeButton.UpgradeButtonModeEnum.Upgrade);
        // Counts only while the hangar is off; with it on, the second weapon's tile shows at any
        // level.
        bool hasSecondWeapon = _saveBox.displayLevelIndex >= Settings.Require<WeaponLibrary>().launcherActivateLevel;
        for (int i = 0; i < Upgrades.upgrades.Length; i++)
        {
            var line = Upgrades.GetUpgradeData(i);
            int item = line.selectedItem, price = line.GetPrice();
            // An item bought to its last level and locked again by a level set from the debug tools reads as locked, as
            // it does in the hangar: a tile is one or the other.
            if (price < 0 && !line.IsLocked(item))
            {
                _view.SetMaxUpgrade(i, line.title, line.GetIcon(item));
            }
            else
            {
                _view.UpdateUpgradeButton(i, line.title, line.GetLevel(item), line.GetLevelsCount(item),
                    price, line.GetIcon(item),
                    _gameManager.balance, UpgradeShop.Bonus, _shop.CanUseRewardAd == true, line.IsLocked(item));
            }
            if (HasHangar && Upgrades.CanBuyUpgrade(i, _gameManager.balance)) _view.AnimateUpgradeButton(i);
            if (line.upgradeName == UpgradeNameEnum.SecondWeapon) _view.ShowUpgradeButton(i, HasHangar || hasSecondWeapon);
        }
    }
}
