namespace Publisher;

/// <summary>The kit's own remote record: how often an interstitial may be shown. Seconds are real time.</summary>
public sealed record InterstitialPacing
{
    public int delayInSecondsBeforeFirstInterstitialAd = 60;
    public int delayInSecondsBetweenInterstitialAds = 30;

    /// <summary>After this many games without an interstitial, the delay between two no longer holds one back.</summary>
    public int maxGamesBetweenInterstitialAds = 3;

    /// <summary>Negative for no delay.</summary>
    public int delayInSecondsBetweenRewardedVideoAndInterstitial = -1;
}
