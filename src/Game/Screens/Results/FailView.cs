/*
 * Show lays out both buttons from one flag, which a tap on revive sets and ResetRevive clears;
 * taps leave as events, which FailController turns into a rewarded video or a level load.
 */
namespace Vantrel.UI;

/// <summary>The fail screen. While the level's one revive is on offer, the way to the menu is quiet and comes late.</summary>
public sealed class FailView : InputView
{
    public UiButton menuButton = null!, reviveButton = null!;
    public float menuButtonShowDelay = 1f;

    private bool _isPlayerRevived;

    public event Action? EventMenu;
    public event Action? EventRevive;

    /// <summary>
    /// Buttons already on screen stay as they are: only the next Show reads the flag.
    /// </summary>
    public void ResetRevive() => _isPlayerRevived = false;

    public override void Show(bool instant)
    {
        base.Show(instant);
        menuButton.Face!.Enabled = _isPlayerRevived;
        reviveButton.sceneObject.SetActive(!_isPlayerRevived);
        menuButton.sceneObject.SetActive(_isPlayerRevived);
        // Needed while the revive is on offer; once it is spent the menu button is already active,
        // and switching it on again changes nothing.
        StartRoutine(ShowMenuButtonLater());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        menuButton.Clicked += WhileShown(() => EventMenu?.Invoke());
        reviveButton.Clicked += WhileShown(() =>
        {
            _isPlayerRevived = true;
            EventRevive?.Invoke();
        });
    }

    private IEnumerator<Wait> ShowMenuButtonLater()
    {
        yield return Wait.Seconds(menuButtonShowDelay);
        menuButton.sceneObject.SetActive(true);
    }
}
