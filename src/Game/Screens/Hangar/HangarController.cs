/*
 * Connects the hangar's view to the upgrade data, the shop and the game. PrepareUpgrades fills the
 * item list once and SetUpgradeIndex then opens a line at its selected item, so call them in that
 * order. From there view events drive the handlers: a tab opens another line, a click on an item
 * redraws its details, and a purchase goes through the shop, which is handed callbacks for the
 * upgrade and the redraw. Highlighting an item doesn't select it; that has an event of its own.
 */
using Kelmoor.Inject;
using Korvane;

namespace Vantrel.UI;

/// <summary>
/// The upgrade shop: look through a line's items, buy levels of the highlighted one, and select the one to fly.
/// </summary>
public sealed class HangarController : InputScreenController<HangarView>
{
    private readonly UpgradeShop _shop = new();
    [Inject] private GameManager _gameManager = null!;
    [Inject] private FeedbackController _feedbackController = null!;
    private Action? _showCompleteCallback;
    private bool _isUpgradesPrepared;
    /// <summary>
    /// Set by SetUpgradeIndex, and read when the curtain has lifted to pick which unlocks to
    /// animate.
    /// </summary>
    private int _openLine;

    private static PlayerUpgradeData Upgrades => Settings.Require<CharacterData>().upgrades;
    private static TransitionController Curtain => Menu.Require<TransitionController>();

    /// <summary>
    /// Pairs of indexes, line by line: lines of 2 and 1 items give (0, 0), (0, 1), (1, 0).
    /// </summary>
    private static IEnumerable<(int Line, int Item)> AllItems =>
        Upgrades.upgrades.SelectMany((line, index) => line.items.Select((_, item) => (index, item)));

    public override void Show(bool instant)
    {
        base.Show(instant);
        // Removing first keeps it to one subscription if Show runs twice; removing a handler that
        // isn't there does nothing.
        Curtain.EventHideComplete -= PlayUnlockAnimations;
        Curtain.EventHideComplete += PlayUnlockAnimations;
        _gameManager.player?.CallEventMuteEngineSound(true);
    }

    public override void Hide(bool instant)
    {
        base.Hide(instant);
        // The screen may close before the curtain has lifted, with the handler still waiting.
        Curtain.EventHideComplete -= PlayUnlockAnimations;
        _gameManager.player?.CallEventMuteEngineSound(false);
    }

    /// <summary>Runs once the opened line's model is in place.</summary>
    public HangarController OnShowComplete(Action? callback) => this.Chain(() => _showCompleteCallback = callback);

    public void ResetRewardAd() => _shop.ResetRewardAd();

    public HangarController PrepareUpgrades()
    {
        // Later changes of level or lock reach the items through UpdateUpgrades, not by building
        // the list again.
        if (_isUpgradesPrepared) return this;
        _view.ClearUpgradeItems(Upgrades.upgrades.Length);
        foreach (var (line, item) in AllItems)
        {
            _view.AddUpgradeItem(line, item, Upgrades.GetLevel(line, item), Upgrades.GetLevelsCount(line, item),
                Upgrades.GetIcon(line, item), Upgrades.IsLocked(line, item));
        }
        _view.UpdateItemsVisibility();
        _isUpgradesPrepared = true;
        return this;
    }

    public HangarController SetUpgradeIndex(int index)
    {
        // CanUseRewardAd has three states: null brings a reset here, and only true offers the ad
        // on the upgrade button.
        if (_shop.CanUseRewardAd is null) ResetRewardAd();
        int selected = Upgrades.GetSelected(_openLine = index);
        _view.SetUpgradeIndex(index, selected);
        UpdateUpgrades(index, selected);
        _view.CenterSelectedItem(index, selected);
        return this;
    }

    /// <summary>The first item that this level has unlocked and that may open the hangar, or (-1, -1).</summary>
    public (int Line, int Item) GetUnlockedUpgradeIndex(int balance) =>
        JustUnlocked().Where(found => !Upgrades.upgrades[found.Line].items[found.Item].dontOpenHangarOnUnlockLevel)
            .FirstOrDefault((-1, -1));

    /// <summary>
    /// Redraws the details of one item, which needn't be the selected one. A locked item stops
    /// after its stat, so the upgrade button isn't updated for it.
    /// </summary>
    public void UpdateUpgradeButton(int upgradeIndex, int selectedIndex)
    {
        var line = Upgrades.GetUpgradeData(upgradeIndex);
        var perk = line.GetPerkData(selectedIndex);
        _view.UpdateLockedState(line.IsLocked(selectedIndex), line.items[selectedIndex].unlockLevel);
        _view.SetTitleText(line.GetName(selectedIndex));
        _view.perkIcon.Sprite = perk?.icon;
        _view.perkIcon.sceneObject.SetActive(perk is not null);
        _view.perkInfoButton.sceneObject.SetActive(perk is not null);
        _view.UpdateItemStats([StatOf(line, selectedIndex)]);
        if (line.IsLocked(selectedIndex)) return;

        int price = line.GetPrice(selectedIndex);
        // A price below 0 means that there is no further level to buy; 0 is still a price.
        if (price < 0) _view.upgradeButton.SetMaxUpgrade();
        else _view.upgradeButton.UpdateButton(line.GetLevel(selectedIndex), line.GetLevelsCount(selectedIndex),
            price, _gameManager.balance, _shop.CanUseRewardAd == true);
    }

    protected override void Subscribe()
    {
        _view.EventClose += CloseHandler;
        _view.EventUpgrade += UpgradeHandler;
        _view.EventShowComplete += ShowCompleteHandler;
        _view.EventTabChanged += TabChangedHandler;
        _view.EventItemClick += ItemClickHandler;
        _view.EventSelectItemClick += ItemSelectClickHandler;
        _view.EventShowPerkInfo += ShowPerkInfoHandler;
    }

