/*
 * Decides whether an interstitial may be shown now, from the times and the game count noted when
 * the last advertisements closed.
 */
namespace Publisher;

/// <summary>Holds interstitials to the <see cref="InterstitialPacing"/> record.</summary>
internal sealed class Pacer
{
    /// <summary>
    /// Minus infinity makes the time since an advertisement that never ran infinite, so it holds
    /// nothing back.
    /// </summary>
    private float _lastInterstitial = float.NegativeInfinity;
    private float _lastVideo = float.NegativeInfinity;
    private int _gamesAtLastInterstitial;

    public bool AllowsInterstitial
    {
        get
        {
            var pacing = RemoteRecords.Get<InterstitialPacing>();
            var now = Clock.RealNow;
            // Either is enough: with limits of 30 seconds and 3 games, three games finished within
            // 10 seconds make one due.
            var isDue = now - _lastInterstitial >= pacing.delayInSecondsBetweenInterstitialAds
                || Analytics.GamesFinished - _gamesAtLastInterstitial >= pacing.maxGamesBetweenInterstitialAds;
            return isDue && now >= pacing.delayInSecondsBeforeFirstInterstitialAd
                && now - _lastVideo >= pacing.delayInSecondsBetweenRewardedVideoAndInterstitial;
        }
    }

    public void InterstitialClosed() => (_lastInterstitial, _gamesAtLastInterstitial) = (Clock.RealNow, Analytics.GamesFinished);
    public void VideoClosed() => _lastVideo = Clock.RealNow;
}
