using Kelmoor.Core;
using Kelmoor.Inject;
using Korvane;

namespace Vantrel.UI;

/// <summary>
/// After a win: multiply the level's coins, free the first time and for a video after that, and load the next level.
/// </summary>
public sealed class WinController : InputScreenController<WinView>
{
    /// <summary>What one flying coin carries.</summary>
    private const int DENOMINATION = 10;

    // A level's pay is a few thousand coins; a balance raised by the debug console would otherwise fly millions.
    private const int MostFlyingCoins = 1000;

    [Inject] private GameManager _gameManager = null!;
    private DelayedCall? _noThanksCall;
    private Action? _onHide;
    private int _levelReward;

    public bool isVisible => IsVisible;

    public WinController SetLevelMoney(int value) => this.Chain(() => _view.SetLevelMoney(_levelReward = value));
    public void OnHide(Action? action) => _onHide = action;

    public override void Show()
    {
        Show(false);
        AddMedals();
        _view.ShowNoThanksButton(false);
        _noThanksCall = KelDelayed.Call(1.5f, () => _view.ShowNoThanksButton(true));
        _view.roller.Reset();
        _view.roller.Animate(true);
    }

    public override void Show(bool instant)
    {
        base.Show(instant);
        _view.ShowClaimButton(true);
        if (!SaveBoxLoader.Load().claimAdWatched) _view.SetClaimButtonFree();
    }

    public override void Hide()
    {
        Hide(false);
        var onHide = _onHide;
        _onHide = null;
        onHide?.Invoke();
    }

    public WinController AddMedals()
    {
        var medals = Settings.Require<AchievementLibrary>().GetLevelAchievements();
        _view.medalsContainer.DestroyChildren();
        foreach (var (place, (medal, count)) in medals.Index()) _view.AddMedal(medal.icon, count, 0.3f + 0.1f * place);
        _view.medalsContainer.Parent!.sceneObject.SetActive(medals.Count > 0);
        _view.SetMedalsCount(medals.Values.Sum());
        return this;
    }

    public void ShowAdAndLoadNextLevel()
    {
        _gameManager.CallEventLoadLevel(true);
        Hide();
    }

    protected override void Subscribe()
    {
        _view.EventClaim += ClaimHandler;
        _view.EventNoThanks += NoThanksHandler;
    }

    private void NoThanksHandler() => ShowAdAndLoadNextLevel();

    private void ClaimHandler()
    {
        var saveBox = SaveBoxLoader.Load();
        if (saveBox.claimAdWatched && !RewardedVideo.IsReady) return;
        _noThanksCall?.Kill();
        _view.ShowClaimButton(false);
        _view.ShowNoThanksButton(false);
        _view.roller.Animate(false);

        if (saveBox.claimAdWatched)
        {
            RewardedVideo.Show(RewardPlace.DebriefingCoins, wasRewarded => CollectReward(wasRewarded).Forget());
            return;
        }
        saveBox.claimAdWatched = true;
        SaveBoxLoader.Write(saveBox);
        CollectReward(wasRewarded: true).Forget();
    }

    // The level's own coins were paid kill by kill; only the extra is paid here.
    private async Job CollectReward(bool wasRewarded)
    {
        if (wasRewarded)
        {
            int extra = Maths.RoundToInt(_view.roller.GetFactor() * _levelReward) - _levelReward;
            _view.SetLevelMoney(extra);
            _view.ShowMoney(true);
            await AwaitEx.Delay(0.5f);
            int flying = Math.Min(extra / DENOMINATION, MostFlyingCoins);
            if (flying > 0) await FlyCoins(flying);
            _gameManager.CallEventMoneyChange(extra - flying * DENOMINATION);
        }
        await AwaitEx.Delay(1f);
        ShowAdAndLoadNextLevel();
    }

    private Job FlyCoins(int count)
    {
        var landed = new Job();
        // The coins fly in the retained UI, whose units are not this canvas's.
        float scale = (float)game.UiRoot.ActiveHeight / Screen.Height;
        Menu.Require<FlyingCoinsController>()
            .SpawnCoins(count, _view.GetCoinsIconPosition() * scale, _view.GetMoneyPosition() * scale)
            .OnCoinComplete(isLast =>
            {
                _gameManager.CallEventMoneyChange(DENOMINATION);
                if (isLast) landed.Complete();
            });
        return landed;
    }
}
