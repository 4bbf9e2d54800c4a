/*
 * Keeps each unfinished wait as a Pending in one list, which Update ticks through. The public
 * methods build a Wait and pass it to Begin with either a cancellation token or an owner; Begin
 * returns the job at once, and a later tick ends it. Ending a job resumes its awaiters inside that
 * tick, so they may begin new waits while the list is being walked.
 */
namespace Engine;

/// <summary>
/// Frame-based waits for async methods. None ends in the frame in which it began, unless it is cancelled already.
/// </summary>
public static class Awaits
{
    private static readonly List<Pending> Waiting = [];

    static Awaits() => World.OnReset(Waiting.Clear);

    public static int Count => Waiting.Count;

    public static Job NextFrame(CancellationToken cancellation = default) => Begin(Wait.NextFrame, cancellation);

    public static Job Until(Func<bool> condition, CancellationToken cancellation = default) =>
        Begin(Wait.Until(condition), cancellation);

    public static Job Delay(float seconds, bool realTime = false, CancellationToken cancellation = default) =>
        Begin(Timed(seconds, realTime), cancellation);

    /// <summary>Gives true if the owner's object was destroyed before the time ran out.</summary>
    public static Job<bool> Delay(float seconds, Component owner, bool realTime = false) =>
        Begin(Timed(seconds, realTime), owner);

    /// <summary>Gives true if the owner's object was destroyed before the condition held.</summary>
    public static Job<bool> Until(Func<bool> condition, Component owner) => Begin(Wait.Until(condition), owner);

    internal static void Update()
    {
        // The count is taken first, so waits added by resumed awaiters are left for the next
        // Update. Ended ones stay until the loop is over, which keeps the indexes valid.
        for (int i = 0, count = Waiting.Count; i < count; i++) Waiting[i].Tick();
        Waiting.RemoveAll(static pending => pending.Job.IsCompleted);
    }

    private static Wait Timed(float seconds, bool realTime)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(seconds, 0f);
        return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
    }

    private static Job Begin(Wait wait, CancellationToken cancellation) => Begin(new Pending(wait, null, cancellation));

    private static Job<bool> Begin(Wait wait, Component owner) => Begin(new Pending(wait, owner.sceneObject, default));

    private static Job<bool> Begin(Pending pending)
    {
        // A wait that is over already never joins the list, and its caller gets a completed job.
        if (!pending.EndIfCancelled()) Waiting.Add(pending);
        return pending.Job;
    }

    private sealed class Pending(Wait wait, SceneObject? owner, CancellationToken cancellation)
    {
        private Countdown _countdown = new(wait);

        public Job<bool> Job { get; } = new();

        public bool EndIfCancelled()
        {
            // Checked before the countdown, so an owner destroyed by the tick that would end the
            // wait still gives true.
            if (owner is { IsDestroyed: true }) Job.Complete(true);
            else if (cancellation.IsCancellationRequested) Job.Cancel();
            return Job.IsCompleted;
        }

        public void Tick()
        {
            try
            {
                if (!EndIfCancelled() && _countdown.Tick()) Job.Complete(false);
            }
            catch (Exception error)
            {
                // Ends this job alone; the other waits still tick.
                Job.Fail(error);
            }
        }
    }
}
