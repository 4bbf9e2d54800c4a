namespace Vantrel;

/// <summary>The one way in which the screens offer a video.</summary>
public static class RewardedVideo
{
    public static bool IsReady => AdWrapper.Rewarded.IsReady;

    /// <summary>Shows a video, and tells on its closing whether it was watched to the reward.</summary>
    public static void Show(RewardPlace place, Action<bool> closed, Action? rewarded = null)
    {
        bool isRewarded = false;
        AdWrapper.Rewarded.ClearCallbacks()
            .OnSuccess(() =>
            {
                isRewarded = true;
                rewarded?.Invoke();
            })
            .OnClosed(() => closed(isRewarded))
            .Show(RewardPlaceTo.String(place));
    }
}
