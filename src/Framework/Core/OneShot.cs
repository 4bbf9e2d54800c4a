namespace Kelmoor.Core;

/// <summary>Callbacks that run at most once.</summary>
public static class OneShot
{
    /// <summary>Clears the slot and runs what it held, so the callback may set its own successor.</summary>
    public static void Run(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }
}
