/*
 * Lets an async method return a Job, which completes or fails when the method ends. Generated code
 * calls Create, then Start, which runs the body on the caller's stack as far as its first
 * unfinished await. There AwaitOnCompleted has Suspended copy the state machine to the heap and
 * gives the awaiter a delegate that continues that copy. The builder is a field of the machine, so
 * it is copied along.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The compiler's side of an <c>async Job</c> method.</summary>
public struct JobBuilder
{
    private Action? _resume;

    public Job Task { get; private init; }

    public static JobBuilder Create() => new() { Task = new Job() };

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();
    public readonly void SetStateMachine(IAsyncStateMachine machine) { }
    public readonly void SetResult() => Task.Complete();
    public readonly void SetException(Exception error) => Task.Fail(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(Suspended<TMachine>.Resumer(ref _resume, ref machine));

    /// <summary>
    /// Generated code picks this method for an awaiter that implements ICriticalNotifyCompletion,
    /// as a task's does. Thrown inside MoveNext, the exception fails the job through SetException
    /// unless the body catches it.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => throw ForeignAwait();

    internal static NotSupportedException ForeignAwait() =>
        new("A job may only await jobs: a task could resume on another thread.");
}

/// <summary>The compiler's side of an <c>async Job&lt;T&gt;</c> method.</summary>
public struct JobBuilder<T>
{
    private Action? _resume;

    public Job<T> Task { get; private init; }

    public static JobBuilder<T> Create() => new() { Task = new Job<T>() };

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();
    public readonly void SetStateMachine(IAsyncStateMachine machine) { }
    public readonly void SetResult(T result) => Task.Complete(result);
    public readonly void SetException(Exception error) => Task.Fail(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(Suspended<TMachine>.Resumer(ref _resume, ref machine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => throw JobBuilder.ForeignAwait();
}

/// <summary>An async method's state, moved to the heap at its first real wait.</summary>
internal sealed class Suspended<TMachine> where TMachine : IAsyncStateMachine
{
    /// <summary>
    /// Must not be readonly: MoveNext would then run on a temporary copy of a struct machine and
    /// lose its progress.
    /// </summary>
    private TMachine _machine = default!;

    public static Action Resumer(ref Action? resume, ref TMachine machine)
    {
        // From the second wait on, the heap copy is what runs, and its field already holds the
        // delegate: three waits allocate one Suspended.
        if (resume is not null) return resume;
        var suspended = new Suspended<TMachine>();
        // The field lives inside the machine, so it has to be set before the machine is copied.
        resume = suspended.Resume;
        suspended._machine = machine;
        return resume;
    }

    private void Resume() => _machine.MoveNext();
}
