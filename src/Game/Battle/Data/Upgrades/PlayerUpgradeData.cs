/*
 * Answers questions about the player's planes and weapons by finding the upgrade line concerned
 * and asking it. Calls come in keyed by UpgradeNameEnum or by that enum's number, and both meet in
 * GetUpgradeData, which searches the weapon set picked by the remote configuration and throws if
 * the line is absent. Levels, selection and saving belong to UpgradeData; nothing is cached here,
 * so a change made through Upgrade or SetSelected shows in the next answer.
 */
namespace Korvane;

/// <summary>
/// The player's upgrade lines. It hands each question on to the line asked about, by name or by that name's number.
/// </summary>
public sealed class PlayerUpgradeData : DataAsset
{
    /// <summary>One for each weapon set; the remote configuration picks.</summary>
    public UpgradeSetData[] upgradesSets = [];

    /// <summary>
    /// Asked of the remote values at each access, so a line kept from an earlier call belongs to
    /// the set that was picked then.
    /// </summary>
    public UpgradeData[] upgrades => RemoteValues.WeaponSet(upgradesSets).upgrades;

    public UpgradeData GetUpgradeData(UpgradeNameEnum upgradeName)
    {
        // The first match wins, so a second line with the same name in one set would never be
        // reached.
        foreach (var line in upgrades)
            if (line.upgradeName == upgradeName) return line;
        throw new ArgumentException($"UpgradeName {upgradeName} not found in upgrades list.");
    }

    /// <summary>
    /// The number is the enum's value, not a position in the array: 1 finds Weapon wherever it
    /// stands. The cast checks nothing, so a number without a line ends in the exception above.
    /// </summary>
    public UpgradeData GetUpgradeData(int upgradeIndex) => GetUpgradeData((UpgradeNameEnum)upgradeIndex);

    /// <summary>
    /// Takes no coins and does nothing for an item at its highest level. With increaseSelectedItem,
    /// the selection moves on once the item is finished: at level 2 of 3, this call makes it 3 and
    /// selects the next item, if there is one.
    /// </summary>
    public void Upgrade(UpgradeNameEnum upgradeName, int selectedIndex, bool increaseSelectedItem) =>
        GetUpgradeData(upgradeName).Upgrade(selectedIndex, increaseSelectedItem);

    public void Upgrade(UpgradeNameEnum upgradeName, bool increaseSelectedItem) =>
        Upgrade(upgradeName, UpgradeData.SelectedIndex, increaseSelectedItem);

    public float GetValue(UpgradeNameEnum upgradeName, int valueIndex) => GetUpgradeData(upgradeName).GetValue(valueIndex);
    public int GetSelected(UpgradeNameEnum upgradeName) => GetUpgradeData(upgradeName).selectedItem;
    public int GetSelectedLevel(UpgradeNameEnum upgradeName) => GetUpgradeData(upgradeName).GetSelectedLevel();
    public PerkData? GetPerkData(UpgradeNameEnum upgradeName) =>
        GetUpgradeData(upgradeName).GetPerkData(UpgradeData.SelectedIndex);
    public Template GetSelectedModelReference(UpgradeNameEnum upgradeName) =>
        GetUpgradeData(upgradeName).GetSelectedModelReference();
    /// <summary>
    /// Caps the selection at the last item, where GetSelectedModelReference would fail on an index
    /// past the end.
    /// </summary>
    public Template GetCurrentModelReference(UpgradeNameEnum upgradeName) =>
        GetUpgradeData(upgradeName).GetCurrentModelReference();

    public int GetSelected(int upgradeIndex) => GetUpgradeData(upgradeIndex).selectedItem;
    public void SetSelected(int upgradeIndex, int itemIndex) => GetUpgradeData(upgradeIndex).SetSelected(itemIndex);
    public int GetPrice(int upgradeIndex) => GetUpgradeData(upgradeIndex).GetPrice();
    public int GetPrice(int upgradeIndex, int itemIndex) => GetUpgradeData(upgradeIndex).GetPrice(itemIndex);
    public Sprite? GetIcon(int upgradeIndex, int itemIndex) => GetUpgradeData(upgradeIndex).GetIcon(itemIndex);
    public string GetName(int upgradeIndex, int itemIndex) => GetUpgradeData(upgradeIndex).GetName(itemIndex);
    public int GetLevel(int upgradeIndex, int itemIndex) => GetUpgradeData(upgradeIndex).GetLevel(itemIndex);
    public int GetLevelsCount(int upgradeIndex, int itemIndex) => GetUpgradeData(upgradeIndex).GetLevelsCount(itemIndex);
    public bool IsLocked(int upgradeIndex, int itemIndex) => GetUpgradeData(upgradeIndex).IsLocked(itemIndex);
    /// <summary>
    /// Indexes the items directly, so UpgradeData.SelectedIndex (-1) throws here, though
    /// GetPerkData accepts it.
    /// </summary>
    public int GetUnlockLevel(int upgradeIndex, int selectedIndex) =>
        GetUpgradeData(upgradeIndex).items[selectedIndex].unlockLevel;
    public PerkData? GetPerkData(int upgradeIndex, int selectedIndex) => GetUpgradeData(upgradeIndex).GetPerkData(selectedIndex);

    public Template GetHangarModelReference(int upgradeIndex, int itemIndex) =>
        GetUpgradeData(upgradeIndex).GetHangarModelReference(itemIndex);

    /// <summary>Whether some unlocked item's next level costs something that the balance covers.</summary>
    public bool CanBuyUpgrade(int upgradeIndex, int balance)
    {
        var line = GetUpgradeData(upgradeIndex);
        // A finished item's price is NoPrice (-1), so the test for more than 0 skips it, and a
        // price of 0 doesn't count either. A balance equal to the price is enough.
        for (int item = 0; item < line.items.Length; item++)
            if (line.GetPrice(item) is > 0 and var price && price <= balance && !line.IsLocked(item)) return true;
        return false;
    }

    /// <summary>
    /// True only on the very level that unlocks the item, and only until its first level is bought:
    /// with unlockLevel 5, it holds at level 5 but not at 6.
    /// </summary>
    public bool IsUnlockedOnCurrentLevel(int upgradeIndex, int itemIndex, int currentLevel) =>
        currentLevel == GetUnlockLevel(upgradeIndex, itemIndex) && GetLevel(upgradeIndex, itemIndex) == 0;
}

public sealed class UpgradeSetData
{
    public UpgradeData[] upgrades = [];
}
