using Vantrel;
using Vantrel.UI;

namespace Korvane;

// From a level's end to the win or the fail screen.
public sealed partial class GameManagerLevel
{
    private const float InterstitialPatience = 5f;

    private Routine? _showWinViewRoutine;

    private void OnLevelComplete(bool isPlayerWin)
    {
        _difficultySettings.UpdateDifficulty(isPlayerWin);
        Menu.Require<HangarController>().ResetRewardAd();
        SendAnalyticsEvents(isPlayerWin);
        _inGame.ShowWavesCount(false);
        ShowHud(false);
        _screenPointerManager.DeleteAllPointers();
        _cameraController.SwitchCamera(IsAirBattle ? VirtualCameraName.Wait : VirtualCameraName.BombingWait);

        if (isPlayerWin)
        {
            AdvanceLevel();
            return;
        }

        // What belongs to aiming and firing goes at once with the fall, and so do the coins it had just earned; the
        // rest of the HUD fades.
        _inGame.HideForTheFall();
        _inGameWithParticles.ShowSecondWeaponReleaseText(false);

        // The gunner's seat is inside the plane's own fireball: the view cuts to the outside instead of flying out through it.
        CutTheBlendShort().Forget();
        AfterDelay(_gameSettings.failViewDelay, _fail.Show).Forget();
    }

    private void AdvanceLevel()
    {
        var progress = SaveBoxLoader.Load();
        progress.AdvanceLevel();
        SaveBoxLoader.Write(progress);

        AfterDelay(_gameSettings.winViewDelay, () =>
        {
            _levelLibrary.ResetRandomLevel();
            // The advertisement's closing and the fallback both call this; one win is one claim.
            bool shown = false;
            ShowInterstitialAd(() =>
            {
                if (!shown) ShowWinView();
                shown = true;
            });
        }).Forget();
    }

    private void ShowInterstitialAd(Action callback)
    {
        if (DisplayedLevel < RemoteConfigsLoader.Instance.adFrequency.levelsBeforeFirstInterstitialAd
            || !AdWrapper.Interstitial.IsReady)
        {
            callback();
            return;
        }
        _showWinViewRoutine = StartRoutine(TryShowMenu(callback));
        AdWrapper.Interstitial.ClearCallbacks().OnClosed(callback.Invoke).Show(InterPlaceTo.String(InterPlace.LevelBetween));
    }

    /// <summary>For an advertisement that never reports its closing.</summary>
    private static IEnumerator<Wait> TryShowMenu(Action callback)
    {
        yield return Wait.Seconds(InterstitialPatience);
        callback();
    }

    private void ShowWinView()
    {
        _showWinViewRoutine?.Stop();
        _showWinViewRoutine = null;
        if (!_win.isVisible) _win.SetLevelMoney(_gameManager.levelMoney).Show();
    }
}
