/*
 * Wraps an action, with up to five arguments bound to it, as a queue step that is finished after
 * one call. Each generic class derives from the one with an argument fewer and adds one field, so
 * storing and clearing arguments runs through the chain of base classes. However many arguments
 * there are, the action ends up in the single parameterless delegate that Execute calls. A process
 * must be set before Execute, and it is gone after Release.
 */
namespace Kelmoor.Tasks;

/// <summary>A task that runs its action once and is done.</summary>
public class KelInstantTask(bool aIgnoreCycle) : ITask
{
    private Action? _process;

    public bool IgnoreCycle { get; set; } = aIgnoreCycle;

    public KelInstantTask SetProcess(Action aProcess)
    {
        _process = aProcess;
        return this;
    }

    public bool Execute()
    {
        // If the action throws, true is not returned and the manager does not move on.
        _process!();
        return true;
    }

    /// <summary>
    /// Virtual because the manager holds tasks as ITask: one Release call must also clear the
    /// arguments that the generic classes add.
    /// </summary>
    public virtual void Release() => _process = null;
}

public class KelInstantTask<T1>(bool aIgnoreCycle) : KelInstantTask(aIgnoreCycle)
{
    protected T1 _arg1 = default!;

    /// <summary>
    /// The lambda reads _arg1 when it runs, not here, so SetArguments may come before or after this
    /// call. The cast holds because the base method returns this same object.
    /// </summary>
    public KelInstantTask<T1> SetProcess(Action<T1> aProcess) =>
        (KelInstantTask<T1>)SetProcess(() => aProcess(_arg1));

    public KelInstantTask<T1> SetArguments(T1 aArg1)
    {
        _arg1 = aArg1;
        return this;
    }

    public override void Release()
    {
        base.Release();
        _arg1 = default!;
    }
}

public class KelInstantTask<T1, T2>(bool aIgnoreCycle) : KelInstantTask<T1>(aIgnoreCycle)
{
    protected T2 _arg2 = default!;

    public KelInstantTask<T1, T2> SetProcess(Action<T1, T2> aProcess) =>
        (KelInstantTask<T1, T2>)SetProcess(() => aProcess(_arg1, _arg2));

    public KelInstantTask<T1, T2> SetArguments(T1 aArg1, T2 aArg2)
    {
        // Picks the one-argument overload of the base class, which fills _arg1.
        SetArguments(aArg1);
        _arg2 = aArg2;
        return this;
    }

    public override void Release()
    {
        base.Release();
        _arg2 = default!;
    }
}

public class KelInstantTask<T1, T2, T3>(bool aIgnoreCycle) : KelInstantTask<T1, T2>(aIgnoreCycle)
{
    protected T3 _arg3 = default!;

    public KelInstantTask<T1, T2, T3> SetProcess(Action<T1, T2, T3> aProcess) =>
        (KelInstantTask<T1, T2, T3>)SetProcess(() => aProcess(_arg1, _arg2, _arg3));

    public KelInstantTask<T1, T2, T3> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3)
    {
        SetArguments(aArg1, aArg2);
        _arg3 = aArg3;
        return this;
    }

    public override void Release()
    {
        base.Release();
        _arg3 = default!;
    }
}

public class KelInstantTask<T1, T2, T3, T4>(bool aIgnoreCycle) : KelInstantTask<T1, T2, T3>(aIgnoreCycle)
{
    protected T4 _arg4 = default!;

    public KelInstantTask<T1, T2, T3, T4> SetProcess(Action<T1, T2, T3, T4> aProcess) =>
        (KelInstantTask<T1, T2, T3, T4>)SetProcess(() => aProcess(_arg1, _arg2, _arg3, _arg4));

    public KelInstantTask<T1, T2, T3, T4> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
    {
        SetArguments(aArg1, aArg2, aArg3);
        _arg4 = aArg4;
        return this;
    }

    public override void Release()
    {
        base.Release();
        _arg4 = default!;
    }
}

public class KelInstantTask<T1, T2, T3, T4, T5>(bool aIgnoreCycle) : KelInstantTask<T1, T2, T3, T4>(aIgnoreCycle)
{
    protected T5 _arg5 = default!;

    /// <summary>
    /// A lambda without parameters fits only the overload that takes a plain Action, so this call
    /// reaches the base class and not itself.
    /// </summary>
    public KelInstantTask<T1, T2, T3, T4, T5> SetProcess(Action<T1, T2, T3, T4, T5> aProcess) =>
        (KelInstantTask<T1, T2, T3, T4, T5>)SetProcess(() => aProcess(_arg1, _arg2, _arg3, _arg4, _arg5));

    public KelInstantTask<T1, T2, T3, T4, T5> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5)
    {
        SetArguments(aArg1, aArg2, aArg3, aArg4);
        _arg5 = aArg5;
        return this;
    }

    public override void Release()
    {
        base.Release();
        _arg5 = default!;
    }
}
