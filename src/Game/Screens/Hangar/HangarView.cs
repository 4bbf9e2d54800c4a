/*
 * Shows one line of items per tab and keeps the 3D hangar behind it in step. The caller fills it
 * in order: ClearUpgradeItems makes the lines, AddUpgradeItem puts tiles in them, and
 * SetUpgradeIndex opens a line. From then on _upgradeIndex and _selectedIndex name the line and
 * tile looked at, and the user's clicks go out as events that carry such a pair. OnCreate starts
 * loading the hangar without waiting, so methods that use the hangar field need that load to have
 * finished.
 */
using Kelmoor.Inject;
using Korvane;
using Vantrel.UI;

namespace Vantrel;

/// <summary>
/// The hangar screen: tabs, a strip of tiles and the highlighted item's details, over the 3D hangar that it loads.
/// </summary>
public sealed class HangarView : InputView
{
    public UiLabel titleText = null!;
    public UiImage perkIcon = null!;
    public UiButton perkInfoButton = null!, closeButton = null!;
    public UiToggle[] tabs = [];
    public Template upgradeItemTemplate = null!;
    public Transform upgradeItemsContainer = null!;
    public Template hangarReference = null!;
    public HangarUpgradeButton upgradeButton = null!;

    /// <summary>Says when a locked item unlocks.</summary>
    public UiLabel upgradeText = null!;
    public ItemStats itemStats = null!;
    public UiScrollView scrollRect = null!;
    public HangarOrbitalMove hangarOrbitalMove = null!;

    /// <summary>
    /// Tiles by line, then by place in the line. The place must equal the index given to the tile,
    /// since clicks report that index and lookups here use the place.
    /// </summary>
    private readonly Dictionary<int, List<HangarUpgradeItem>> _items = [];
    [Inject] private GameManager _gameManager = null!;
    private int _upgradeIndex;

    /// <summary>The highlighted item.</summary>
    private int _selectedIndex;

    public event Action? EventClose;
    public event Action<int, int>? EventUpgrade;
    public event Action? EventShowComplete;
    public event Action<int>? EventTabChanged;
    public event Action<int, int>? EventItemClick;
    public event Action<int, int>? EventSelectItemClick;
    public event Action<int, int>? EventShowPerkInfo;

    /// <summary>Loaded in the run's first frames, long before any menu can open it.</summary>
    public Hangar hangar { get; private set; } = null!;

    public override void Hide(bool instant)
    {
        // The 3D hangar isn't closed by the base class's Hide, so it is closed here along with the
        // screen.
        hangar.Close();
        base.Hide(instant);
    }

    public void SetTitleText(string text) => titleText.Text = text;
    public void TabClickHandler(int index) => EventTabChanged?.Invoke(index);
    public void UpdateItemStats((string Name, object Value)[] stats) => itemStats.Prepare(stats);
    public void CenterSelectedItem(int upgradeIndex, int itemIndex) =>
        StartRoutine(Center(_items[upgradeIndex][itemIndex], unlock: false));
    public void ShowUnlockAnimation(int upgradeIndex, int itemIndex) =>
        StartRoutine(Center(_items[upgradeIndex][itemIndex], unlock: true));

    /// <summary>
    /// Opens a line with one item both highlighted and marked as the one in use. The line must
    /// exist in _items already.
    /// </summary>
    public void SetUpgradeIndex(int index, int selectedIndex)
    {
        // The caller has chosen the tab, so it is set silently rather than through Changed, which
        // would send EventTabChanged back.
        tabs[index].SetSilently(true);
        hangar.ChangeView(index);
        hangar.UpdateModel(index, selectedIndex, instant: true, () => EventShowComplete?.Invoke());
        // Stored before UpdateItemsVisibility, which compares each line with it.
        _upgradeIndex = index;
        UpdateItemsVisibility();
        SelectItem(index, selectedIndex);
        ShowSelectedMark(index, selectedIndex, instant: true);
        hangar.Open();
    }

    public void ClearUpgradeItems(int itemsCount)
    {
        upgradeItemsContainer.DestroyChildren();
        _items.Clear();
        // With an itemsCount of 3 the lines are 0, 1 and 2. Adding a tile to another line throws,
        // as the dictionary has no list for it.
        for (int line = 0; line < itemsCount; line++) _items[line] = [];
    }

