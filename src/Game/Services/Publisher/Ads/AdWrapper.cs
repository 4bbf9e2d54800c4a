/*
 * Holds the current set of advertisement wrappers and the pacing values in static members, so that
 * callers need no reference to the component. Creating the component registers it, listens to
 * pauses, copies the authored settings, makes the interstitial, rewarded and banner wrappers, and
 * raises EventReady last. Before that, the wrapper properties have nothing to give unless one was
 * assigned from outside. A world reset puts the static state back to its start.
 */
using Kelmoor.Core;

namespace Vantrel;

/// <summary>The game's only door to advertisements. It is usable once its component in the start scene is created.</summary>
public sealed class AdWrapper : Component
{
    public delegate void WrapperDelegate();
    public delegate void WrapperPauseDelegate(bool aPaused);

    private const string Sender = "[AdWrapper]";
    private const string _version = "Studio Edition";

    private static AdWrapper? _instance;
    private static AdBanner? _banner;
    private static AdRewarded? _rewarded;
    private static AdInterstitial? _interstitial;
    private static AdSettings? _settings;

    /// <summary>
    /// Static members outlive the component, so the reset also drops the subscribers of EventReady,
    /// who would otherwise be called when the next component is created.
    /// </summary>
    static AdWrapper() => World.OnReset(() =>
    {
        (EventReady, _instance, _banner, _rewarded, _interstitial, _settings) = (null, null, null, null, null, null);
        IsUseDelayBetweenInterstitials = false;
        DelayInSecondsBeforeFirstInterstitialAd = DelayBetweenInterstitials = 0;
        MaxGamesBetweenInterstitialAds = DelayInSecondsBetweenRewardedVideoAndInterstitial = 0;
    });

    /// <summary>
    /// Raised during creation and not repeated for late subscribers; read IsReady first and
    /// subscribe only if it is false.
    /// </summary>
    public static event WrapperDelegate? EventReady;
    public event WrapperPauseDelegate? EventPause;

    public static string Version => _version;
    public static AdWrapper? Current => _instance;

    public static AdSettings? Settings
    {
        // Loads on the first read. A load that gives null is tried again on the next read.
        get => _settings ??= WrapperSettings.Load<AdSettings>(Sender);
        set => _settings = value;
    }

    public static AdBanner Banner { get => Made(_banner, "Banner not initialized!"); set => _banner = value; }
    public static AdRewarded Rewarded { get => Made(_rewarded, "Rewarded not initialized!"); set => _rewarded = value; }

    public static AdInterstitial Interstitial
    {
        get => Made(_interstitial, "Interstitial not initialized!");
        set => _interstitial = value;
    }

    public static bool IsReady
    {
        get
        {
            if (_instance == null) KelDebug.Warning("Not ready yet!", Sender);
            return _instance != null;
        }
    }

    // For information only: the kit applies its own pacing.
    public static bool IsUseDelayBetweenInterstitials { get; set; }
    /// <summary>
    /// RemoteConfigsLoader.InitializeAbTest overwrites these four numbers, though not the flag
    /// above, unless remote configuration is switched off.
    /// </summary>
    public static int DelayInSecondsBeforeFirstInterstitialAd { get; set; }
    public static int DelayBetweenInterstitials { get; set; }
    public static int MaxGamesBetweenInterstitialAds { get; set; }
    public static int DelayInSecondsBetweenRewardedVideoAndInterstitial { get; set; }

    protected override void OnCreate()
    {
        _instance = this;
        App.PauseChanged += PauseHandler;
        KelDebug.Verbose("Initialized. Version " + _version, Sender);
        // Without settings the pacing values keep what they had, which is false and 0 after a
        // reset.
        if (Settings is { } settings)
        {
            IsUseDelayBetweenInterstitials = settings.isUseDelayBetweenInterstitials;
            DelayInSecondsBeforeFirstInterstitialAd = settings.delayInSecondsBeforeFirstInterstitialAd;
            DelayBetweenInterstitials = settings.delayBetweenInterstitials;
            MaxGamesBetweenInterstitialAds = settings.maxGamesBetweenInterstitialAds;
            DelayInSecondsBetweenRewardedVideoAndInterstitial = settings.delayInSecondsBetweenRewardedVideoAndInterstitial;
        }
        _interstitial = new AdInterstitial();
        _rewarded = new AdRewarded();
        _banner = new AdBanner();
        EventReady?.Invoke();
    }

    /// <summary>
    /// App.PauseChanged lives longer than this component and would go on calling it.
    /// </summary>
    protected override void OnDestroy() => App.PauseChanged -= PauseHandler;

    private void PauseHandler(bool aPaused)
    {
        EventPause?.Invoke(aPaused);
        KelDebug.Verbose($"Application Pause: {aPaused}", Sender);
    }

    // Null only before the start scene is created, which no caller can see.
    private static T Made<T>(T? aWrapper, string aComplaint) where T : class
    {
        KelDebug.Assert(aWrapper == null, aComplaint, Sender);
        return aWrapper!;
    }
}
