/*
 * Drives the tutorial overlay through chained calls, most of which go straight to the view. A
 * typical step locks a view's buttons except the one wanted, points at that one and sets a handler
 * with OnClick. The tap comes back through the view's EventClick to OnPointedTap, which unlocks
 * the buttons and runs the handler.
 */
namespace Vantrel.UI;

/// <summary>The overlay with the prompt along the top, and with tools for pointing the player at things.</summary>
public sealed class TutorialController : ViewController<TutorialView>
{
    /// <summary>
    /// Only buttons that LockView itself switched off, so unlocking leaves alone those that were
    /// already off.
    /// </summary>
    private readonly List<UiButton> _lockedButtons = [];
    /// <summary>
    /// Runs for one tap only, and a later OnClick replaces it.
    /// </summary>
    private Action? _onClickHandler;

    /// <summary>The player tapped the button that was pointed at or flashed.</summary>
    public event Action? EventClick;

    protected override Transform ViewParent => game.screenCanvas.transform;

    /// <summary>
    /// Listens to the view for good and starts with the hand, hint and prompt hidden.
    /// </summary>
    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.EventClick += OnPointedTap;
        Hide(true);
    }

    /// <summary>Where the prompt stands while it is shown; floating labels keep clear of it.</summary>
    public (Rect Now, Rect Shown)? TopTextPlace => _view.TopTextPlace;

    // The overlay is never shown as a whole: its parts come and go one by one.
    public override void Show() { }
    public void Show(bool instant) { }
    public override void Hide() => Hide(false);

    /// <summary>
    /// Only the hint text heeds the flag; the hand and the prompt go at once either way. The round
    /// highlight is left as it is.
    /// </summary>
    public void Hide(bool instant)
    {
        HideHand();
        HideText(instant);
        _view.HideTopText();
    }

    /// <summary>Replaces any prompt on screen, and slides out after that many seconds of game time.</summary>
    public void ShowTopText(string? text, float duration) =>
        _view.ShowTopText(string.IsNullOrEmpty(text) ? throw new ArgumentException("Text is empty in ShowTopText")
            : text, duration);

    public TutorialController LockView(UIView view, UiButton extrudeButton) => LockView(view, [extrudeButton]);

    /// <summary>
    /// Locks add up over several calls. A button that is already locked is no longer interactable,
    /// so it is not listed twice, and one UnlockView releases the buttons of all views locked so
    /// far.
    /// </summary>
    public TutorialController LockView(UIView view, UiButton[] extrudeButtons)
    {
        Log.Info($"LockView view = {view.Name}");
        foreach (var button in view.AllInChildren<UiButton>(includeInactive: true).Except(extrudeButtons)
            .Where(button => button.Interactable))
        {
            _lockedButtons.Add(button);
            button.Interactable = false;
        }
        return this;
    }

    public void UnlockView()
    {
        Log.Info("UnlockView");
        foreach (var button in _lockedButtons) button.Interactable = true;
        _lockedButtons.Clear();
    }

    public void HideText(bool instant) => _view.HideText(instant);
    public TutorialController HideHand() => this.Chain(() => _view.HideHand(instant: true));
    public TutorialController OnClick(Action? aCallback) => this.Chain(() => _onClickHandler = aCallback);
    public TutorialController PointToButton(UiButton button, float delay, Vector2 offset) =>
        this.Chain(() => _view.PointToButton(button, delay, offset));
    public TutorialController FlashButtons(UiButton button1, UiButton button2) =>
        this.Chain(() => _view.FlashButtons(button1, button2));
    public TutorialController PointAndMove(Vector3 pos1, Vector3 pos2) => this.Chain(() => _view.PointAndMove(pos1, pos2));
    public TutorialController ShowIcon(Transform transform, Vector3 offset, Sprite sprite) =>
        this.Chain(() => _view.ShowIcon(transform, offset, sprite));
    public TutorialController AnimateText() => this.Chain(_view.AnimateText);
    public TutorialController HideRound() => this.Chain(() => _view.HideRound(0f, null));

    /// <summary>
    /// The target's position is read once, so the text does not follow a target that moves.
    /// </summary>
    public TutorialController ShowText(Component target, Vector3 offset, string text, Color color, int size) =>
        this.Chain(() => _view.ShowText(target.transform.Position, offset, text, color, size));

    public TutorialController ShowText(Vector3 position, string text, Color color, int size) =>
        this.Chain(() => _view.ShowText(position, Vector3.Zero, text, color, size));

    public TutorialController ShowTextInCenter(Vector3 offset, string text, Color color, int size) =>
        ShowText(_view, offset, text, color, size);

    /// <summary>
    /// With needHide, the round fades after growing and then the hand, hint and prompt are hidden
    /// at once. Without it, the round stays until HideRound.
    /// </summary>
    public TutorialController ShowRound(Vector3 position, float endScale, float duration, bool needHide) =>
        this.Chain(() => _view.ShowRound(position, endScale, duration, needHide, () => Hide(true)));

    /// <summary>
    /// Buttons are unlocked first, so a listener or handler may lock the next view without having
    /// it undone here. The handler is cleared before it runs, so it can set the one for the next
    /// step through OnClick.
    /// </summary>
    private void OnPointedTap()
    {
        UnlockView();
        EventClick?.Invoke();
        var handler = _onClickHandler;
        _onClickHandler = null;
        handler?.Invoke();
    }
}
