using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Engine;

/// <summary>What an async method of the game returns in place of a task.</summary>
/// <remarks>
/// It never leaves the main thread, resumes its awaiters inside the call that ends it, and logs an error that nobody
/// awaited. That keeps runs repeatable and lets a caller simply drop the job.
/// </remarks>
[AsyncMethodBuilder(typeof(JobBuilder))]
public class Job : INotifyCompletion
{
    private static readonly List<Job> Failed = [];

    private Component? _owner = Guard.Current;
    private Action? _continuation;
    private Exception? _error;
    private bool _heard;

    static Job() => World.OnReset(Failed.Clear);

    public static Job Done { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    public static async Job WhenAll(IEnumerable<Job> jobs)
    {
        foreach (var job in jobs.ToArray()) await job;
    }

    /// <summary>Says that the job is meant to run on unawaited. An error in it is still logged.</summary>
    public void Forget() { }

    /// <summary>Turns a cancellation into the result true.</summary>
    public Job<bool> CancelledAsFlag()
    {
        var flag = new Job<bool>();
        OnCompleted(() =>
        {
            _heard = true;
            if (_error is null or OperationCanceledException) flag.Complete(_error is not null);
            else flag.Fail(_error);
        });
        return flag;
    }

    public void Complete()
    {
        if (IsCompleted) return;
        IsCompleted = true;
        var continuation = _continuation;
        _continuation = null;
        Guard.Run(continuation, _owner);

        // A finished job may be cached for good; its owner would keep a whole unloaded level alive.
        if (_error is null) _owner = null;
    }

    public void Cancel() => Fail(new OperationCanceledException());

    public void Fail(Exception error)
    {
        if (IsCompleted) return;
        _error = error;
        Failed.Add(this);
        Complete();
    }

    public Job GetAwaiter() => this;

    public void OnCompleted(Action continuation)
    {
        if (IsCompleted) continuation();
        else _continuation += continuation;
    }

    public void GetResult()
    {
        if (!IsCompleted) throw new InvalidOperationException("The job has not ended yet.");
        _heard = true;
        if (_error is not null) ExceptionDispatchInfo.Throw(_error);
    }

    internal static void ReportUnheardErrors()
    {
        foreach (var job in Failed)
            if (!job._heard) Guard.Report(job._error!, job._owner);
        Failed.Clear();
    }
}

/// <summary>A job with a result.</summary>
[AsyncMethodBuilder(typeof(JobBuilder<>))]
public sealed class Job<T> : Job
{
    private T _result = default!;

    public void Complete(T result)
    {
        if (IsCompleted) return;
        _result = result;
        Complete();
    }

    public new Job<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return _result;
    }
}
