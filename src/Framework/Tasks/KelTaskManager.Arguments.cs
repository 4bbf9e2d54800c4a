/*
 * Lets callers queue a method together with one to five arguments instead of writing a closure.
 * Each builder creates the task of matching arity, sets its process and arguments, and hands it to
 * Append for the tail of the queue or to Prepend for the head. Both go through Insert, which also
 * starts an idle manager, so the task is complete before it is queued. The manager itself is
 * returned for chaining.
 */
namespace Kelmoor.Tasks;

// The builders for actions that take arguments.
public sealed partial class KelTaskManager
{
    /// <summary>
    /// The argument is stored now and passed to every poll. Reassigning the caller's variable later
    /// has no effect, though changes inside a referenced object are seen.
    /// </summary>
    public KelTaskManager Task<T1>(Func<T1, bool> aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Append(new KelTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    /// <summary>
    /// When the last argument is itself a bool, the delegate's parameter count decides the
    /// overload: with a two-parameter function, (f, x, true) makes true the second argument and
    /// leaves aIgnoreCycle false.
    /// </summary>
    public KelTaskManager Task<T1, T2>(Func<T1, T2, bool> aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Append(new KelTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public KelTaskManager Task<T1, T2, T3>(Func<T1, T2, T3, bool> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Append(new KelTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public KelTaskManager Task<T1, T2, T3, T4>(Func<T1, T2, T3, T4, bool> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Append(new KelTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3, aArg4));

    /// <summary>
    /// The largest arity here; an action that needs more can capture its values in a lambda given
    /// to the overload without arguments.
    /// </summary>
    public KelTaskManager Task<T1, T2, T3, T4, T5>(Func<T1, T2, T3, T4, T5, bool> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Append(new KelTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));

    /// <summary>
    /// An instant task still takes a step of its own: three of them in a row run on three
    /// successive steps, not together.
    /// </summary>
    public KelTaskManager InstantTask<T1>(Action<T1> aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Append(new KelInstantTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    /// <summary>
    /// The aIgnoreCycle flag matters only if the manager is cycled when the task finishes;
    /// otherwise the task is released in either case.
    /// </summary>
    public KelTaskManager InstantTask<T1, T2>(Action<T1, T2> aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Append(new KelInstantTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public KelTaskManager InstantTask<T1, T2, T3>(Action<T1, T2, T3> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Append(new KelInstantTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public KelTaskManager InstantTask<T1, T2, T3, T4>(Action<T1, T2, T3, T4> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Append(new KelInstantTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3, aArg4));

    public KelTaskManager InstantTask<T1, T2, T3, T4, T5>(Action<T1, T2, T3, T4, T5> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Append(new KelInstantTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));

    /// <summary>
    /// Goes ahead of the waiting tasks but does not interrupt the current one. Later urgent tasks
    /// pass earlier ones: with A current and D waiting, adding urgent B and then urgent C gives the
    /// order A, C, B, D.
    /// </summary>
    public KelTaskManager UrgentTask<T1>(Func<T1, bool> aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Prepend(new KelTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    public KelTaskManager UrgentTask<T1, T2>(Func<T1, T2, bool> aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Prepend(new KelTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    /// <summary>
    /// In a cycled manager an urgent task jumps the queue only once. When finished it joins the
    /// tail like any other, unless aIgnoreCycle is true.
    /// </summary>
    public KelTaskManager UrgentTask<T1, T2, T3>(Func<T1, T2, T3, bool> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Prepend(new KelTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public KelTaskManager UrgentTask<T1, T2, T3, T4>(Func<T1, T2, T3, T4, bool> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Prepend(new KelTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3, aArg4));

    public KelTaskManager UrgentTask<T1, T2, T3, T4, T5>(Func<T1, T2, T3, T4, T5, bool> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Prepend(new KelTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));

    /// <summary>
    /// Runs inside this call for no manager, even an idle one: it becomes the current task and
    /// waits for the next step.
    /// </summary>
    public KelTaskManager UrgentInstantTask<T1>(Action<T1> aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Prepend(new KelInstantTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    public KelTaskManager UrgentInstantTask<T1, T2>(Action<T1, T2> aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Prepend(new KelInstantTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public KelTaskManager UrgentInstantTask<T1, T2, T3>(Action<T1, T2, T3> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Prepend(new KelInstantTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public KelTaskManager UrgentInstantTask<T1, T2, T3, T4>(Action<T1, T2, T3, T4> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Prepend(new KelInstantTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3, aArg4));

    public KelTaskManager UrgentInstantTask<T1, T2, T3, T4, T5>(Action<T1, T2, T3, T4, T5> aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Prepend(new KelInstantTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));
}
