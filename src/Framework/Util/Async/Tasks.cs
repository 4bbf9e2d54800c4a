/// <summary>Runs an action later, with no owner and no way to cancel.</summary>
public sealed class Tasks : Component
{
    /// <summary>The delay is real time. One that rounds to no milliseconds runs the action inside this call.</summary>
    public static void RunWithDelay(float delayTime, Action? action) => Run(delayTime, action).Forget();

    private static async Job Run(float delayTime, Action? action)
    {
        if (AwaitEx.ToWholeMilliseconds(delayTime) != 0) await AwaitEx.Delay(delayTime, ignoreTimeScale: true);
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"Task Run> {error} tm: {delayTime}");
        }
    }
}
