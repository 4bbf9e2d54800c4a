namespace Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextFrame => default;

    /// <summary>After drawing: in this frame, or in the next if the wait itself began at the end of one.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });
}

/// <summary>A wait under way. It never ends in the frame in which it began.</summary>
internal struct Countdown(Wait wait)
{
    private readonly int _firstFrame = Clock.Frame;
    private float _elapsed;

    /// <summary>Call once a frame; true when the wait is over.</summary>
    public bool Tick()
    {
        if (Clock.Frame == _firstFrame) return false;
        _elapsed += Clock.DeltaFor(wait.IsRealTime);
        return _elapsed >= wait.Duration && (wait.Condition?.Invoke() ?? true);
    }
}
