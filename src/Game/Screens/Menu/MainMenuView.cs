/*
 * Draws the main menu and passes its clicks on as events, leaving the decisions to the subscriber.
 * Callers address a tile by its place in upgradeButtons, and a tile sends back the index it was
 * last given. OnCreate notes where the template set the tiles, and each call that shows or hides
 * one lays out the visible ones again from those places.
 */
using Korvane;
using Vantrel.UI;

namespace Vantrel;

/// <summary>The main menu's buttons and upgrade tiles. A tile's index is its upgrade line.</summary>
public sealed class MainMenuView : InputView
{
    public float showUpgradeButtonsDelay = 0.3f;
    public UiButton playButton = null!;
    public UiButton settingsButton = null!;
    public UiLabel levelText = null!;
    public string levelFormat = "{0}";
    public UpgradeButton[] upgradeButtons = [];

    /// <summary>Its delay is the step from one tile's pop-in to the next.</summary>
    public TweenSettings upgradeButtonTween = new();

    // Where the template placed each tile along the row.
    private float[] _tileSlots = [];

    public event Action? EventSettings;
    public event Action? EventPlay;
    public event Action<int>? EventUpgrade;
    public event Action<int>? EventGoToHangar;

    public override void Show(bool instant)
    {
        base.Show(instant);
        ShowUpgradeButtons();
    }

    public void SetLevel(int level) => levelText.Text = string.Format(levelFormat, level);
    public void SetMaxUpgrade(int index, string upgradeName, Sprite? icon) =>
        upgradeButtons[index].SetMaxUpgrade(index, upgradeName, icon);
    public void AnimateUpgradeButton(int index) => upgradeButtons[index].AnimateUpgradeButton();
    public void ShowUpgradeButton(int index, bool value)
    {
        upgradeButtons[index].sceneObject.SetActive(value);
        CentreUpgradeButtons();
    }

    /// <summary>
    /// Sets the mode and redraws nothing: a tile reads it when it is next filled, so this goes
    /// before UpdateUpgradeButton and SetMaxUpgrade.
    /// </summary>
    public void SetUpgradeButtonMode(UpgradeButton.UpgradeButtonModeEnum mode)
    {
        foreach (var tile in upgradeButtons) tile.buttonMode = mode;
    }

    public void UpdateUpgradeButton(int index, string upgradeName, float subLevelProgress,
        int subLevelsCount, int price, Sprite? icon,
        int balance, int bonusValue, bool canUseRewardAd, bool isLocked) =>
        upgradeButtons[index].Prepare(index, upgradeName, subLevelProgress, subLevelsCount, price,
            icon, balance, bonusValue, canUseRewardAd, isLocked);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Taken before any tile is moved, because CentreUpgradeButtons overwrites the positions
        // and must still start from the template's.
        _tileSlots = Array.ConvertAll(upgradeButtons, tile => PlaceOf(tile).AnchoredPosition.X);
        settingsButton.Clicked += WhileShown(() => EventSettings?.Invoke());
        playButton.Clicked += WhileShown(() => EventPlay?.Invoke());
        foreach (var tile in upgradeButtons)
        {
            tile.EventUpgrade += WhileShown<int>(index => EventUpgrade?.Invoke(index));
            tile.EventRedirect += WhileShown<int>(index => EventGoToHangar?.Invoke(index));
        }
    }

    // The tiles that are shown take the first places of the row, and the row keeps its middle where it was.
    private void CentreUpgradeButtons()
    {
        var shown = Array.FindAll(upgradeButtons, tile => tile.sceneObject.IsActiveSelf);
        // The average of no slots would throw.
        if (shown.Length == 0) return;
        // With slots at 0, 100 and 200 and two tiles shown, the averages are 100 and 50, so the
        // shift is 50 and the tiles stand at 50 and 150.
        float shift = _tileSlots.Average() - _tileSlots.Take(shown.Length).Average();
        for (int i = 0; i < shown.Length; i++)
        {
            var place = PlaceOf(shown[i]);
            place.AnchoredPosition = place.AnchoredPosition with { X = _tileSlots[i] + shift };
        }
    }

    private static UiRect PlaceOf(UpgradeButton tile) => tile.Get<UiRect>();

    private void ShowUpgradeButtons()
    {
        // A tile still pulsing from the last showing may be in mid-hop; this puts it back at rest
        // before the pop-in starts.
        foreach (var tile in upgradeButtons) tile.KillAnimateUpgradeButton();
        PopIn(upgradeButtons, upgradeButtonTween, showUpgradeButtonsDelay, realTime: false);
    }
}
