/*
 * Wraps a function that returns a bool, with up to five arguments bound to it, as a queue step
 * that may last many frames. The generic classes form a chain, each adding one argument to its
 * base, and all of them reduce the function to the one parameterless delegate that Execute polls.
 * The arguments stay in fields between polls, and through further rounds of a cycled manager,
 * until Release clears them.
 */
namespace Kelmoor.Tasks;

/// <summary>A task that is polled every frame until its action reports that it is done.</summary>
public class KelTask(bool aIgnoreCycle) : ITask
{
    private Func<bool>? _process;

    public bool IgnoreCycle { get; set; } = aIgnoreCycle;

    public KelTask SetProcess(Func<bool> aProcess)
    {
        _process = aProcess;
        return this;
    }

    /// <summary>
    /// False keeps the task current, so the function is called again on the manager's next step;
    /// true lets the manager move on. The process must have been set.
    /// </summary>
    public bool Execute() => _process!();
    public virtual void Release() => _process = null;
}

public class KelTask<T1>(bool aIgnoreCycle) : KelTask(aIgnoreCycle)
{
    protected T1 _arg1 = default!;

    /// <summary>
    /// The function is wrapped once, but the field is read at each poll, so a later SetArguments
    /// changes what the next poll receives.
    /// </summary>
    public KelTask<T1> SetProcess(Func<T1, bool> aProcess) =>
        (KelTask<T1>)SetProcess(() => aProcess(_arg1));

    public KelTask<T1> SetArguments(T1 aArg1)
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

public class KelTask<T1, T2>(bool aIgnoreCycle) : KelTask<T1>(aIgnoreCycle)
{
    protected T2 _arg2 = default!;

    public KelTask<T1, T2> SetProcess(Func<T1, T2, bool> aProcess) =>
        (KelTask<T1, T2>)SetProcess(() => aProcess(_arg1, _arg2));

    public KelTask<T1, T2> SetArguments(T1 aArg1, T2 aArg2)
    {
        // The base overload stores the first argument; only the new one is stored here.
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

public class KelTask<T1, T2, T3>(bool aIgnoreCycle) : KelTask<T1, T2>(aIgnoreCycle)
{
    protected T3 _arg3 = default!;

    public KelTask<T1, T2, T3> SetProcess(Func<T1, T2, T3, bool> aProcess) =>
        (KelTask<T1, T2, T3>)SetProcess(() => aProcess(_arg1, _arg2, _arg3));

    public KelTask<T1, T2, T3> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3)
    {
        SetArguments(aArg1, aArg2);
        _arg3 = aArg3;
        return this;
    }

    /// <summary>
    /// An override must call its base, or the process and the earlier arguments would stay
    /// referenced after release.
    /// </summary>
    public override void Release()
    {
        base.Release();
        _arg3 = default!;
    }
}

public class KelTask<T1, T2, T3, T4>(bool aIgnoreCycle) : KelTask<T1, T2, T3>(aIgnoreCycle)
{
    protected T4 _arg4 = default!;

    public KelTask<T1, T2, T3, T4> SetProcess(Func<T1, T2, T3, T4, bool> aProcess) =>
        (KelTask<T1, T2, T3, T4>)SetProcess(() => aProcess(_arg1, _arg2, _arg3, _arg4));

    public KelTask<T1, T2, T3, T4> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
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

public class KelTask<T1, T2, T3, T4, T5>(bool aIgnoreCycle) : KelTask<T1, T2, T3, T4>(aIgnoreCycle)
{
    protected T5 _arg5 = default!;

    /// <summary>
    /// The inner call binds to the parameterless Func&lt;bool&gt; overload at the root of the
    /// chain. It returns this object, which makes the cast back to the five-argument type valid.
    /// </summary>
    public KelTask<T1, T2, T3, T4, T5> SetProcess(Func<T1, T2, T3, T4, T5, bool> aProcess) =>
        (KelTask<T1, T2, T3, T4, T5>)SetProcess(() => aProcess(_arg1, _arg2, _arg3, _arg4, _arg5));

    public KelTask<T1, T2, T3, T4, T5> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5)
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
