/*
 * Sequences game logic through chained builder calls. A builder wraps a delegate in a task, Insert
 * queues it, and Start takes the head of the queue out as the current task. Execute, called by the
 * shared scenario in Auto mode or by the owner in Manual mode, polls that task and, once it is
 * done, has NextTask release or requeue it and fetch the next. A step that finds no current task
 * stops the manager and reports completion.
 */
using Kelmoor.Core;

namespace Kelmoor.Tasks;

/// <summary>A queue of tasks that are run one at a time, one step per frame. Adding a task starts it.</summary>
public sealed partial class KelTaskManager(bool aIsCycled = false)
{
    private static KelTaskManagerScenario? _scenario;

    private readonly List<ITask> _queue = [];
    private Action? _completeDelegate;
    private ITask? _currentTask;
    /// <summary>
    /// Time gathered by the delay in progress. One field serves all delays because only one task is
    /// current at a time.
    /// </summary>
    private float _delay;
    private UpdateMode _updateMode;

    static KelTaskManager() => World.OnReset(() => _scenario = null);

    public event Action<KelTaskManager>? EventFinished;

    public static KelTaskManagerScenario Scenario => _scenario ??= KelEngine.Add<KelTaskManagerScenario>(-1);

    /// <summary>Finished tasks go back to the tail, so the queue repeats until its owner kills it.</summary>
    public bool IsCycled { get; set; } = aIsCycled;
    public bool IsPaused { get; set; }
    public bool IsStarted { get; set; }
    /// <summary>
    /// Leaves out the current task, which has already been taken from the queue: one task added to
    /// an idle manager gives 0.
    /// </summary>
    public int TaskCount => _queue.Count;

    public static KelTaskManager Do(bool aIsCycled = false) => new(aIsCycled);

    public KelTaskManager Task(Func<bool> aProcess, bool aIgnoreCycle = false) =>
        Append(new KelTask(aIgnoreCycle).SetProcess(aProcess));

    public KelTaskManager InstantTask(Action aProcess, bool aIgnoreCycle = false) =>
        Append(new KelInstantTask(aIgnoreCycle).SetProcess(aProcess));

    public KelTaskManager UrgentTask(Func<bool> aProcess, bool aIgnoreCycle = false) =>
        Prepend(new KelTask(aIgnoreCycle).SetProcess(aProcess));

    public KelTaskManager UrgentInstantTask(Action aProcess, bool aIgnoreCycle = false) =>
        Prepend(new KelInstantTask(aIgnoreCycle).SetProcess(aProcess));

    public KelTaskManager Delay(float aTime, bool aIgnoreCycle = false) => Task<float>(Waited, aTime, aIgnoreCycle);
    public KelTaskManager UrgentDelay(float aTime, bool aIgnoreCycle = false) => UrgentTask<float>(Waited, aTime, aIgnoreCycle);

    public KelTaskManager OnComplete(Action aCallback)
    {
        _completeDelegate = aCallback;
        return this;
    }

    public KelTaskManager SetUpdateMode(UpdateMode aUpdateMode)
    {
        // Without this return, setting Auto twice on a running manager would list it twice in the
        // scenario and step it twice a frame.
        if (_updateMode == aUpdateMode) return this;
        _updateMode = aUpdateMode;
        if (IsStarted && aUpdateMode == UpdateMode.Auto) Scenario.Add(this);
        else if (IsStarted) Scenario.Remove(this);
        return this;
    }

    public void Start()
    {
        // Adding a task to a paused manager ends here, so it stays paused.
        if (IsStarted) return;
        if (_updateMode == UpdateMode.Auto) Scenario.Add(this);
        NextTask(false);
        IsPaused = false;
        IsStarted = true;
    }

    public void Stop()
    {
        if (IsStarted && _updateMode == UpdateMode.Auto) Scenario.Remove(this);
        IsStarted = false;
    }

    public void Kill()
    {
        Stop();
        foreach (var task in _queue) task.Release();
        _queue.Clear();
    }

    /// <summary>Moves on as if the current task had finished.</summary>
    public void Break()
    {
        if (_currentTask != null) NextTask(_currentTask.IgnoreCycle);
    }

    public void Execute()
    {
        if (!IsStarted || IsPaused) return;
        if (_currentTask == null)
        {
            // Stops before the callbacks, so that a task added by one of them starts the manager
            // afresh. This happens one step after the last task finished.
            Stop();
            EventFinished?.Invoke(this);
            OneShot.Run(ref _completeDelegate);
        }
        else if (_currentTask.Execute())
        {
            Break();
        }
    }

    private KelTaskManager Append(ITask aTask) => Insert(_queue.Count, aTask);
    private KelTaskManager Prepend(ITask aTask) => Insert(0, aTask);

    private KelTaskManager Insert(int aIndex, ITask aTask)
    {
        // The task must be queued before Start, which takes its first task from the queue.
        _queue.Insert(aIndex, aTask);
        Start();
        return this;
    }

    private void NextTask(bool aIgnoreCycle)
    {
        // Requeued before the head is taken, so a cycled manager with a single task gets that task
        // back instead of running dry.
        if (_currentTask != null && IsCycled && !aIgnoreCycle) _queue.Add(_currentTask);
        else _currentTask?.Release();

        _currentTask = _queue.Count > 0 ? _queue[0] : null;
        if (_currentTask != null) _queue.RemoveAt(0);
    }

    private bool Waited(float aTime)
    {
        // With a delay of 0.5 and frames of 0.2, the sums are 0.2, 0.4 and 0.6, so the third step
        // ends it.
        _delay += Clock.Delta;
        if (_delay < aTime) return false;
        _delay = 0;
        return true;
    }
}
