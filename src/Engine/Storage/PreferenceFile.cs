using System.Text.Json;

namespace Engine;

/// <summary>Keeps the preferences on storage so that no crash, full disk or damaged file loses the last good state.</summary>
internal sealed class PreferenceFile(IStorage storage)
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.backup.json";
    private const string DraftName = "preferences.new.json";

    private bool _failureReported;

    public SortedDictionary<string, object> Load() => TryLoad(Name) ?? TryLoad(BackupName) ?? new(StringComparer.Ordinal);

    /// <summary>Cut off anywhere, this leaves either the file or its backup whole.</summary>
    public bool TrySave(SortedDictionary<string, object> entries)
    {
        try
        {
            storage.Write(DraftName, PreferenceJson.Write(entries));
            if (storage.Exists(Name)) storage.Move(Name, BackupName);
            storage.Move(DraftName, Name);
            _failureReported = false;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failureReported) Log.Error($"Progress could not be saved; the last save is kept. {error.Message}");
            _failureReported = true;
            return false;
        }
    }

    private SortedDictionary<string, object>? TryLoad(string name)
    {
        if (!storage.Exists(name)) return null;
        string text = storage.Read(name);
        try
        {
            var entries = PreferenceJson.Read(text, out var unreadable);
            if (unreadable.Count > 0)
            {
                string copy = FreeAsideName();
                storage.Write(copy, text);
                Log.Warning(
                    $"{name} has damaged values, which are reset: {string.Join(", ", unreadable)}. A copy is kept as {copy}.");
                TrySave(entries);
            }
            return entries;
        }
        catch (JsonException)
        {
            string aside = FreeAsideName();
            storage.Move(name, aside);
            string instead = storage.Exists(BackupName) ? "the backup is used" : "there is no backup, so the game starts afresh";
            Log.Warning($"{name} is damaged and was set aside as {aside}; {instead}.");
            return null;
        }
    }

    private string FreeAsideName() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"preferences.damaged-{n}.json").First(name => !storage.Exists(name));
}
