using System.Text.Json;

namespace Engine;

/// <summary>Keeps the preferences on storage so that no crash, full disk or damaged file loses the last good state.</summary>
internal sealed class PreferenceFile(IStorage storage)
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.backup.json";
    private const string DraftName = "preferences.new.json";
    private const string ClaimName = "preferences.lock";

    private IDisposable? _claim;
    private bool _failureReported;

    // Nothing is written: another copy of the game has the folder, or a file that could not be used could not be moved out
    // of the way of the saves, and would be lost under them.
    private bool _writesNothing;

    // The backup is not replaced: it may hold what the file that was found lacks.
    private bool _spareBackup;

    // The file that the preferences were read from, as it was, and where a copy of it is kept once one is asked for.
    private (string Name, string Text)? _found;
    private string? _foundCopy;

    public SortedDictionary<string, object> Load()
    {
        Claim();
        if (TryLoad(Name, out string? mainTrouble) is { } main) return main;
        if (TryLoad(BackupName, out string? backupTrouble) is { } backup)
        {
            if (mainTrouble is not null) Log.Warning($"{mainTrouble}; the backup is used.");
            return backup;
        }
        string? said = (mainTrouble, backupTrouble) switch
        {
            (null, null) => null,
            (_, null) => $"{mainTrouble}; there is no backup",
            (null, _) => backupTrouble,
            _ => $"{mainTrouble}; {backupTrouble}",
        };
        if (said is not null) Log.Warning($"{said}, so the game starts afresh.");
        return new(StringComparer.Ordinal);
    }

    /// <summary>Lets another copy of the game have the folder.</summary>
    public void Close()
    {
        _claim?.Dispose();
        _claim = null;
    }

    /// <summary>Cut off anywhere, this leaves either the file or its backup whole.</summary>
    public bool TrySave(SortedDictionary<string, object> entries)
    {
        if (_writesNothing) return false;
        try
        {
            storage.Write(DraftName, PreferenceJson.Write(entries));
            if (!_spareBackup && storage.Exists(Name)) storage.Move(Name, BackupName);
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

    /// <summary>
    /// Keeps a copy of the file as it was read, once, and says where. A file that holds values which can't be used is no
    /// good state, so the backup, which may hold them, is not replaced while the game runs.
    /// </summary>
    public string KeepFoundAside()
    {
        if (_found is not { } found || _writesNothing) return "";
        var (name, text) = found;
        bool backupKept = name == Name && storage.Exists(BackupName);
        _spareBackup = true;
        if (_foundCopy is null)
        {
            try
            {
                string copy = FreeAsideName();
                storage.Write(copy, text);
                _foundCopy = copy;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return $"No copy of {name} as it was could be kept: {error.Message}";
            }
        }
        return $"A copy of {name} as it was is kept as {_foundCopy}"
            + (backupKept ? $", and {BackupName} is not replaced while the game runs." : ".");
    }

    private void Claim()
    {
        try
        {
            _claim = storage.Claim(ClaimName);
            if (_claim is not null) return;
            _writesNothing = true;
            Log.Warning($"The save folder is in use by another copy of the game ({ClaimName} is held), so this one saves "
                + "nothing: the progress of the other is kept.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that can't be written to: each save will say so.
        }
    }

    /// <summary>The entries of the file; null when it is missing, or can't be used, which the trouble then says.</summary>
    private SortedDictionary<string, object>? TryLoad(string name, out string? trouble)
    {
        trouble = null;
        if (!storage.Exists(name)) return null;
        string problem;
        try
        {
            string text = storage.Read(name);
            var entries = PreferenceJson.Read(text, out var unreadable, out var repeated);
            _found = (name, text);
            if (unreadable.Count + repeated.Count > 0)
            {
                List<string> flaws = [];
                if (unreadable.Count > 0) flaws.Add($"has damaged values, which are reset: {string.Join(", ", unreadable)}");
                if (repeated.Count > 0) flaws.Add($"gives {string.Join(", ", repeated)} more than once, and the last is used");
                Log.Warning($"{name} {string.Join("; it ", flaws)}. {KeepFoundAside()}".TrimEnd());
                TrySave(entries);
            }
            return entries;
        }
        catch (JsonException error)
        {
            problem = $"is damaged ({error.Message})";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = $"can't be read ({error.Message})";
        }
        trouble = $"{name} {problem}{SetAside(name)}";
        return null;
    }

    private string SetAside(string name)
    {
        if (_writesNothing) return "";
        try
        {
            string aside = FreeAsideName();
            storage.Move(name, aside);
            return $" and was set aside as {aside}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A save would take the place of the file, or of the backup, and it would be gone.
            if (name == Name) _writesNothing = true;
            else _spareBackup = true;
            return $" and can't be set aside ({error.Message}), so "
                + (name == Name ? "nothing is saved while the game runs" : "it is not replaced");
        }
    }

    private string FreeAsideName() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"preferences.damaged-{n}.json").First(name => !storage.Exists(name));
}
