using Kelmoor.Core;
using Korvane;
using Publisher;
using Vantrel;

/// <summary>Holds the remote configuration blocks: their defaults until the kit is ready, then the kit's records.</summary>
public sealed class RemoteConfigsLoader : Singleton<RemoteConfigsLoader>
{
    /// <summary>The developer's switch in the hashed preferences that keeps the defaults.</summary>
    public const string DisablePrefName = "disable_remote_config";

    /// <summary>The game's records and the ranges of their fields, by which a remote document is checked.</summary>
    public static readonly RemoteSchema Schema = new(
    [
        typeof(AdFrequency), typeof(WeaponConfiguration), typeof(HangarConfiguration),
        typeof(LevelConfiguration), typeof(PerkConfiguration), typeof(GameConfiguration),
    ], RemoteRanges.Table);

    public bool loadConfigsInEditor;
    public InterstitialPacing adFrequencyConfiguration = new();
    public AdFrequency adFrequency = new();
    public WeaponConfiguration weapon = new();
    public HangarConfiguration hangar = new();
    public LevelConfiguration level = new();
    public PerkConfiguration perk = new();
    public GameConfiguration game = new();

    public void InitializeAbTest()
    {
        Log.Info("InitializeAbTest 1");
        if (PrefsHelper.GetBool(DisablePrefName)) return;

        var pacing = adFrequencyConfiguration = RemoteRecords.Get<InterstitialPacing>();
        AdWrapper.DelayBetweenInterstitials = pacing.delayInSecondsBetweenInterstitialAds;
        AdWrapper.DelayInSecondsBeforeFirstInterstitialAd = pacing.delayInSecondsBeforeFirstInterstitialAd;
        AdWrapper.MaxGamesBetweenInterstitialAds = pacing.maxGamesBetweenInterstitialAds;
        AdWrapper.DelayInSecondsBetweenRewardedVideoAndInterstitial = pacing.delayInSecondsBetweenRewardedVideoAndInterstitial;
        KelDebug.Verbose(pacing);

        adFrequency = RemoteRecords.Get<AdFrequency>();
        weapon = RemoteRecords.Get<WeaponConfiguration>();
        hangar = RemoteRecords.Get<HangarConfiguration>();
        level = RemoteRecords.Get<LevelConfiguration>();
        perk = RemoteRecords.Get<PerkConfiguration>();
        game = RemoteRecords.Get<GameConfiguration>();
    }
}