    /// <summary>
    /// The level is read from the save at the call, but the items are tested only as the caller
    /// goes through them.
    /// </summary>
    private static IEnumerable<(int Line, int Item)> JustUnlocked()
    {
        int level = SaveBoxLoader.Load().displayLevelIndex;
        return AllItems.Where(found => Upgrades.IsUnlockedOnCurrentLevel(found.Line, found.Item, level));
    }

    private static void ShowPerkInfoHandler(int upgradeIndex, int selectedIndex)
    {
        // The perk must exist, which holds as long as the info button is the way in: it is active
        // only for an item with a perk.
        var perk = Upgrades.GetPerkData(upgradeIndex, selectedIndex)!;
        Menu.Require<DialogController>().Reset().ShowCloseButton(false).SetButton1(Localization.Get("Buttons/Ok"))
            .SetIconWithText(perk.icon, perk.description).SetTitleText(perk.title).Show(false);
    }

    private void TabChangedHandler(int index) => SetUpgradeIndex(index);
    private void ItemClickHandler(int line, int item) => UpdateUpgradeButton(line, item);
    private static void ItemSelectClickHandler(int line, int item) => Upgrades.SetSelected(line, item);

    /// <summary>
    /// The figure that a line's upgrades raise, as an item stands at the level bought: a plane's health, a gun's damage,
    /// a second weapon's reload, or, where hits charge the second weapon and it has no reload, the hits that fill it.
    /// </summary>
    private static (string Name, object Value) StatOf(UpgradeData line, int item) => line.upgradeName switch
    {
        UpgradeNameEnum.Plane =>
            ("Health", Settings.Require<CharacterData>().health.PlusShare(line.GetValue(item, UpgradeValue.PlaneHealth))),
        UpgradeNameEnum.Weapon =>
            ("Damage", CharacterData.GetMainWeapon(item).damage.PlusShare(line.GetValue(item, UpgradeValue.WeaponDamage))),
        _ when RemoteConfigsLoader.Instance.weapon.secondWeaponMode == SecondWeaponDriver.ChargeMode => ("Charge",
            HitsToCharge(CharacterData.GetSecondWeapon(item).missileSettings.perDamageLoadValue,
                line.GetValue(item, UpgradeValue.SecondCharge))),
        _ => ("Reload", FormattableString.Invariant(
            $"{CharacterData.GetSecondWeapon(item).ReloadCooldown * line.GetValue(item, UpgradeValue.SecondCooldown):0.#} s")),
    };

    // Added up as the battle adds them, so that rounding can't put the count one off what play takes.
    private static string HitsToCharge(float perHit, float upgradeBonus)
    {
        // At 0.3 a hit and a bonus of 0.05 the load goes 0.35, 0.7, 1.05, which gives "3 hits".
        int hits = 0;
        for (float load = 0f; load < 1f; hits++)
        {
            float next = load + perHit + upgradeBonus;
            // A gain that is zero, negative or too small to change the float would keep the loop
            // from ending.
            if (next <= load) return "never";
            load = next;
        }

        return hits == 1 ? "1 hit" : $"{hits} hits";
    }

    private void ShowCompleteHandler()
    {
        // Cleared before the call, so it runs once, and a callback that sets a new one through
        // OnShowComplete doesn't lose it.
        var callback = _showCompleteCallback;
        _showCompleteCallback = null;
        callback?.Invoke();
    }

    private void PlayUnlockAnimations()
    {
        // Unsubscribes itself, so one Show plays the animations at most once, however often the
        // curtain lifts afterwards.
        Curtain.EventHideComplete -= PlayUnlockAnimations;
        foreach (var (line, item) in JustUnlocked().Where(found => found.Line == _openLine))
            _view.ShowUnlockAnimation(line, item);
    }

    private void UpdateUpgrades(int upgradeIndex, int selectedIndex)
    {
        foreach (var (line, item) in AllItems)
            _view.UpdateUpgradeItem(line, item, Upgrades.GetLevel(line, item), Upgrades.GetLevelsCount(line, item),
                Upgrades.IsLocked(line, item));
        _view.UpdateItemsVisibility();
        UpdateUpgradeButton(upgradeIndex, selectedIndex);
    }

    private void UpgradeHandler(int upgradeIndex, int selectedIndex)
    {
        var line = Upgrades.GetUpgradeData(upgradeIndex);
        // The price is taken before the upgrade can change it. The level rises only inside the
        // upgrade callback, so code after Buy can't count on a completed purchase.
        _shop.Buy(upgradeIndex, line.GetPrice(selectedIndex), refresh: () => UpdateUpgrades(upgradeIndex, selectedIndex),
            upgrade: () =>
        {
            _view.hangar.ShowFlyingLabel(line.hitText);
            _feedbackController.PlayAllFeedbacks(line.upgradeFeedback, _view.hangar.activeSpawnPoint.Position);
            line.Upgrade(selectedIndex, increaseSelectedItem: false);
        });
    }

    private void CloseHandler()
    {
        // The plane in battle gets the selected model on closing, not at each selection, so trying
        // several items costs one change. Without a battle master there is nothing to tell.
        _gameManager.battleMaster?.CallEventChangeModel(Upgrades.GetSelectedModelReference(UpgradeNameEnum.Plane));
        // The callback is handed over before the curtain starts, and the screens change places
        // only once it is fully shown.
        Curtain.OnShowComplete(() =>
        {
            Hide();
            // The menu lifts the curtain.
            Menu.Require<MainMenuController>().Show();
        }).Show();
    }
}
