namespace Kelmoor.Core;

/// <summary>Counts the delayed calls down once per frame. Calls added or killed during the walk wait for its end.</summary>
public sealed class KelDelayedCallScenario() : KelScenario("Delayed Call Scenario")
{
    private readonly List<DelayedCall> _delayedCalls = [];
    private readonly List<(DelayedCall Call, PendingChange Change)> _callPending = [];
    private int _lockCount;

    public override void RemovedFromEngine()
    {
        _delayedCalls.Clear();
        _callPending.Clear();
    }

    public override void Execute()
    {
        base.Execute();
        Lock();
        var deltaTime = Clock.Delta;
        for (var i = _delayedCalls.Count - 1; i >= 0; i--)
        {
            // An action may have cleared the list.
            if (i < _delayedCalls.Count && IsOver(_delayedCalls[i], deltaTime) && i < _delayedCalls.Count)
                _delayedCalls.RemoveAt(i);
        }
        Unlock();
    }

    public void Add(DelayedCall aCall) => Change(aCall, PendingChange.Add);
    public void Remove(DelayedCall aCall) => Change(aCall, PendingChange.Remove);
    public void Clear() => _delayedCalls.Clear();

    // A failing action is reported and dropped; it must not take the other calls with it.
    private static bool IsOver(DelayedCall aCall, float aDeltaTime)
    {
        try
        {
            return aCall.Update(aDeltaTime);
        }
        catch (Exception failure)
        {
            Guard.Report(failure);
            return true;
        }
    }

    private void Change(DelayedCall aCall, PendingChange aChange)
    {
        if (_lockCount > 0) _callPending.Add((aCall, aChange));
        else if (aChange == PendingChange.Add) _delayedCalls.Add(aCall);
        else _delayedCalls.Remove(aCall);
    }

    private void Lock() => _lockCount++;

    private void Unlock()
    {
        if (--_lockCount == 0) ApplyPending();
    }

    private void ApplyPending()
    {
        foreach (var (call, change) in _callPending) Change(call, change);
        _callPending.Clear();
    }
}
