using Kelmoor.Inject;
using Korvane;

namespace Vantrel.UI;

/// <summary>After a loss: a revive for a video, or back to the menu.</summary>
public sealed class FailController : InputScreenController<FailView>
{
    [Inject] private GameManager _gameManager = null!;

    /// <summary>The next loss offers the revive again.</summary>
    public void ResetRevive() => _view.ResetRevive();

    protected override void Subscribe()
    {
        _view.EventMenu += MenuHandler;
        _view.EventRevive += ReviveHandler;
    }

    private void MenuHandler() => Leave(revive: false);

    private void ReviveHandler()
    {
        if (RewardedVideo.IsReady) RewardedVideo.Show(RewardPlace.DebriefingCoins, Leave);
    }

    private void Leave(bool revive)
    {
        if (revive) _gameManager.CallEventPlayerRevive();
        else _gameManager.CallEventLoadLevel(true);
        Hide();
    }
}
