/*
 * Shows one upgrade line as a tile and reports clicks with the line's index. Prepare fills a tile
 * that is locked or has levels left, and SetMaxUpgrade one that is finished; both go through
 * ShowItem, which stores the index and switches the parts on or off. buttonMode has to be set
 * before either, since it picks the layout and which button answers. The pulse runs apart from
 * this and is stopped by KillAnimateUpgradeButton.
 */
namespace Korvane;

/// <summary>The main menu's tile for one upgrade line. It either buys on the spot or opens the hangar.</summary>
public sealed class UpgradeButton : Component
{
    public enum UpgradeButtonModeEnum { Upgrade, Redirect }

    /// <summary>The tile's layout in one mode.</summary>
    public sealed record ButtonSize(UpgradeButtonModeEnum buttonMode, float upgradeImageBottom, float progressY);

    public UpgradeButtonModeEnum buttonMode;
    public ButtonSize[] buttonSizes = [];
    public Template lineTemplate = null!;
    public UiImage upgradeImage = null!, highlightImage = null!, adImage = null!;
    public UiRect linesContainer = null!;
    public UiButton buttonUpgrade = null!, buttonRedirect = null!;
    public UiLabel upgradeNameText = null!, upgradePriceText = null!, maxUpgradeText = null!, lockedText = null!;

    /// <summary>The level bar. Its parent is its frame, which is what gets switched.</summary>
    public UiImage progress = null!;
    public UiRect progressContainer = null!;
    public ButtonAdsPreloader buttonAdsPreloader = null!;

    /// <summary>Its value is how far the tile hops.</summary>
    public TweenSettings upgradeAvailableTween = new();

    private readonly List<UiRect> _subLevelLines = [];
    /// <summary>
    /// Holds a real position only while _isAnimated is set.
    /// </summary>
    private Vector3 _restPosition;
    /// <summary>
    /// The template's own alpha, read in OnCreate before ShowItem sets the highlight to zero; the
    /// pulse fades towards it.
    /// </summary>
    private float _highlightAlpha;
    private int _index;
    private bool _isAnimated;

    public event Action<int>? EventUpgrade;
    public event Action<int>? EventRedirect;

    private bool Redirects => buttonMode == UpgradeButtonModeEnum.Redirect;
    private ButtonSize? Layout => Array.Find(buttonSizes, size => size.buttonMode == buttonMode);

    public void Prepare(int index, string upgradeName, float levelProgress, int subLevelsCount, int price, Sprite? icon,
        int balance, int bonusValue, bool canUseRewardAd, bool isLocked)
    {
        ShowItem(index, upgradeName, icon, isMaxed: false, showLock: isLocked && Redirects);
        // A level of 2 out of 4 fills half the bar; levelProgress is a float, so the division
        // keeps its fraction.
        progress.FillAmount = levelProgress / subLevelsCount;
        // In redirect mode ShowItem has already hidden the buy button, so there is no price to
        // write.
        if (!Redirects) UpdateButtonState(price, balance, bonusValue, canUseRewardAd);
        // Last, so that a tile without a layout for its mode still shows its own level and price.
        ApplyLayout(Layout ?? throw new NullReferenceException($"buttonSize for mode {buttonMode} not found"));
        LevelTicks.Fill(_subLevelLines, subLevelsCount, lineTemplate, linesContainer, hideFirst: false);
    }

    public void SetMaxUpgrade(int index, string upgradeName, Sprite? icon)
    {
        ShowItem(index, upgradeName, icon, isMaxed: true, showLock: false);
        // A maxed tile has no bar or price to place, so it needs no layout of its own; it keeps the mode's where there is one.
        if (Layout is { } size) ApplyLayout(size);
    }

    public void AnimateUpgradeButton()
    {
        // Starting again in mid-hop would record a raised position as the rest position, and would
        // add a second hop to the first.
        if (_isAnimated) return;
        (_isAnimated, _restPosition) = (true, transform.LocalPosition);
        var pulse = upgradeAvailableTween;
        // Both tweens take the same duration, ease, delay and loops, so the highlight keeps step
        // with the hop.
        foreach (var tween in (Tween[])[transform.TweenLocalPositionBy(pulse.value, pulse.duration),
            highlightImage.TweenAlpha(_highlightAlpha, pulse.duration)])
            tween.WithEaseAndDelay(pulse).WithLoops(pulse.loopsCount, pulse.LoopType);
    }

    public void KillAnimateUpgradeButton()
    {
        highlightImage.KillTweens();
        // Stopped before the position is restored, or a running hop would move the tile off again.
        transform.KillTweens();
        if (_isAnimated) transform.LocalPosition = _restPosition;
        _isAnimated = false;
    }

    protected override void OnCreate()
    {
        _highlightAlpha = highlightImage.Alpha;
        buttonUpgrade.Clicked += OnUpgradeButtonClick;
        buttonRedirect.Clicked += OnRedirectButtonClick;
    }

    private void OnUpgradeButtonClick() => EventUpgrade?.Invoke(_index);
    private void OnRedirectButtonClick() => EventRedirect?.Invoke(_index);

    /// <summary>
    /// A maxed or locked tile shows its text in place of the bar. In upgrade mode Prepare then
    /// calls UpdateButtonState, which has the last word on the buy button.
    /// </summary>
    private void ShowItem(int index, string upgradeName, Sprite? icon, bool isMaxed, bool showLock)
    {
        (_index, upgradeNameText.Text, upgradeImage.Sprite, highlightImage.Alpha) = (index, upgradeName, icon, 0f);
        maxUpgradeText.sceneObject.SetActive(isMaxed);
        lockedText.sceneObject.SetActive(showLock);
        progress.transform.Parent!.sceneObject.SetActive(!isMaxed && !showLock);
        buttonUpgrade.sceneObject.SetActive(!isMaxed && !Redirects);
        // Outside redirect mode this button is not hidden; it only stops answering.
        buttonRedirect.Interactable = Redirects;
    }

    private void ApplyLayout(ButtonSize size)
    {
        upgradeImage.UiRect.SetBottom(size.upgradeImageBottom);
        // The lock text takes the bar's whole position, X included, because it stands where the
        // bar would.
        lockedText.UiRect.AnchoredPosition = progressContainer.AnchoredPosition =
            progressContainer.AnchoredPosition with { Y = size.progressY };
    }

    private void UpdateButtonState(int price, int balance, int bonusValue, bool canUseRewardAd)
    {
        bool byVideo = price > balance && canUseRewardAd;
        // A negative price gets here when an item at its last level is locked, and then there is
        // nothing to sell.
        buttonUpgrade.sceneObject.SetActive(price > 0);
        buttonAdsPreloader.Deactivate();
        adImage.sceneObject.SetActive(byVideo);
        buttonUpgrade.Interactable = price <= balance || byVideo;
        // For a price of 120 and a balance of 50, a bonus of 100 makes 150 and the caption is
        // Free; a bonus of 40 makes 90 and it is LessBonus. The sum is a long so that a large
        // balance cannot overflow.
        upgradePriceText.Text = price <= balance ? PriceCaption.Affordable(price)
            : !byVideo ? PriceCaption.TooDear(price)
            : (long)balance + bonusValue >= price ? PriceCaption.Free(price)
            : PriceCaption.LessBonus(price, bonusValue);
        if (byVideo) buttonAdsPreloader.Activate();
    }
}
