using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Engine;

/// <summary>Keeps the preferences on storage so that no crash, full disk or damaged file loses the last good state.</summary>
internal sealed class PreferenceFile
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.backup.json";
    private const string DraftName = "preferences.new.json";
    private const string ClaimName = "preferences.lock";

    private readonly IStorage _storage;
    private readonly SaveWriter _writer;
    private readonly SaveFolderClaim _claim;
    private bool _failureReported;

    // Nothing is written: another copy of the game has the folder, or a file that could not be used could not be moved out
    // of the way of the saves, and would be lost under them.
    private bool _writesNothing;

    // The backup is not replaced: it may hold what the file that was found lacks. Once set, no save replaces it, not even
    // one that is under way, so the writer reads it and the main thread sets it under the lock. Once a save has made the
    // found file the backup, the backup that was found is gone, and there is nothing left to spare.
    private bool _spareBackup;
    private bool _backupReplaced;
    private readonly Lock _backupGate = new();

    // The writer and the main thread both set files aside, each under a name that the other must not take at once.
    private readonly Lock _asideGate = new();

    // What the writer has to say, the files it set aside and what became of the claim, said by the main thread.
    private readonly ConcurrentQueue<string> _saidByTheWriter = new();

    // The file that the preferences were read from, as it was, and where a copy of it is kept once one is asked for.
    private (string Name, string Text)? _found;
    private string? _foundCopy;

    public PreferenceFile(IStorage storage)
    {
        _storage = storage;
        _claim = new SaveFolderClaim(storage, ClaimName, _saidByTheWriter.Enqueue);
        _writer = new SaveWriter(Write, inBackground: storage.WaitsForTheDisk);
    }

    /// <summary>What the backup held when the file was loaded from its own name; null when there was none to read.</summary>
    public SortedDictionary<string, object>? Backup { get; private set; }

    public SortedDictionary<string, object> Load()
    {
        Claim();
        // Read before anything is saved, which may put the file in the backup's place.
        Backup = ReadQuietly(BackupName);
        if (TryLoad(Name, out string? mainTrouble) is { } main) return main;
        Backup = null;
        if (TryLoad(BackupName, out string? backupTrouble) is { } backup)
        {
            if (mainTrouble is not null) Say(LogLevel.Warning, $"{mainTrouble}; the backup is used.");
            return backup;
        }
        string? said = (mainTrouble, backupTrouble) switch
        {
            (null, null) => null,
            (_, null) => $"{mainTrouble}; there is no backup",
            (null, _) => backupTrouble,
            _ => $"{mainTrouble}; {backupTrouble}",
        };
        if (said is not null) Say(LogLevel.Warning, $"{said}, so the game starts afresh.");
        return new(StringComparer.Ordinal);
    }

    /// <summary>
    /// Waits until every save asked for is written, tries the last once more if it failed, says how it went, and lets
    /// another copy have the folder. False when the last progress is not on the storage.
    /// </summary>
    public bool Close()
    {
        WaitUntilWritten();
        var failure = Report(_writer.TakeOutcomes(out _), holdingBackTheLast: true);
        // A disk that failed once may take it now, also where the failure has been said already; a folder that another
        // copy has taken is not tried again.
        if (failure?.SourceException is not SaveFolderClaim.TakenException && !_writesNothing && _writer.PutAgain())
        {
            WaitUntilWritten();
            failure = Report(_writer.TakeOutcomes(out _), atExit: true);
        }
        else if (failure is not null) Report([failure]);
        _claim.Dispose();
        return failure is null || _writesNothing;
    }

    /// <summary>Returns once every save asked for is written, or has failed; what happened is said by the next report.</summary>
    public void WaitUntilWritten() => _writer.WaitUntilWritten();

    /// <summary>
    /// Hands a snapshot of the entries to the writer; false when nothing is written, or a save written at once failed.
    /// Cut off anywhere, a save leaves either the file or its backup whole.
    /// </summary>
    public bool TrySave(SortedDictionary<string, object> entries)
    {
        if (_writesNothing) return false;
        _writer.Put(PreferenceJson.Write(entries));
        return !ReportWritten();
    }

    /// <summary>
    /// Says, on the main thread, whether the saves written since the last call failed: once until one succeeds again. True
    /// when the last of them failed and no later one is on its way, so that what it held is still unsaved.
    /// </summary>
    public bool ReportWritten() => Report(_writer.TakeOutcomes(out bool busy)) is not null && !busy;

    /// <summary>Says the failures among the outcomes, but the last where it is held back; gives the last if it failed.</summary>
    private ExceptionDispatchInfo? Report(ExceptionDispatchInfo?[] outcomes, bool holdingBackTheLast = false,
        bool atExit = false)
    {
        while (_saidByTheWriter.TryDequeue(out var said)) Say(LogLevel.Warning, said);
        for (int i = 0; i < outcomes.Length - (holdingBackTheLast ? 1 : 0); i++)
        {
            var failure = outcomes[i];
            if (failure is null) _failureReported = false;
            else if (failure.SourceException is not (IOException or UnauthorizedAccessException)) failure.Throw();
            else if (failure.SourceException is SaveFolderClaim.TakenException)
            {
                if (_writesNothing) continue;
                _writesNothing = true;
                Say(LogLevel.Warning, $"{ClaimName} was removed while the game ran, and another copy of the game has taken "
                    + "it, so this one saves nothing more: the progress of the other is kept.");
            }
            else if (atExit)
            {
                Say(LogLevel.Error, "Progress could not be saved as the game closed, nor when tried again; the last save is "
                    + $"kept. {failure.SourceException.Message}");
            }
            else if (!_failureReported)
            {
                Say(LogLevel.Error, $"Progress could not be saved; the last save is kept. {failure.SourceException.Message}");
                _failureReported = true;
            }
        }
        return outcomes is [.., { } last] ? last : null;
    }

    /// <summary>
    /// Keeps a copy of the file as it was read, once, and says where. A file that holds values which can't be used is no
    /// good state, so the backup found beside it, which may hold them, is not replaced while the game runs, unless a save
    /// has replaced it already.
    /// </summary>
    public string KeepFoundAside()
    {
        if (_found is not { } found || _writesNothing) return "";
        var (name, text) = found;
        bool backupKept;
        // Waits for a save that is putting the file in the backup's place: it has then replaced the backup.
        lock (_backupGate)
        {
            backupKept = name == Name && !_backupReplaced && _storage.Exists(BackupName);
            _spareBackup |= backupKept;
        }
        // Written here and now, before any save asked for later can write over the file as found.
        if (_foundCopy is null)
        {
            try
            {
                _foundCopy = PutAside(copy => _storage.Write(copy, text));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return $"No copy of {name} as it was could be kept: {error.Message}";
            }
        }
        return $"A copy of {name} as it was is kept as {_foundCopy}"
            + (backupKept ? $", and {BackupName} is not replaced while the game runs." : ".");
    }

    /// <summary>Says something of the saves in one line, whatever the folder is called and whatever the file holds.</summary>
    internal static void Say(LogLevel level, string line) => Log.Write(level, OutsideText.OneLine(line));

    private void Claim()
    {
        if (!_claim.Hold())
        {
            _writesNothing = true;
            Log.Warning($"The save folder is in use by another copy of the game ({ClaimName} is held), so this one saves "
                + "nothing: the progress of the other is kept.");
        }
        while (_saidByTheWriter.TryDequeue(out var said)) Say(LogLevel.Warning, said);
    }

    /// <summary>The entries of the file; null when it is missing, or can't be used, which the trouble then says.</summary>
    private SortedDictionary<string, object>? TryLoad(string name, out string? trouble)
    {
        trouble = null;
        if (!_storage.Exists(name)) return null;
        string problem;
        try
        {
            string text = _storage.Read(name);
            var entries = PreferenceJson.Read(text, out var unreadable, out var repeated);
            _found = (name, text);
            if (unreadable.Count + repeated.Count > 0)
            {
                List<string> flaws = [];
                var backedUp = name == Name ? unreadable.FindAll(key => Backup?.ContainsKey(key) == true) : [];
                foreach (var key in backedUp) entries[key] = Backup![key];
                if (backedUp.Count > 0)
                    flaws.Add($"has damaged values, which {BackupName} holds and are used from it: {Listed(backedUp)}");
                unreadable.RemoveAll(backedUp.Contains);
                if (unreadable.Count > 0) flaws.Add($"has damaged values, which are reset: {Listed(unreadable)}");
                if (repeated.Count > 0) flaws.Add($"gives {Listed(repeated)} more than once, and the last is used");
                Say(LogLevel.Warning, $"{name} {string.Join("; it ", flaws)}. {KeepFoundAside()}".TrimEnd());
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
            return $" and was set aside as {PutAside(aside => _storage.Move(name, aside))}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A save would take the place of the file, or of the backup, and it would be gone.
            if (name == Name) _writesNothing = true;
            else lock (_backupGate) _spareBackup = true;
            return $" and can't be set aside ({error.Message}), so "
                + (name == Name ? "nothing is saved while the game runs" : "it is not replaced");
        }
    }

    // The writer's part, off the main thread when the storage waits for the disk: it reads no entries and no state of the
    // main thread's but the spared backup, and says what it sets aside through the main thread.
    private void Write(string text)
    {
        if (!_claim.Hold()) throw new SaveFolderClaim.TakenException();
        ClearTheWay(DraftName);
        _storage.Write(DraftName, text);
        ClearTheWay(Name);
        lock (_backupGate)
        {
            if (!_spareBackup && _storage.Exists(Name))
            {
                ClearTheWay(BackupName);
                _storage.Move(Name, BackupName);
                _backupReplaced = true;
            }
        }
        _storage.Move(DraftName, Name);
    }

    // What stands in a save's place and is no file, a folder say, would stop this save and every later one: it is set
    // aside whole, once, and said on the main thread.
    private void ClearTheWay(string name)
    {
        if (_storage.NoFile(name) is not { } problem) return;
        try
        {
            string aside = PutAside(aside => _storage.Move(name, aside));
            _saidByTheWriter.Enqueue($"{name} {problem}, and was set aside as {aside} so that saving goes on.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"{name} {problem}, and can't be set aside: {error.Message}", error);
        }
    }

    /// <summary>Does something to the first free name for a file set aside, and returns the name.</summary>
    private string PutAside(Action<string> put)
    {
        lock (_asideGate)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"preferences.damaged-{n}.json")
                .First(name => !_storage.Exists(name));
            put(aside);
            return aside;
        }
    }

    // The backup is only a source of values here, so what is wrong with it is for the day it is loaded in the file's place.
    private SortedDictionary<string, object>? ReadQuietly(string name)
    {
        try
        {
            return _storage.Exists(name) ? PreferenceJson.Read(_storage.Read(name), out _, out _) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Keys from the file, as a line may quote them.
    private static string Listed(List<string> keys) => string.Join(", ", keys.Select(key => OutsideText.Shown(key, 64)));
}
