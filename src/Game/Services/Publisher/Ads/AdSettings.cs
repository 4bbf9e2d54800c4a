namespace Vantrel;

/// <summary>The interstitial pacing that <see cref="AdWrapper"/> reports until the remote values arrive.</summary>
public sealed class AdSettings : DataAsset
{
    public bool isUseDelayBetweenInterstitials;
    public int delayInSecondsBeforeFirstInterstitialAd = 60;
    public int delayBetweenInterstitials = 30;
    public int maxGamesBetweenInterstitialAds = 3;
    public int delayInSecondsBetweenRewardedVideoAndInterstitial = -1;
}
