namespace Kelmoor.Tasks;

/// <summary>One step in a task manager's queue.</summary>
public interface ITask
{
    /// <summary>Runs only once, even in a cycled manager.</summary>
    bool IgnoreCycle { get; set; }

    /// <summary>Works for one frame, and tells whether the task is done.</summary>
    bool Execute();

    /// <summary>Drops the task's action and arguments.</summary>
    void Release();
}