    /// <summary>
    /// Call it with item counting up from 0 within a line, because the tile is appended and item
    /// isn't used to place it.
    /// </summary>
    public void AddUpgradeItem(int line, int item, float level, int levelsCount, Sprite? icon, bool isLocked)
    {
        var tile = upgradeItemTemplate.Instantiate(upgradeItemsContainer).Get<HangarUpgradeItem>();
        tile.Prepare(item, level, levelsCount, icon, isLocked);
        tile.EventClick += WhileShown<int>(OnItemClick);
        tile.EventSelect += WhileShown<int>(OnItemSelect);
        _items[line].Add(tile);
    }

    public void UpdateUpgradeItem(int line, int item, float level, int levelsCount, bool isLocked) =>
        _items[line][item].UpdateButton(level, levelsCount, isLocked);

    /// <summary>
    /// Tiles of all lines share one container, so changing tabs means switching tiles on and off
    /// one by one.
    /// </summary>
    public void UpdateItemsVisibility()
    {
        foreach (var (line, tiles) in _items)
            foreach (var tile in tiles) tile.sceneObject.SetActive(line == _upgradeIndex);
    }

    /// <summary>
    /// Moves the highlight within one line. Tiles of other lines keep theirs, hidden, until their
    /// own line is selected.
    /// </summary>
    public void SelectItem(int upgradeIndex, int selectedIndex)
    {
        _selectedIndex = selectedIndex;
        foreach (var (item, tile) in _items[upgradeIndex].Index()) tile.SetSelected(item == selectedIndex);
    }

    public void ShowSelectedMark(int upgradeIndex, int selectedIndex, bool instant)
    {
        // The marked item also becomes the current one, so upgrade and perk clicks that follow
        // name it.
        _selectedIndex = selectedIndex;
        foreach (var (item, tile) in _items[upgradeIndex].Index()) tile.ShowSelectedMark(item == selectedIndex, instant);
        if (!instant) hangar.ShakeWeapon();
    }

    public void UpdateLockedState(bool isLocked, int level)
    {
        upgradeText.Text = string.Format(Localization.Get("Views/HangarUnlockItemText"), level);
        // Either the unlock text or the buy button is on, never both.
        upgradeText.sceneObject.SetActive(isLocked);
        upgradeButton.sceneObject.SetActive(!isLocked);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KelInject.InjectMono(this);
        closeButton.Clicked += WhileShown(() => EventClose?.Invoke());
        perkInfoButton.Clicked += WhileShown(() => EventShowPerkInfo?.Invoke(_upgradeIndex, _selectedIndex));
        upgradeButton.EventUpgrade += WhileShown(() => EventUpgrade?.Invoke(_upgradeIndex, _selectedIndex));
        foreach (var (line, tab) in tabs.Index())
        {
            tab.Changed += WhileShown<bool>(isOn =>
            {
                // Changed also reports a tab going off; only the one going on is passed on, so a
                // switch gives one event and not two.
                if (isOn) TabClickHandler(line);
            });
        }
        LoadHangar().Forget();
    }

    private async Job LoadHangar()
    {
        hangar = (await hangarReference.InstantiateAsync(_gameManager.hangarContainer))!.Get<Hangar>();
        hangar.Initialize();
        hangarOrbitalMove.SetHangar(hangar);
    }

    private void OnItemClick(int item)
    {
        // A click on the highlighted tile would only reload the same model.
        if (item == _selectedIndex) return;
        SelectItem(_upgradeIndex, item);
        EventItemClick?.Invoke(_upgradeIndex, item);
        hangar.UpdateModel(_upgradeIndex, item, instant: false, null);
    }

    private void OnItemSelect(int item)
    {
        // Listeners hear of the choice before the mark moves and the weapon shakes.
        EventSelectItemClick?.Invoke(_upgradeIndex, item);
        ShowSelectedMark(_upgradeIndex, item, instant: false);
    }

    // After this frame's layout, which is when the tiles have their places.
    private IEnumerator<Wait> Center(HangarUpgradeItem tile, bool unlock)
    {
        yield return Wait.EndOfFrame;
        // A tile of a line that isn't open is inactive by now; it is neither scrolled to nor
        // animated.
        if (!tile.sceneObject.IsActive) yield break;
        scrollRect.ScrollToCenter(tile.Get<UiRect>());
        if (!unlock) yield break;
        tile.ShowUnlockAnimation().Forget();
        hangar.ShowUnlockAnimation();
    }
}
