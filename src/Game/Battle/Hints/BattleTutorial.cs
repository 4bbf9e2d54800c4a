/*
 * Leads through two hints in turn. The start of the level shows the drag hint while the saved
 * level index is 0 or less, and otherwise switches the component off. A sideways swipe then
 * replaces it with the tap hint, and a tap after that ends the tutorial. Without a lobby the steps
 * still advance, but nothing is shown.
 */
using Kelmoor.Inject;
using Vantrel;

namespace Korvane;

/// <summary>Walks a new player through a drag and a tap on the template's lobby screen, if the game has one.</summary>
public sealed class BattleTutorial : Component
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private Game _game = null!;
    private LobbyController? _lobby;
    private bool _firstTutorialComplete;

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        _lobby = _game.menu.Get<LobbyController>();
    }

    protected override void OnEnable()
    {
        _gameManager.EventStartLevel += TryShowTutorial;
        SwipeManager.OnSwipeDetected += OnSwipeDetected;
        SwipeManager.OnTapDetected += OnTapDetected;
    }

    protected override void OnDisable()
    {
        _gameManager.EventStartLevel -= TryShowTutorial;
        SwipeManager.OnSwipeDetected -= OnSwipeDetected;
        SwipeManager.OnTapDetected -= OnTapDetected;
    }

    private void TryShowTutorial()
    {
        if (SaveBoxLoader.Load().levelIndex <= 0) ShowHint(drag: true);
        else Enabled = false;
    }

    private void OnSwipeDetected(Swipe swipeDirection, Vector2 swipeVelocity)
    {
        if (swipeDirection is Swipe.Left or Swipe.Right) MoveOnToTheTap().Forget();
    }

    private async Job MoveOnToTheTap()
    {
        _lobby?.Hide();
        _firstTutorialComplete = true;
        if (!await AwaitEx.Delay(0.2f, this)) ShowHint(drag: false);
    }

    private void OnTapDetected()
    {
        // Taps before the first sideways swipe do not count.
        if (!_firstTutorialComplete) return;
        _lobby?.Hide();
        Enabled = false;
    }

    /// <summary>
    /// Just one of the two hints is on: true gives the drag, false the tap.
    /// </summary>
    private void ShowHint(bool drag) => _lobby?.ShowDragTutorial(drag).ShowTapTutorial(!drag).Show();
}
