/*
 * Answers lookups from the table of the component created last, matching an enumeration value's
 * name to an item's name. A value set by SetDebugKey comes before the item's default, for configs
 * and tests alike. GetConfig gives text, the integer forms parse it, and GetDecision turns a
 * test's key into the Decision to run. After changing the table, call NotifyConfigUpdate, which
 * raises the event and then runs the callback set by OnConfigUpdate.
 */
using Kelmoor.Core;

namespace Vantrel;

/// <summary>An authored table of named values and A/B tests, looked up by the names of enumeration values.</summary>
public sealed class RemoteConfig : Component
{
    /// <summary>
    /// ABTest is the zero value and so the kind of the blank item that Find gives when nothing
    /// matches; GetConfig then warns about the kind too.
    /// </summary>
    public enum Kind { ABTest, Config }

    private const string Sender = "[RemoteConfig]";

    public ConfigItem[] configs = [];

    private static readonly Dictionary<string, string> _debugKeys = [];
    private static RemoteConfig? _current;
    private Action? _configUpdateCallback;

    static RemoteConfig() => World.OnReset(() =>
    {
        _current = null;
        _debugKeys.Clear();
    });

    public event Action? EventConfigUpdate;

    public static RemoteConfig? Current => _current;
    public static bool IsInitialized => _current != null;

    /// <summary>
    /// Does nothing while no table exists, so the callback is lost then. There is one slot: a later
    /// callback replaces it.
    /// </summary>
    public static void OnConfigUpdate(Action aCallback) => _current?._configUpdateCallback = aCallback;

    public static void SetDebugKey<T>(T aConfigId, string aValue) where T : Enum
    {
        _debugKeys[aConfigId.ToString()] = aValue;
        KelDebug.Verbose($"Set debug key `{aValue}` for `{aConfigId}` test.", Sender);
    }

    public static string GetConfig<T>(T aConfigId) where T : Enum
    {
        var item = Find(aConfigId);
        if (item.kind != Kind.Config)
            KelDebug.Warning($"Requesting `{aConfigId}` as config value but it's a `{item.kind}` value.", Sender);
        return DebugKey(aConfigId) ?? item.defaultValue;
    }

    /// <summary>
    /// The array must have as many places as the value has parts; with "a,b" and an array of 3 it
    /// is left unchanged.
    /// </summary>
    public static void GetConfig<T>(T aConfigId, char aSeparator, ref string[] aResult) where T : Enum =>
        Split(GetConfig(aConfigId), aSeparator, aResult.Length).CopyTo(aResult, 0);

    /// <summary>
    /// Text that is no integer gives -1, so a configured -1 looks the same as a failure.
    /// </summary>
    public static int GetConfigAsInt<T>(T aConfigId) where T : Enum =>
        int.TryParse(GetConfig(aConfigId), out var value) ? value : -1;

    public static void GetConfigAsInt<T>(T aConfigId, char aSeparator, ref int[] aResult) where T : Enum
    {
        // A part that is no integer leaves its place alone: "10,x,30" read into 1, 2, 3 gives 10,
        // 2, 30.
        foreach (var (i, part) in Split(GetConfig(aConfigId), aSeparator, aResult.Length).Index())
            if (int.TryParse(part, out var value)) aResult[i] = value;
    }

    public static string GetKey<T>(T aConfigId) where T : Enum => DebugKey(aConfigId) ?? Find(aConfigId).defaultValue;

    public static string[]? GetKeys<T>(T aConfigId) where T : Enum =>
        IsInitialized ? Array.ConvertAll(Find(aConfigId).decisions, decision => decision.key) : null;

    public static Decision? GetDecision<T>(T aConfigId) where T : Enum
    {
        if (!IsInitialized) return null;
        var item = Find(aConfigId);
        if (item.kind != Kind.ABTest)
        {
            KelDebug.Warning($"Requesting `{aConfigId}` as ABTest value but it's a `{item.kind}` value.", Sender);
            return null;
        }

        var debugKey = DebugKey(aConfigId);
        var key = debugKey ?? item.defaultValue;
        KelDebug.Verbose($"Select decision `{key}`{(debugKey == null ? "" : " by debug key")}.", Sender);
        if (item.Decision(key) is { } chosen) return chosen.decision;

        KelDebug.Warning($"Can't find `{key}` decision! Try to select default decision.", Sender);
        // Only a debug key can make this differ from the first search: with "C" unknown and "A"
        // the default, A's decision is taken. If the default itself is missing, the result is
        // null.
        var fallback = item.Decision(item.defaultValue);
        if (fallback != null) KelDebug.Verbose($"Selected default `{fallback.key}` decision.", Sender);
        return fallback?.decision;
    }

    /// <summary>Tells the listeners that the table has changed.</summary>
    public void NotifyConfigUpdate()
    {
        KelDebug.Verbose("Config updated.", Sender);
        EventConfigUpdate?.Invoke();
        OneShot.Run(ref _configUpdateCallback);
    }

    protected override void OnCreate()
    {
        _current = this;
        KelDebug.Verbose("Initialized.", Sender);
    }

    private static string? DebugKey(Enum aConfigId) => _debugKeys.GetValueOrDefault(aConfigId.ToString());

    private static ConfigItem Find(Enum aConfigId)
    {
        var found = _current?.configs.FirstOrDefault(item => item.name == aConfigId.ToString());
        if (found == null && IsInitialized) KelDebug.Error($"Can't find `{aConfigId}` test! (-1)", Sender);
        return found ?? new ConfigItem();
    }

    private static string[] Split(string aValue, char aSeparator, int aExpected)
    {
        var parts = aValue.Split(aSeparator);
        if (parts.Length == aExpected) return parts;
        KelDebug.Warning($"Length of config values is not equals to server version! (value={aValue})", Sender);
        return [];
    }
}
