using Kelmoor.Core;

namespace Kelmoor.Tasks;

/// <summary>Steps every running task manager once per frame, the latest started first.</summary>
public sealed class KelTaskManagerScenario() : KelScenario("Task Manager Scenario")
{
    private readonly List<KelTaskManager> _managers = [];
    private readonly List<KelTaskManager> _pass = [];

    public override void RemovedFromEngine() => _managers.Clear();

    public override void Execute()
    {
        base.Execute();

        // Tasks start and kill other managers; walking a copy keeps each to one step a pass.
        _pass.Clear();
        _pass.AddRange(_managers);
        for (var i = _pass.Count - 1; i >= 0; i--)
            if (_managers.Contains(_pass[i])) _pass[i].Execute();
    }

    public void Add(KelTaskManager aManager) => _managers.Add(aManager);
    public void Remove(KelTaskManager aManager) => _managers.Remove(aManager);

    public void KillAll()
    {
        for (var i = _managers.Count - 1; i >= 0; i--) _managers[i].Kill();
    }
}
