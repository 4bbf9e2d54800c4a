namespace Korvane;

public enum UpgradeNameEnum { Plane, Weapon, SecondWeapon }

/// <summary>One upgrade line: its items, the saved level of each and the saved selection.</summary>
public sealed class UpgradeData : SaveableScriptable
{
    /// <summary>As an item index: whichever item is selected.</summary>
    public const int SelectedIndex = -1;

    /// <summary>The price of an item at its highest level.</summary>
    public const int NoPrice = -1;

    public UpgradeNameEnum upgradeName;
    public string title = "";
    public string valuesDescription = "";

    // Shown and played when the line is upgraded in the hangar.
    public string hitText = "";
    public Feedback upgradeFeedback = new();

    public UpgradeItem[] items = [];

    private const string LevelsKey = "current_level", SelectionKey = "selected_item";

    [SaveableField(LevelsKey)] private int[] _currentLevels = [];
    [SaveableField(SelectionKey)] private int _selectedItem;

    public IReadOnlyList<int> currentLevels => _currentLevels;
    public int selectedItem => _selectedItem;

    /// <summary>Raises an item by one level. The caller takes the coins.</summary>
    public void Upgrade(int itemIndex, bool increaseSelectedItem)
    {
        itemIndex = Resolve(itemIndex);
        if (itemIndex >= items.Length || IsMaxed(itemIndex)) return;
        _currentLevels[itemIndex]++;
        if (increaseSelectedItem && itemIndex + 1 < items.Length && IsMaxed(itemIndex))
            _selectedItem = Math.Min(_selectedItem + 1, items.Length - 1);
        Save();
    }

    public float GetValue(int valueIndex) => GetValue(_selectedItem, valueIndex);

    /// <summary>Any item's value at the level bought of it.</summary>
    public float GetValue(int itemIndex, int valueIndex) => valueIndex < items[itemIndex].values.Length
        ? items[itemIndex].values[valueIndex].Evaluate(GetLevel(itemIndex))
        : throw new ArgumentException($"Upgrade value index [{valueIndex}] outside array in upgrades.");

    public int GetPrice() => GetPrice(_selectedItem);

    public int GetPrice(int itemIndex) =>
        IsMaxed(itemIndex) ? NoPrice : Maths.RoundToInt(items[itemIndex].price.Evaluate(GetLevel(itemIndex)));

    public Sprite? GetIcon(int itemIndex) => ItemOrTheOneBefore(itemIndex).upgradeIcon;
    public string GetName(int itemIndex) => ItemOrTheOneBefore(itemIndex).title;
    public Template GetSelectedModelReference() => items[_selectedItem].modelReference;
    public Template GetCurrentModelReference() => items[Math.Min(_selectedItem, items.Length - 1)].modelReference;
    public Template GetHangarModelReference(int itemIndex) => items[itemIndex].hangarModelReference;
    public PerkData? GetPerkData(int itemIndex) => items[Resolve(itemIndex)].perk;
    public int GetLevel(int itemIndex) => _currentLevels[itemIndex];
    public int GetSelectedLevel() => GetLevel(_selectedItem);
    public int GetLevelsCount(int itemIndex) => items[itemIndex].levelsCount;
    public bool IsLocked(int itemIndex) => SaveBoxLoader.Load().displayLevelIndex < items[itemIndex].unlockLevel;

    public void SetSelected(int itemIndex)
    {
        _selectedItem = itemIndex;
        Save();
    }

    protected override void OnCreate()
    {
        // No level is bought of any item until the save says otherwise.
        if (_currentLevels.Length < items.Length) Array.Resize(ref _currentLevels, items.Length);
        base.OnCreate();
        // The save may be damaged, or come from a version with fewer items. Levels of items since removed are kept.
        if (_currentLevels.Length < items.Length) Array.Resize(ref _currentLevels, items.Length);
        bool held = false;
        for (int i = 0; i < items.Length; i++)
            held |= SavedRange.Hold(KeyOf(LevelsKey), ref _currentLevels[i], 0, items[i].levelsCount);
        if (HoldSelection() | held) Save();
    }

    // A selection is one that the player could have made: an unlocked item, or the one that the main menu moves on to
    // when the item before it is finished, locked or not. Any other gives way to the best item unlocked, or the first.
    private bool HoldSelection()
    {
        string key = KeyOf(SelectionKey);
        if (items.Length == 0) return SavedRange.Hold(key, ref _selectedItem, 0, 0);
        int level = SaveBoxLoader.Load().displayLevelIndex;
        bool Unlocked(int item) => level >= items[item].unlockLevel;
        bool Selectable(int item) => item >= 0 && item < items.Length && (Unlocked(item) || item > 0 && IsMaxed(item - 1));
        int best = Math.Max(0, Enumerable.Range(0, items.Length).LastOrDefault(Unlocked, -1));
        if (Selectable(_selectedItem) || _selectedItem == best) return false;

        string problem = _selectedItem >= 0 && _selectedItem < items.Length
            ? $"is locked until level {items[_selectedItem].unlockLevel}"
            : SavedRange.Outside(_selectedItem, 0, items.Length - 1);
        _selectedItem = SavedRange.Replace(key, _selectedItem, problem, best, Selectable);
        return true;
    }

    private int Resolve(int itemIndex) => itemIndex == SelectedIndex ? _selectedItem : itemIndex;
    private bool IsMaxed(int itemIndex) => GetLevel(itemIndex) >= GetLevelsCount(itemIndex);

    // Screens ask for "the next item" of the last one too.
    private UpgradeItem ItemOrTheOneBefore(int itemIndex) => items[itemIndex < items.Length ? itemIndex : itemIndex - 1];
}
