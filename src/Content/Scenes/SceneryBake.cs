namespace Korvane.Content;

/// <summary>
/// One scenery's bake, on a worker thread. Bakes take their turns, since each leaves large scraps behind it.
/// </summary>
/// <remarks>Started and read on the main thread only.</remarks>
internal sealed class SceneryBake(Func<Scenery> compose)
{
    private static Task _queue = Task.CompletedTask;
    private static int _scrapsLeft;

    private Task<Scenery>? _bake;

    public bool IsStarted => _bake is not null;

    /// <summary>Joins the queue, unless it has already.</summary>
    public Task<Scenery> Start()
    {
        if (_bake is not null) return _bake;
        _bake = _queue.ContinueWith(_ => Bake(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        _queue = _bake;
        return _bake;
    }

    /// <summary>The scenery, once baked: this waits for it. A bake that failed throws again at every ask.</summary>
    public Scenery Result => Start().GetAwaiter().GetResult();

    /// <summary>
    /// Clears up after the bakes done since the last time: left to pile up, their scraps would set the game's peak memory.
    /// It is a full collection, so it waits for a quiet moment.
    /// </summary>
    public static void ClearScraps()
    {
        if (Interlocked.Exchange(ref _scrapsLeft, 0) == 1)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private Scenery Bake()
    {
        try
        {
            return compose();
        }
        finally
        {
            Interlocked.Exchange(ref _scrapsLeft, 1);
        }
    }
}
