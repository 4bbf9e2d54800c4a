/*
 * Runs the win screen from the offer to the next level. Show resets the reward and starts the
 * needle, and Execute keeps the label on the factor it points at. A claim or a refusal closes the
 * offer and ends in Collect, for a claim usually after the video. Collect fixes the reward, and
 * NextLevel hides the screen, pays the coins and loads the next scene.
 */
using Kelmoor.Core;
using Kelmoor.Inject;

namespace Vantrel;

/// <summary>The template's win screen: a reward that a video multiplies by the needle's factor, then the next level.</summary>
public sealed class DebriefingController : TemplateController<DebriefingView>, IExecuteSystem
{
    private const int BaseReward = 50;

    private FlyingCoinsController? _coins;
    private SaveBox _saveBox = new();
    private int _totalReward;
    private bool _wasRewarded;
    /// <summary>
    /// The factor now on the label; null before the first one is shown.
    /// </summary>
    private float? _shownFactor;

    [Inject] public LevelManager LevelManager { get; set; } = null!;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _view.EventClaim += Heard(ClaimHandler);
        _view.EventNoThanks += Heard(NoThanksHandler);
        _coins = Menu.Require<FlyingCoinsController>();
        _coins.EventCoinSpawn += CoinSpawnHandler;
    }

    public override void RemovedFromEngine()
    {
        // Undoes the subscription from AddedToEngine, so later coins no longer reach this view.
        _coins?.EventCoinSpawn -= CoinSpawnHandler;
        (_coins, _shownFactor) = (null, null);
        base.RemovedFromEngine();
    }

    public override void Show()
    {
        (_isHasHandlers, _wasRewarded) = (true, false);
        _view.RewardValue = _totalReward = BaseReward;
        _saveBox = SaveBoxLoader.Load();
        _view.LevelValue = _saveBox.displayLevelIndex;
        _view.ShowNoThanksButton(false);

        var claim = _view.btnClaim;
        claim.IsLoading = !AdWrapper.Rewarded.IsReady;
        // The button shows as loading until a video is ready; ClaimHandler turns clicks away for
        // as long.
        if (claim.IsLoading) AdWrapper.Rewarded.OnReady(() => claim.IsLoading = false);

        After(3f, () => _view.ShowNoThanksButton(true));
        _view.roller.Reset();
        _view.roller.Animate(true);
        _view.Show();
    }

    public override void Hide()
    {
        _isHasHandlers = false;
        _view.Hide();
    }

    public void Execute()
    {
        // The label is written only when the needle enters a segment with another factor.
        if (!_view.roller.IsAnimate || _view.roller.GetFactor() == _shownFactor) return;
        _shownFactor = _view.roller.GetFactor();
        _view.roller.SetValue($"+{_shownFactor * BaseReward}");
    }

    /// <summary>
    /// Only the counter drops to zero; _totalReward keeps the sum that NextLevel pays.
    /// </summary>
    private void CoinSpawnHandler() => _view.RewardValue = 0;

    private void ClaimHandler()
    {
        if (_view.btnClaim.IsLoading)
        {
            // The offer stays open here, so the player can try again or decline.
            Menu.Require<PopupNotifyController>().SetDescription("Sorry, AD video not ready yet!").Show();
            return;
        }

        CloseOffer();
        // The video can be gone although the button is no longer loading; the player then gets the
        // base reward.
        if (!AdWrapper.Rewarded.IsReady)
        {
            Collect();
            return;
        }

        // Success only sets the flag. Collect runs on closing, so a video closed without success
        // pays the base reward.
        AdWrapper.Rewarded.ClearCallbacks().OnSuccess(() => _wasRewarded = true).OnClosed(Collect)
            .Show(RewardPlaceTo.String(RewardPlace.DebriefingCoins));
    }

    private void NoThanksHandler()
    {
        CloseOffer();
        Collect();
    }

    private void CloseOffer()
    {
        _isHasHandlers = false;
        _view.ShowClaimButton(false);

        // The label must name the segment that the needle stops on.
        Execute();
        _view.roller.Animate(false);
    }

    private void Collect()
    {
        _view.ShowNoThanksButton(false);
        _totalReward = BaseReward;
        // The needle has stopped, so the factor is the one on the label: a factor of 3 gives 150.
        if (_wasRewarded) _view.RewardValue = _totalReward = Maths.RoundToInt(_view.roller.GetFactor() * BaseReward);
        // With the half second in NextLevel, the next scene loads 2.5 s after a rewarded video and
        // 0.75 s otherwise.
        After(_wasRewarded ? 2f : 0.25f, NextLevel);
    }

    private void NextLevel()
    {
        // The save is loaded afresh, so the reward is added to the coins as they are now, not as
        // they were at Show.
        _saveBox = SaveBoxLoader.Load();
        Hide();
        _saveBox.coins = Saturating.Add(_saveBox.coins, _totalReward);
        _saveBox.SaveNextLevel();
        After(0.5f, () => LevelManager.LoadNext(_saveBox, LevelManager.TotalLevels));
    }
}
