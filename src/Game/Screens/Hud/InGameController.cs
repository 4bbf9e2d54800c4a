/*
 * Stands between the battle and the HUD's view: calls go down to the view's parts, and the view's
 * button events come up as this class's own. Showing and hiding keep a flag here, so that the
 * plain Show and Hide can be called repeatedly without replaying the animation. The coin gains
 * live in another controller, so hiding has to reach out to it as well. Pausing is the one click
 * that is also acted on here, by opening the pause screen.
 */
using Kelmoor.Core;
using Vantrel;
using Vantrel.UI;

namespace Korvane;

/// <summary>The HUD, as the battle and the weapons see it. Its parts can be set whether or not it is shown.</summary>
public sealed class InGameController : InputScreenController<InGameView>
{
    private const string CoinLabel = "coin";
    private const float GainsLeaveSeconds = 0.15f;

    /// <summary>
    /// Written by the overloads that take instant, and read by the plain ones to skip a repeated
    /// call. The overloads themselves don't check it and act each time.
    /// </summary>
    private bool _isActive;

    public event Action? onSettingsClick;
    public event Action? onWeaponClick;
    public event Action? onDebugClick;
    public event Action? onReloadClick;

    public TapHandler tapHandler => _view.tapHandler;

    protected override Transform ViewParent => game.screenCanvas.transform;

    public override void Show()
    {
        if (!_isActive) Show(false);
    }

    public override void Hide()
    {
        if (_isActive) Hide(false);
    }

    public override void Show(bool instant)
    {
        _isActive = true;
        // The save is read again at each showing, so a level gained while the HUD was hidden
        // appears as it comes up.
        SetLevel();
        _view.Show(instant);
    }

    public override void Hide(bool instant)
    {
        _isActive = false;
        _view.Hide(instant);

        // The gains leave over 0.15 s when the HUD is animated away, and at once when it is cut.
        HideGains(instant ? 0f : GainsLeaveSeconds);
    }

    /// <summary>The aim, the second weapon's controls and the gains just earned, at once.</summary>
    public void HideForTheFall()
    {
        // Only these parts go: the view stays shown and _isActive keeps its value, so a later
        // plain Hide still works. Bringing the parts back takes their own calls.
        ShowAim(false);
        ShowHitMarker(false);
        ShowWeaponButton(false);
        ShowSecondWeaponLoadProgress(false);
        ShowWeaponReloadButton(false);
        HideGains(0f);
    }

    // The balance's gains float on a layer of their own; they belong to the HUD, and go with it.
    private static void HideGains(float seconds) =>
        KelEngine.Get<Menu>()?.GetController<FlyingLabelController>()?.Hide(CoinLabel, seconds);

    public void SetLevel() => _view.SetLevel(SaveBoxLoader.Load().displayLevelIndex);
    public InGameController ShowTopBar(bool aVisible, bool instant) =>
        this.Chain(() => _view.topBar.SetVisibility(aVisible, instant));
    public InGameController ShowHealthBar(bool value) => this.Chain(() => _view.healthBar.sceneObject.SetActive(value));
    public InGameController ShowDamageOverlay(EnemySideEnum side) => this.Chain(() => _view.ShowDamageOverlay(side));
    public ProgressBar GetPlayerHealthBar() => _view.healthBar;
    public void AddKeptClear(List<Rect> areas) => _view.AddKeptClear(areas);
    public void AddKeptClearOfTexts(List<Rect> areas) => _view.AddKeptClearOfTexts(areas);
    public void AddMedal(int kills) => _view.medalsController.AddMedal(kills);
    public void ClearMedals() => _view.medalsController.Clear();

    public UiImage GetAimProgress() => _view.aimProgress;
    public void ShowAim(bool value) => _view.aimProgress.transform.Parent!.sceneObject.SetActive(value);
    public void ShowHitMarker(bool value) => _view.ShowHitMarker(value);
    public void SetAimDotColor(Color color) => _view.aimDot.Color = color;

    public void ShowWeaponButton(bool value) => _view.ShowWeaponButton(value);
    public void SetWeaponButtonIcon(Sprite? icon) => _view.weaponButtonIcon.Sprite = icon;
    public void EnableWeaponButton(bool value) => _view.weaponButton.Interactable = value;
    public void StartWeaponButtonCooldown(float cooldown) => _view.StartWeaponButtonCooldown(cooldown);
    public void ShowWeaponReloadButton(bool value) => _view.weaponReloadButton.sceneObject.SetActive(value);
    public void EnableWeaponReloadButton(bool value) => _view.weaponReloadButton.Interactable = value;
    public void ShowSecondWeaponLoadProgress(bool value) => _view.secondWeaponLoadProgress.sceneObject.SetActive(value);
    public void UpdateSecondWeaponLoadProgress(float value, bool instant) =>
        _view.secondWeaponLoadProgress.SetValue(value, instant);
    public void ShowWavesCount(bool value) => _view.waveCounterText.sceneObject.SetActive(value);

    /// <summary>
    /// Writes, for example, "Wave 3/5" when text is "Wave". A current of 6 with a max of 5 hides
    /// the counter; nothing here shows it again, which takes ShowWavesCount(true).
    /// </summary>
    public void SetWavesCount(string text, int current, int max)
    {
        _view.waveCounterText.Text = $"{text} {current}/{max}";
        if (current > max) ShowWavesCount(false);
    }

    /// <summary>
    /// The count turns red at the warning number itself: with a limit of 5, 6 is plain and 5 is
    /// red.
    /// </summary>
    public void SetBulletsCount(int bulletsCount, int loadedBulletsCount)
    {
        string left = bulletsCount > _view.warningBulletsCount ? $"{bulletsCount}" : $"<color=red>{bulletsCount}</color>";
        _view.bulletsCountText.Text = $"{left}/{loadedBulletsCount}";
        // The cast keeps the fraction: 3 of 12 fills 0.25, where whole-number division would give
        // 0.
        _view.bulletsFillImage.FillAmount = (float)bulletsCount / loadedBulletsCount;
    }

    /// <summary>
    /// Creative mode on means that the stage panel and settings button are off, hence the negated
    /// value.
    /// </summary>
    public void EnableCreativeMode(bool value)
    {
        _view.ShowStagePanel(!value, instant: true);
        _view.settingsButton.sceneObject.SetActive(!value);
    }

    protected override void Subscribe()
    {
        _view.EventSettings += OpenPause;
        // The lambdas look up this class's event when the click comes, so the battle may subscribe
        // after this has run.
        _view.EventWeapon += () => onWeaponClick?.Invoke();
        _view.EventDebug += () => onDebugClick?.Invoke();
        _view.EventReload += () => onReloadClick?.Invoke();
    }

    private void OpenPause()
    {
        // Listeners run first, before the pause screen is up.
        onSettingsClick?.Invoke();
        Menu.Require<PauseController>().ShowMenuButton(true).Show();
    }
}
