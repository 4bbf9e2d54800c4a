using System.Text.Json;

namespace Engine;

/// <summary>Keeps the preferences on storage so that no crash, full disk or damaged file loses the last good state.</summary>
internal sealed class PreferenceFile(IStorage storage)
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.backup.json";
    private const string DraftName = "preferences.new.json";

    private bool _failureReported;
    private bool _saved;

    // The file that the preferences were read from, as it was, and where a copy of it is kept once one is asked for.
    private (string Name, string Text)? _found;
    private string? _foundCopy;
    private bool _spareBackup;

    public SortedDictionary<string, object> Load() => TryLoad(Name) ?? TryLoad(BackupName) ?? new(StringComparer.Ordinal);

    /// <summary>Cut off anywhere, this leaves either the file or its backup whole.</summary>
    public bool TrySave(SortedDictionary<string, object> entries)
    {
        try
        {
            storage.Write(DraftName, PreferenceJson.Write(entries));
            if (!_spareBackup && storage.Exists(Name)) storage.Move(Name, BackupName);
            storage.Move(DraftName, Name);
            _failureReported = _spareBackup = false;
            _saved = true;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failureReported) Log.Error($"Progress could not be saved; the last save is kept. {error.Message}");
            _failureReported = true;
            return false;
        }
    }

    /// <summary>
    /// Keeps a copy of the file as it was read, once, and says where. A file that holds values which can't be used is no
    /// good state, so until the next save has replaced it, it does not take the place of the backup.
    /// </summary>
    public string KeepFoundAside()
    {
        if (_found is not { } found) return "";
        var (name, text) = found;
        if (_foundCopy is null)
        {
            try
            {
                string copy = FreeAsideName();
                storage.Write(copy, text);
                _foundCopy = copy;
                _spareBackup = !_saved;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return $"No copy of {name} as it was could be kept: {error.Message}";
            }
        }
        return $"A copy of {name} as it was is kept as {_foundCopy}.";
    }

    private SortedDictionary<string, object>? TryLoad(string name)
    {
        if (!storage.Exists(name)) return null;
        string text = storage.Read(name);
        try
        {
            var entries = PreferenceJson.Read(text, out var unreadable);
            _found = (name, text);
            if (unreadable.Count > 0)
            {
                Log.Warning($"{name} has damaged values, which are reset: {string.Join(", ", unreadable)}. {KeepFoundAside()}");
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
