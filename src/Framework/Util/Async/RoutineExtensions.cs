/// <summary>Starts routines under a <see cref="RoutineController"/>.</summary>
public static class RoutineExtensions
{
    public static RoutineController StartRoutineEx(this Component owner, IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var controller = new RoutineController(routine);
        controller.StartRoutine(owner);
        return controller;
    }

    /// <summary>Calls back after some game time, if the owner is enabled by then.</summary>
    public static RoutineController StartWaitRoutine(this Component owner, float duration, Action? callback)
    {
        IEnumerator<Wait> WaitOnce()
        {
            yield return Wait.Seconds(duration);
        }

        var controller = owner.StartRoutineEx(WaitOnce());
        controller.onFinish += _ =>
        {
            if (owner.Enabled) callback?.Invoke();
        };
        return controller;
    }
}
