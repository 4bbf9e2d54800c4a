using Publisher;

namespace Korvane;

/// <summary>
/// The range in which the game can play with each remote value that isn't a switch, both ends included; a text's range is
/// its length. A value outside is held at the nearer end. The README's table of the remote configuration shows the same.
/// </summary>
public static class RemoteRanges
{
    private const int LastLevel = 1000, LongestDelay = 3600;

    public static readonly IReadOnlyDictionary<string, RemoteRange> Table = new Dictionary<string, RemoteRange>
    {
        ["WeaponConfiguration.weaponShootMode"] = new(0, (int)WeaponShootModeEnum.ShootOnTap),
        ["WeaponConfiguration.secondWeaponMode"] = new(SecondWeaponDriver.ButtonMode, SecondWeaponDriver.ChargeMode),
        // The sets and sequences that ship; the content's own check keeps these in step with it.
        ["WeaponConfiguration.weaponSetIndex"] = new(0, 0),
        ["WeaponConfiguration.weaponMode"] = new(0, (int)WeaponModeEnum.Reload),
        ["LevelConfiguration.sequenceIndex"] = new(0, 1),
        // Below 1 every enemy comes apart at the first hit; far above, a level can't be won in the time it lasts.
        ["LevelConfiguration.enemyHealthPercent"] = new(1, 500),
        ["PerkConfiguration.levelsToShowPerks"] = new(0, LastLevel),
        ["PerkConfiguration.skipButtonShowDelay"] = new(0, 10),
        ["AdFrequency.levelsBeforeFirstInterstitialAd"] = new(0, LastLevel),
        ["AdFrequency.levelsBeforeUpgradeAdEnabled"] = new(0, LastLevel),
        ["AdFrequency.upgradeBonus"] = new(0, 100_000),
        ["InterstitialPacing.delayInSecondsBeforeFirstInterstitialAd"] = new(0, LongestDelay),
        ["InterstitialPacing.delayInSecondsBetweenInterstitialAds"] = new(0, LongestDelay),
        ["InterstitialPacing.maxGamesBetweenInterstitialAds"] = new(0, 100),
        // -1 is no delay at all.
        ["InterstitialPacing.delayInSecondsBetweenRewardedVideoAndInterstitial"] = new(-1, LongestDelay),
        // It marks every analytics line.
        ["Cohort.name"] = new(1, 40),
    };
}
