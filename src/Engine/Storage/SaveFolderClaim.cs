namespace Engine;

/// <summary>
/// Keeps the save folder claimed for this copy of the game, so that no two copies write over each other's progress. A
/// claim that was lost, with the lock's file or the whole folder, is taken again before the next save.
/// </summary>
internal sealed class SaveFolderClaim(IStorage storage, string name, Action<string> say) : IDisposable
{
    private IClaim? _held;
    private bool _troubleSaid;

    /// <summary>
    /// Makes sure that this copy holds the folder, from the main thread at the start and from the writer before each save.
    /// False when another copy holds it. A claim that can't be taken for another reason lets the saves go on unguarded.
    /// </summary>
    public bool Hold()
    {
        try
        {
            if (_held is { IsStillHeld: true }) return true;
            bool lost = _held is not null;
            _held?.Dispose();
            _held = null;
            _held = storage.Claim(name);
            if (_held is null) return false;
            if (lost) say($"{name} was removed while the game ran, or the save folder with it; this copy holds it again and "
                + "goes on saving.");
            _troubleSaid = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_troubleSaid) say($"{name} can't be taken ({error.Message}), so nothing keeps another copy of the game "
                + "from saving over this one's progress.");
            _troubleSaid = true;
        }
        return true;
    }

    public void Dispose()
    {
        _held?.Dispose();
        _held = null;
    }

    /// <summary>Another copy of the game has taken the folder while this one ran.</summary>
    public sealed class TakenException() : IOException("The save folder has been taken by another copy of the game.");
}
