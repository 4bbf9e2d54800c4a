/*
 * Shows what the win controller hands it and passes taps on claim and skip back as events. Each
 * showing resets the needle, the claim text and the money panel, and the controller then switches
 * the parts on and off as the claim proceeds. The two position getters give the start and end of
 * the coins' flight.
 */
namespace Vantrel.UI;

/// <summary>The win screen: the level's coins and medals, the multiplier's needle, and claim or skip.</summary>
public sealed class WinView : InputView
{
    public UiButton claimButton = null!, noThanksButton = null!;

    /// <summary>Its parent is the whole medal row.</summary>
    public Transform medalsContainer = null!;
    public Template medalIemTemplate = null!;
    public UiLabel levelMoneyText = null!, medalsCountText = null!, claimButtonText = null!;
    public ButtonAdsPreloader claimButtonAdsPreloader = null!;
    public string[] claimButtonTexts = [];
    public RollerEnlargerCanvas roller = null!;
    public UiRect moneyPanel = null!, moneyIcon = null!;

    public event Action? EventClaim;
    public event Action? EventNoThanks;

    /// <summary>
    /// Needs at least one entry in claimButtonTexts. The money panel stays hidden until the
    /// controller shows it for a claim.
    /// </summary>
    public override void Show(bool instant)
    {
        base.Show(instant);
        roller.sceneObject.SetActive(true);
        claimButtonText.Text = claimButtonTexts[0];
        ShowMoney(false);
    }

    /// <summary>
    /// Called twice in a rewarded claim: first with the level's pay, later with only the extra that
    /// the needle won.
    /// </summary>
    public void SetLevelMoney(int value) => levelMoneyText.Text = $"<sprite=0>+{value}";
    public void SetMedalsCount(int value) => medalsCountText.Text = $"<sprite=1> +{value}";
    /// <summary>
    /// The template must carry a MedalIem.
    /// </summary>
    public void AddMedal(Sprite? icon, int kills, float delay) =>
        medalIemTemplate.Instantiate(medalsContainer).Get<MedalIem>().Prepare(icon, kills, delay);
    public void ShowClaimButton(bool value) => claimButton.sceneObject.SetActive(value);
    public void ShowNoThanksButton(bool value) => noThanksButton.sceneObject.SetActive(value);
    public void ShowMoney(bool value) => moneyPanel.sceneObject.SetActive(value);
    public void SetClaimButtonFree() => claimButtonAdsPreloader.SetFreeMode();
    /// <summary>
    /// Sums local positions from the label up to and including this view, so the part must lie
    /// under it: a label at (10, 5) in a panel at (100, 200), with the view at zero, gives (110,
    /// 205).
    /// </summary>
    public Vector3 GetCoinsIconPosition() => GetUIPosition(levelMoneyText.transform);
    public Vector3 GetMoneyPosition() => GetUIPosition(moneyIcon.transform);

    /// <summary>From the middle of the screen, in this view's units. Scales and rotations on the way are ignored.</summary>
    public Vector3 GetUIPosition(Transform part) =>
        part.LocalPosition + (part == transform ? Vector3.Zero : GetUIPosition(part.Parent!));

    protected override void OnCreate()
    {
        base.OnCreate();
        claimButton.Clicked += WhileShown(() => EventClaim?.Invoke());
        noThanksButton.Clicked += WhileShown(() => EventNoThanks?.Invoke());
    }
}
