/*
 * Sends requests to the kit and handles the close notice it gives back. Set the callback with
 * OnClosed before Show: there is one slot, which ClosedHandler runs and empties, while subscribers
 * to EventClosed stay for later closes.
 */
using Kelmoor.Core;
using Publisher;

namespace Vantrel;

/// <summary>Asks the kit for a full-screen advertisement. The closed callback runs whether or not one was shown.</summary>
public sealed class AdInterstitial
{
    public delegate void InterstitialDelegate();

    private const string _selfName = "[AdInterstitial]";

    private float _lastInterstitialTime;
    private InterstitialDelegate? _closedCallback;

    public AdInterstitial() => KelDebug.Verbose("Initialized.", _selfName);

    public event InterstitialDelegate? EventClosed;

    /// <summary>Always true: the kit decides whether anything is shown.</summary>
    public bool IsReady => true;
    public float LastInterstitialTime => _lastInterstitialTime;

    /// <summary>
    /// The value's own text becomes the place: InterPlace.LevelFail sends "LevelFail", not the
    /// "inter_level_fail" of InterPlaceTo.
    /// </summary>
    public AdInterstitial Show<T>(T aPlace) => Show($"{aPlace}");

    public AdInterstitial Show(string aPlaceName = "")
    {
        KelDebug.Verbose($"Show on `{(string.IsNullOrEmpty(aPlaceName) ? "Unnamed" : aPlaceName)}` place.", _selfName);
        Ads.ShowInterstitial(ClosedHandler, ignorePacing: false, aPlaceName);
        return this;
    }

    public AdInterstitial OnClosed(InterstitialDelegate? aCallback)
    {
        _closedCallback = aCallback;
        return this;
    }

    public AdInterstitial ClearCallbacks() => OnClosed(null);

    private void ClosedHandler()
    {
        _closedCallback?.Invoke();
        _closedCallback = null;
        EventClosed?.Invoke();
        KelDebug.Verbose("Closed.", _selfName);
        // Stamped last, so a callback that reads LastInterstitialTime still gets the time of the
        // close before.
        _lastInterstitialTime = Clock.RealNow;
    }
}
