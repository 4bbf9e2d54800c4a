/*
 * Holds an action and the seconds left until it runs. KelDelayedCallScenario calls Update once per
 * frame and drops the call when that returns true. The generic subclasses each add one stored
 * argument and wrap the caller's action in a parameterless one, so the countdown in the base class
 * serves them all.
 */
namespace Kelmoor.Core;

/// <summary>An action that runs once, after some seconds of game time, unless it is killed first.</summary>
public class DelayedCall
{
    /// <summary>
    /// The seconds still to go, not the delay first asked for: Update lowers it each frame.
    /// </summary>
    public float delay;

    private Action? _process;

    public void SetProcess(Action aProcess) => _process = aProcess;

    public void Kill() => KelDelayed.Scenario.Remove(this);

    /// <summary>Counts down, and tells whether the call has fired.</summary>
    public virtual bool Update(float aDeltaTime)
    {
        delay -= aDeltaTime;
        // Zero counts as due. A delay of 0.5 with frames of 0.25 leaves 0.25, then 0, and fires on
        // the second frame; a delay of zero or less fires on the first.
        if (delay > 0) return false;
        OneShot.Run(ref _process);
        return true;
    }
}

public class DelayedCall<T1> : DelayedCall
{
    protected T1 _arg1 = default!;

    /// <summary>
    /// The wrapper reads _arg1 when the call fires, not when it is set, so SetArgumens may follow
    /// SetProcess.
    /// </summary>
    public void SetProcess(Action<T1> aProcess) => SetProcess(() => aProcess(_arg1));
    public void SetArgumens(T1 aArg1) => _arg1 = aArg1;
}

public class DelayedCall<T1, T2> : DelayedCall<T1>
{
    protected T2 _arg2 = default!;

    public void SetProcess(Action<T1, T2> aProcess) => SetProcess(() => aProcess(_arg1, _arg2));
    public void SetArgumens(T1 aArg1, T2 aArg2) => (_arg1, _arg2) = (aArg1, aArg2);
}

public class DelayedCall<T1, T2, T3> : DelayedCall<T1, T2>
{
    protected T3 _arg3 = default!;

    public void SetProcess(Action<T1, T2, T3> aProcess) => SetProcess(() => aProcess(_arg1, _arg2, _arg3));
    public void SetArgumens(T1 aArg1, T2 aArg2, T3 aArg3) => (_arg1, _arg2, _arg3) = (aArg1, aArg2, aArg3);
}

public class DelayedCall<T1, T2, T3, T4> : DelayedCall<T1, T2, T3>
{
    protected T4 _arg4 = default!;

    public void SetProcess(Action<T1, T2, T3, T4> aProcess) => SetProcess(() => aProcess(_arg1, _arg2, _arg3, _arg4));

    public void SetArgumens(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4) =>
        (_arg1, _arg2, _arg3, _arg4) = (aArg1, aArg2, aArg3, aArg4);
}
