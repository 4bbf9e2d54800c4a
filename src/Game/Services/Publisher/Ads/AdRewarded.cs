/*
 * Follows the kit's videos with two flags, three events and three one-time callbacks. The
 * constructor subscribes to load notices, which set IsReady and raise the ready pair. Show clears
 * both flags, reports the placement and the saved level index to analytics and hands CloseHandler
 * to the kit, whose answer sets IsGotReward. Callbacks have one slot each, so a second OnSuccess
 * replaces the first.
 */
using Kelmoor.Core;
using Publisher;

namespace Vantrel;

/// <summary>Asks the kit for a rewarded video. Success comes before closed; each callback is cleared after it ran.</summary>
public sealed class AdRewarded
{
    public delegate void RewardedDelegate();

    private const string _selfName = "[AdRewarded]";

    private RewardedDelegate? _readyCallback;
    private RewardedDelegate? _successCallback;
    private RewardedDelegate? _closedCallback;
    private bool _isRewardedSuccess;
    private bool _isReady;

    public AdRewarded()
    {
        KelDebug.Verbose("Initialized.", _selfName);
        Ads.SubscribeToVideoLoaded(LoadedHandler);
    }

    public event RewardedDelegate? EventReady;
    public event RewardedDelegate? EventSuccess;
    public event RewardedDelegate? EventClose;

    public bool IsReady => _isReady;
    public bool IsGotReward => _isRewardedSuccess;

    public AdRewarded Show<T>(T aPlace) => Show($"{aPlace}");

    public AdRewarded Show(string aPlaceName = "")
    {
        // The reward of the last video must not count for this one, and IsReady stays false until
        // the next load notice.
        _isReady = _isRewardedSuccess = false;
        var level = SaveBoxLoader.Load().displayLevelIndex;
        Analytics.Custom("RV", new Dictionary<string, object> { ["placement"] = aPlaceName, ["level"] = level });
        KelDebug.Verbose($"Show on `{(string.IsNullOrEmpty(aPlaceName) ? "Unnamed" : aPlaceName)}`.", _selfName);
        Ads.ShowVideo(CloseHandler, aPlaceName);
        return this;
    }

    /// <summary>Runs at the kit's next notice, even one that says no video is loaded.</summary>
    public AdRewarded OnReady(RewardedDelegate? aCallback) => Set(out _readyCallback, aCallback);
    public AdRewarded OnSuccess(RewardedDelegate? aCallback) => Set(out _successCallback, aCallback);
    public AdRewarded OnClosed(RewardedDelegate? aCallback) => Set(out _closedCallback, aCallback);
    public AdRewarded ClearCallbacks() => OnReady(null).OnSuccess(null).OnClosed(null);

    /// <summary>
    /// Event subscribers run before the one-time callback. The slot comes by reference so that
    /// clearing it empties the caller's field.
    /// </summary>
    private static void Raise(RewardedDelegate? aEvent, ref RewardedDelegate? aCallback)
    {
        aEvent?.Invoke();
        aCallback?.Invoke();
        aCallback = null;
    }

    private AdRewarded Set(out RewardedDelegate? aSlot, RewardedDelegate? aCallback)
    {
        aSlot = aCallback;
        return this;
    }

    private void CloseHandler(bool aIsSuccess)
    {
        // Stored before anything is raised, so success and closed listeners alike can read
        // IsGotReward. With false, only the closed pair runs.
        _isRewardedSuccess = aIsSuccess;
        if (aIsSuccess) Raise(EventSuccess, ref _successCallback);
        Raise(EventClose, ref _closedCallback);
    }

    private void LoadedHandler(bool aIsLoaded)
    {
        KelDebug.Verbose($"Video is ready (isLoaded: {aIsLoaded}).", _selfName);
        _isReady = aIsLoaded;
        Raise(EventReady, ref _readyCallback);
    }
}
