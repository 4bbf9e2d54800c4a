/*
 * Runs the fail screen: Show loads the save, reports the failed level and hides the in-game
 * controller. A restart click only tells the listeners, which can call RestartLevel to reload the
 * scene. A skip click closes the screen, grants the skip and lets SkipLevel save and load the next
 * level.
 */
using Kelmoor.Inject;

namespace Vantrel;

/// <summary>The template's fail screen. A restart is left to the caller; a skip moves on to the next level.</summary>
public sealed class GameOverController : TemplateController<GameOverView>
{
    private const float CurtainDelay = 0.25f;

    private readonly SaveBox _saveBox = new();
    private bool _wasRewarded;
    private Action? _onRestartLevel;

    public event Action? EventRestart;

    [Inject] public LevelManager LevelManager { get; set; } = null!;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.EventRestart += Heard(RestartHandler);
        _view.EventSkip += Heard(SkipHandler);
    }

    /// <summary>
    /// Holds one callback, and Hide clears it, so it has to be set again for each showing.
    /// </summary>
    public GameOverController OnRestart(Action restartLevel) => this.Chain(() => _onRestartLevel = restartLevel);

    public override void Show()
    {
        (_isHasHandlers, _wasRewarded) = (true, false);
        _view.LevelValue = SaveBoxLoader.Load(_saveBox).displayLevelIndex;
        StatsWrapper.Track(TrackId.LevelFailed, [("level", $"{_saveBox.displayLevelIndex}")]);
        Menu.Require<Korvane.InGameController>().Hide();
        // The popup's Show restores only its main button, restart, so the skip button that Close
        // faded out is brought back here.
        _view.Show().ShowSkipButton(true);
    }

    public override void Hide()
    {
        (_isHasHandlers, _onRestartLevel) = (false, null);
        _view.Hide();
    }

    public void RestartLevel() =>
        After(CurtainDelay, () => LevelManager.BehindCurtain(() => LevelManager.UnloadCurrentAndLoad(LevelManager.LastScene)));

    /// <summary>Does nothing until the skip has been granted.</summary>
    public void SkipLevel()
    {
        if (!_wasRewarded) return;
        _saveBox.SaveNextLevel();
        After(CurtainDelay, () => LevelManager.LoadNext(_saveBox, LevelManager.TotalLevels - 1));
    }

    private void RestartHandler()
    {
        // Must run before Close, whose Hide clears the callback.
        _onRestartLevel?.Invoke();
        EventRestart?.Invoke();
        Close();
    }

    private void SkipHandler()
    {
        Close();
        // Opens the guard in SkipLevel; the next Show shuts it again.
        _wasRewarded = true;
        SkipLevel();
    }

    private void Close()
    {
        _view.ShowSkipButton(false);
        _view.ShowRestartButton(false);
        Hide();
    }
}
