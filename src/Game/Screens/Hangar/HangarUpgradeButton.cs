/*
 * Shows what the next upgrade of an item costs and whether it can be bought with coins, by video
 * or not at all. UpdateButton lays out the level bar and then lets price, balance and ad
 * permission choose the look, while SetMaxUpgrade swaps the bar and price for the maximum text. A
 * click only stops the pulse and raises EventUpgrade, so the purchase is the listener's work, as
 * is the next UpdateButton.
 */
namespace Korvane;

/// <summary>The hangar's buy button, with the highlighted item's price and level bar.</summary>
public sealed class HangarUpgradeButton : Component
{
    private const int CanBuyLook = 0, CannotBuyLook = 1, VideoLook = 2;

    public Template lineTemplate = null!;
    public UiImage adImage = null!;
    public UiRect linesContainer = null!;
    public UiButton buttonUpgrade = null!;
    public UiLabel upgradePriceText = null!, maxUpgradeText = null!;

    /// <summary>Its parent is the whole bar.</summary>
    public UiImage progress = null!;
    public ButtonAdsPreloader buttonAdsPreloader = null!;

    /// <summary>The faces for "can buy", "can't buy" and "by video".</summary>
    public Sprite[] upgradeButtonSprites = [];
    public bool isAnimateWhenActive;
    public TweenSettings activeTween = new();

    private readonly List<UiRect> _subLevelLines = [];

    public event Action? EventUpgrade;

    public void UpdateButton(float levelProgress, int subLevelsCount, int price, int balance, bool canUseRewardAd)
    {
        // Has to precede UpdateButtonState: it deactivates the ad preloader, which the video
        // branch there may activate again.
        ShowLevels(isMaxed: false);
        progress.FillAmount = levelProgress / subLevelsCount;
        UpdateButtonState(price, balance, canUseRewardAd);
        LevelTicks.Fill(_subLevelLines, subLevelsCount, lineTemplate, linesContainer, hideFirst: true);
    }

    public void SetMaxUpgrade()
    {
        ShowLevels(isMaxed: true);
        SetLook(CannotBuyLook, "");
        AnimateButton(false);
    }

    protected override void OnEnable() => buttonUpgrade.Clicked += OnClick;

    protected override void OnDisable()
    {
        buttonUpgrade.Clicked -= OnClick;
        AnimateButton(false);
    }

    private void OnClick()
    {
        AnimateButton(false);
        EventUpgrade?.Invoke();
    }

    private void ShowLevels(bool isMaxed)
    {
        buttonAdsPreloader.Deactivate();
        adImage.sceneObject.SetActive(false);
        maxUpgradeText.sceneObject.SetActive(isMaxed);
        upgradePriceText.sceneObject.SetActive(!isMaxed);
        progress.transform.Parent!.sceneObject.SetActive(!isMaxed);
    }

    private void UpdateButtonState(int price, int balance, bool canUseRewardAd)
    {
        // A negative price only turns the button off; face and caption stay as the last call left
        // them. Otherwise coins come first: with price 100, a balance of 100 buys, and 99 gets the
        // video if that is allowed.
        if (price < 0) buttonUpgrade.Interactable = false;
        else if (balance >= price) SetLook(CanBuyLook, PriceCaption.Affordable(price));
        else if (!canUseRewardAd) SetLook(CannotBuyLook, PriceCaption.TooDear(price));
        else
        {
            SetLook(VideoLook, PriceCaption.Free(price));
            buttonAdsPreloader.Activate();
            buttonAdsPreloader.SetAdReady(() => AnimateButton(true));
        }
        // Read back from the button, so the negative price branch ends with the pulse off.
        AnimateButton(buttonUpgrade.Interactable);
    }

    private void SetLook(int look, string caption) =>
        (buttonUpgrade.Interactable, buttonUpgrade.Face!.Sprite, upgradePriceText.Text) =
            (look != CannotBuyLook, upgradeButtonSprites[look], caption);

    private void AnimateButton(bool value)
    {
        if (!isAnimateWhenActive) return;
        // A pulse killed halfway leaves the scale wherever it was, so it is put back to one before
        // the next starts.
        transform.KillTweens();
        transform.LocalScale = Vector3.One;
        if (!value) return;
        transform.TweenLocalScale(activeTween.value, activeTween.duration).WithEaseAndDelay(activeTween)
            .WithLoops(activeTween.loopsCount, activeTween.LoopType);
    }
}
