/*
 * Static Track calls pass through Queued, which stores the event while _isReady is false and
 * otherwise lets it go on to the adapters that implement ITracker. The component drives the
 * startup: OnCreate starts the waiting routine and initializes the adapters, and the routine then
 * sets _isReady, replays the queue and raises EventReady. Adapters have to be registered before
 * OnCreate, since only those in its snapshot are initialized there. Spent and SetUserProperty
 * bypass the queue and go straight to the adapters.
 */
using Kelmoor.Core;

namespace Vantrel;

/// <summary>Hands events to the registered adapters and the log. Until every adapter is ready, events are queued.</summary>
public sealed partial class StatsWrapper : Component
{
    private const string Sender = "[StatsWrapper]";
    private const string _version = "2.1";

    private static readonly List<IAdapter> _adapters = [];
    private static readonly Queue<PendingItem> _pendingList = [];
    private static StatsWrapper? _current;
    private static StatsSettings? _settings;
    private static bool _isReady;

    private readonly record struct PendingItem(Enum id, (string Key, string Value)[]? properties);

    /// <summary>
    /// The state is static and outlives any one component, so the reset callback has to empty it.
    /// </summary>
    static StatsWrapper() => World.OnReset(() =>
    {
        _adapters.Clear();
        _pendingList.Clear();
        (_current, _settings, _isReady) = (null, null, false);
    });

    public event Action? EventReady;

    public static string Version => _version;
    public static StatsWrapper? Current => _current;
    public static bool IsReady => _isReady;

    public static StatsSettings? Settings
    {
        // Loaded on first read. A failed load leaves null, so the next read tries again.
        get => _settings ??= WrapperSettings.Load<StatsSettings>(Sender);
        set => _settings = value;
    }

    private static IEnumerable<ITracker> _trackers => _adapters.OfType<ITracker>();
    private static IEnumerable<ICurrencyTracker> _currencyTrackers => _adapters.OfType<ICurrencyTracker>();
    private static IEnumerable<IUserProperty> _userProperties => _adapters.OfType<IUserProperty>();

    public static void Register<T>() where T : IAdapter, new() => _adapters.Add(new T());
    public static IAdapter? GetAdapter(AdapterId aAdapterId) => _adapters.Find(adapter => adapter.Id == aAdapterId);

    public static void Track<T>(T aId) where T : Enum
    {
        if (Queued(aId, null)) return;
        foreach (var tracker in _trackers) tracker.Track(aId);
        KelDebug.Verbose($"Sent <b>{aId}</b>.", Sender);
    }

    public static void Track<T>(T aId, string aName, object? aValue) where T : Enum
    {
        // The queue holds text only: a value of 3 waits as "3" and is later replayed through the
        // properties overload, while a ready adapter receives the object itself.
        if (Queued(aId, [(aName, $"{aValue}")])) return;
        foreach (var tracker in _trackers) tracker.Track(aId, aName, aValue);
        KelDebug.Verbose($"Sent <b>{aId}</b> ({aName}={aValue})", Sender);
    }

    public static void Track<T>(T aId, (string Key, string Value)[] aProperties) where T : Enum
    {
        // The array is queued by reference, so the caller must not change it before the replay.
        if (Queued(aId, aProperties)) return;
        foreach (var tracker in _trackers) tracker.Track(aId, aProperties);
        if (KelDebug.verbosity == Verbosity.Verbose)
            KelDebug.Verbose($"Sent <b>{aId}</b> ({string.Join(',', aProperties.Select(p => $"{p.Key}={p.Value}"))})", Sender);
    }

    public static void ApplyPending()
    {
        // Replays in the order of arrival. Before readiness the loop does not run, so an early
        // call leaves the queue intact.
        while (_isReady && _pendingList.TryDequeue(out var item))
        {
            if (item.properties == null) Track(item.id);
            else Track(item.id, item.properties);
        }
    }

    public static void Spent(string aItemName, int aCost, string aCurrency)
    {
        foreach (var tracker in _currencyTrackers) tracker.Spent(aItemName, aCost, aCurrency);
        KelDebug.Verbose($"Spent: {aCost} ({aCurrency}) on <b>{aItemName}</b>.", Sender);
    }

    public static void SetUserProperty(string aKey, string aValue)
    {
        foreach (var tracker in _userProperties) tracker.SetUserProperty(aKey, aValue);
        KelDebug.Verbose($"SetUserProperty: `{aKey}`=`{aValue}`", Sender);
    }

    protected override void OnCreate()
    {
        _current = this;
        StartRoutine(WaitForInitialization());
        // Iterates over a copy, so an adapter that registers another one while initializing does
        // not break the loop.
        foreach (var adapter in _adapters.ToArray()) adapter.Initialize();
    }

    protected override void OnDestroy() => _current = null;

    /// <summary>
    /// True tells the caller that the event was stored and must not be sent now.
    /// </summary>
    private static bool Queued(Enum aId, (string, string)[]? aProperties)
    {
        if (!_isReady) _pendingList.Enqueue(new PendingItem(aId, aProperties));
        return !_isReady;
    }

    private IEnumerator<Wait> WaitForInitialization()
    {
        // Count is read on each pass, so adapters added during the wait are awaited too. With none
        // registered there is no wait.
        for (var i = 0; i < _adapters.Count; i++)
            while (!_adapters[i].IsReady) yield return Wait.NextFrame;

        // Must precede ApplyPending, whose loop and Track calls both test it.
        _isReady = true;
        ApplyPending();
        EventReady?.Invoke();
    }
}
