using System.Runtime.ExceptionServices;

namespace Engine;

/// <summary>
/// Writes one text after another, off the main thread when the storage waits for a disk, so that no frame waits for it.
/// A text given while another is being written takes the place of any still waiting: the newest is always written last.
/// </summary>
internal sealed class SaveWriter(Action<string> write, bool inBackground)
{
    private readonly object _gate = new();
    private readonly Queue<ExceptionDispatchInfo?> _outcomes = new();
    private string? _waiting;
    private bool _busy;

    // The newest text given, while its write has failed: no later one is on its way to take its place.
    private string? _unwritten;

    public void Put(string text)
    {
        if (!inBackground)
        {
            Finish(text, Attempt(text));
            return;
        }
        lock (_gate)
        {
            _waiting = text;
            if (_busy) return;
            _busy = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteAll(), null);
    }

    /// <summary>Returns once every text given is written, or has failed.</summary>
    public void WaitUntilWritten()
    {
        lock (_gate)
        {
            while (_busy) Monitor.Wait(_gate);
        }
    }

    /// <summary>Gives the newest text again where its write failed, as a disk may take it the second time; false if none.</summary>
    public bool PutAgain()
    {
        string? text;
        lock (_gate) text = _unwritten;
        if (text is not null) Put(text);
        return text is not null;
    }

    /// <summary>How each write since the last call ended, oldest first: null for one that was written, else its error.</summary>
    public ExceptionDispatchInfo?[] TakeOutcomes(out bool busy)
    {
        lock (_gate)
        {
            busy = _busy;
            if (_outcomes.Count == 0) return [];
            var outcomes = _outcomes.ToArray();
            _outcomes.Clear();
            return outcomes;
        }
    }

    private void WriteAll()
    {
        ExceptionDispatchInfo? outcome = null;
        string? text = null;
        while (true)
        {
            // The outcome is kept in the same step as the next text is taken, so that one seen while not busy is the last.
            lock (_gate)
            {
                if (text is not null) Finish(text, outcome);
                if (_waiting is null)
                {
                    _busy = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                text = _waiting;
                _waiting = null;
            }
            outcome = Attempt(text);
        }
    }

    private void Finish(string text, ExceptionDispatchInfo? outcome)
    {
        _outcomes.Enqueue(outcome);
        _unwritten = outcome is null ? null : text;
    }

    // Every error is kept, to be dealt with on the main thread: the log and the rest of the engine live there.
    private ExceptionDispatchInfo? Attempt(string text)
    {
        try
        {
            write(text);
            return null;
        }
        catch (Exception error)
        {
            return ExceptionDispatchInfo.Capture(error);
        }
    }
}
