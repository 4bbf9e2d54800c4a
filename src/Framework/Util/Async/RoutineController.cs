/// <summary>
/// Drives a routine from inside another one, Run, which the owner executes and which checks the
/// state before each step. Pause, Resume and Stop only change that state, so they take effect when
/// Run is next stepped. Calls must follow the order Ready, Running, Paused or Finished; others
/// throw, and a finished controller cannot be started again.
/// </summary>
public enum RoutineState { Ready, Running, Paused, Finished }

/// <summary>Runs a routine so that it can be paused, resumed and stopped.</summary>
public sealed class RoutineController(IEnumerator<Wait> routine)
{
    public delegate void OnFinish(RoutineController controller);

    /// <summary>Raised when the routine runs out; not when it is stopped.</summary>
    public event OnFinish? onFinish;

    private readonly IEnumerator<Wait> _routine = routine;
    private Routine? _routineHandle;
    private RoutineState _state = RoutineState.Ready;

    public RoutineState state => _state;
    public Routine? routineHandle => _routineHandle;
    public IEnumerator<Wait> routine => _routine;

    public void StartRoutine(Component owner)
    {
        Require(_state == RoutineState.Ready, "start");
        _routineHandle = owner.StartRoutine(Run());
    }

    public void Stop()
    {
        Require(_state is RoutineState.Running or RoutineState.Paused, "stop");
        _state = RoutineState.Finished;
    }

    public void Pause()
    {
        Require(_state == RoutineState.Running, "pause");
        _state = RoutineState.Paused;
    }

    public void Resume()
    {
        Require(_state == RoutineState.Paused, "resume");
        _state = RoutineState.Running;
    }

    private IEnumerator<Wait> Run()
    {
        _state = RoutineState.Running;
        while (_state != RoutineState.Finished)
        {
            // While paused, the inner routine is not advanced, so it later continues from where it
            // was.
            if (_state == RoutineState.Paused) yield return Wait.NextFrame;
            else if (_routine.MoveNext()) yield return _routine.Current;
            else Finish();
        }
    }

    private void Finish()
    {
        // Set before the event, so that handlers see Finished and the loop in Run ends.
        _state = RoutineState.Finished;
        onFinish?.Invoke(this);
    }

    private void Require(bool allowed, string operation)
    {
        if (!allowed) throw new InvalidOperationException($"Unable to {operation} a routine in the state {_state}.");
    }
}
