namespace Engine;

/// <summary>The saved key-value store. An absent key, or one of another kind, reads as the default.</summary>
public static class Preferences
{
    private static SortedDictionary<string, object> _entries = [];
    private static SortedDictionary<string, object>? _backup;
    private static PreferenceFile? _file;
    private static bool _changed;
    private static bool _flushed;
    private static readonly HashSet<string> Reported = [];

    public static bool Has(string key) => _entries.ContainsKey(key);

    /// <summary>The kind of the key's entry: <see cref="int"/>, <see cref="float"/>, <see cref="string"/> or none.</summary>
    public static Type? KindOf(string key) => _entries.GetValueOrDefault(key)?.GetType();

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);
    public static string GetText(string key, string fallback = "") => Get(key, fallback);
    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetText(string key, string value) => Set(key, value);
    public static void Delete(string key) => _changed |= _entries.Remove(key);

    /// <summary>
    /// Says once for each key that its saved value can't be used, and what is used instead, and keeps the file as it was
    /// found so that nothing in it is lost. Putting the value used in its place is up to the caller.
    /// </summary>
    public static void ReportUnusable(string key, string problem, string used, bool fromBackup = false)
    {
        if (!Reported.Add(key)) return;
        string source = fromBackup ? $" from {PreferenceFile.BackupName}" : "";
        string line = $"The saved {key} {problem}; {used}{source} is used. {_file?.KeepFoundAside()}";
        PreferenceFile.Say(LogLevel.Warning, line.TrimEnd());
    }

    /// <summary>
    /// Reads the key as the backup holds it, for a value that the file can't use: the reading sees the backup's entries in
    /// place of the file's, and must change none. False when there is no backup, it lacks the key, or the reading finds
    /// its value unusable too.
    /// </summary>
    public static bool TryBackup<T>(string key, Func<(bool Usable, T Value)> read, out T value)
    {
        value = default!;
        if (_backup?.ContainsKey(key) != true) return false;
        var own = _entries;
        _entries = _backup;
        try
        {
            (bool usable, T found) = read();
            if (usable) value = found;
            return usable;
        }
        finally
        {
            _entries = own;
        }
    }

    /// <summary>The entry under the key as it is kept: an <see cref="int"/>, a <see cref="float"/>, a text, or none.</summary>
    public static object? Entry(string key) => _entries.GetValueOrDefault(key);

    /// <summary>Asks for the changes to be written at the end of this frame. Asking again costs nothing.</summary>
    public static void Flush() => _flushed = true;

    internal static void Open(IStorage storage)
    {
        _file = new PreferenceFile(storage);
        _entries = _file.Load();
        _backup = _file.Backup;
        _changed = _flushed = false;
        Reported.Clear();
    }

    internal static void WriteIfFlushed()
    {
        // A save that failed leaves its changes to the next.
        if (_file?.ReportWritten() == true) _changed = true;
        if (_flushed) WriteChanges();
        _flushed = false;
    }

    internal static void WriteChanges()
    {
        if (_changed) _changed = !_file!.TrySave(_entries);
    }

    /// <summary>Returns once every save asked for is on the storage, or has failed, which the next frame says.</summary>
    internal static void WaitUntilWritten() => _file?.WaitUntilWritten();

    /// <summary>
    /// Writes what has changed, waits until it is on the storage, and lets go of the storage. False when the progress
    /// could not be saved, which has been said.
    /// </summary>
    internal static bool Close()
    {
        WriteChanges();
        return _file?.Close() ?? true;
    }

    private static T Get<T>(string key, T fallback) => _entries.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (_entries.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        _entries[key] = value;
        _changed = true;
    }
}
