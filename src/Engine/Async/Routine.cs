namespace Engine;

/// <summary>A resumable method that a component runs over several frames. Deactivating the object ends it for good.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _deactivations;
    private Countdown _countdown;
    private bool _stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        _deactivations = owner.sceneObject.Deactivations;
    }

    public bool IsRunning => !_stopped && !Owner.IsDestroyed && Owner.sceneObject.Deactivations == _deactivations;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame { get; private set; }

    /// <summary>May be called from the routine's own step, which then runs to its end.</summary>
    public void Stop() => _stopped = true;

    internal void Resume(bool onlyIfDue)
    {
        if (!IsRunning) return;
        using var scope = Guard.Enter(Owner);
        try
        {
            if (onlyIfDue && !_countdown.Tick()) return;
            WaitsForEndOfFrame = false;
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
            _countdown = new Countdown(_steps.Current);
            WaitsForEndOfFrame = _steps.Current.IsEndOfFrame;
        }
        catch (Exception error)
        {
            Stop();
            Guard.Report(error, Owner);
        }
    }
}
