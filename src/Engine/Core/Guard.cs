namespace Engine;

/// <summary>Keeps an exception inside the step that threw it, and says whose step it was.</summary>
public static class Guard
{
    /// <summary>The component whose step is running, if any.</summary>
    internal static Component? Current { get; private set; }

    internal static Scope Enter(Component? owner)
    {
        var scope = new Scope(Current);
        Current = owner;
        return scope;
    }

    public static void Run(Action? action, Component? owner = null)
    {
        using var scope = Enter(owner);
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Report(error, owner);
        }
    }

    /// <summary>Logs the error with its owner's path. A cancellation is not an error.</summary>
    public static void Report(Exception error, Component? owner = null)
    {
        if (error is OperationCanceledException) return;
        Log.Error(owner is null ? error.ToString() : $"{owner.sceneObject.Path} ({owner.GetType().Name}): {error}");
    }

    internal readonly ref struct Scope(Component? outer)
    {
        public void Dispose() => Current = outer;
    }
}
