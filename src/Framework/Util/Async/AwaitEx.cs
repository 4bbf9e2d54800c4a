/// <summary>The game's awaitable delays, in frame time and rounded to whole milliseconds.</summary>
public static class AwaitEx
{
    /// <summary>True means the owner's object was destroyed meanwhile, and the caller should stop.</summary>
    public static Job<bool> Delay(float duration, Component owner, bool ignoreTimeScale = false) =>
        Awaits.Delay(ToWholeMilliseconds(duration), owner, ignoreTimeScale);

    public static Job Delay(float duration, CancellationToken cancellationToken = default) =>
        Delay(duration, false, cancellationToken);

    public static Job Delay(float duration, bool ignoreTimeScale, CancellationToken cancellationToken = default) =>
        Awaits.Delay(ToWholeMilliseconds(duration), ignoreTimeScale, cancellationToken);

    internal static float ToWholeMilliseconds(float seconds) =>
        checked((long)Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero)) / 1000f;
}
