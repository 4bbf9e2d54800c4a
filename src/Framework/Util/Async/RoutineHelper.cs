/// <summary>Builds routines that animate a value linearly in game time. The caller starts them.</summary>
public static class RoutineHelper
{
    /// <summary>Stops the routine in the caller's slot and starts another in its place.</summary>
    public static void RenewRoutine(Component obj, ref Routine? routineContainer, IEnumerator<Wait>? routine)
    {
        // The old routine must stop first, or both would write the same value each frame. A null
        // routine only stops the old one.
        routineContainer?.Stop();
        if (routine is not null) routineContainer = obj.StartRoutine(routine);
    }

    public static IEnumerator<Wait> AnimateImageColorAlpha(UiImage obj, float target, float duration, Action? callback = null) =>
        AnimateAlpha(obj, target, duration, callback);

    public static IEnumerator<Wait> AnimateTextColorAlpha(UiLabel obj, float target, float duration, Action? callback = null) =>
        AnimateAlpha(obj, target, duration, callback);

    public static IEnumerator<Wait> AnimateCanvasGroupAlpha(UiGroup obj, float target, float duration, Action? callback = null) =>
        Animate(() => obj.Alpha, (start, t) => obj.Alpha = float.Lerp(start, target, t), duration, callback);

    public static IEnumerator<Wait> AnimateSizeDelta(UiRect obj, Vector2 target, float duration, Action? callback = null) =>
        Animate(() => obj.SizeDelta, (start, t) => obj.SizeDelta = Vector2.Lerp(start, target, t), duration, callback);

    /// <summary>
    /// The target's size is read again each frame, so the animation follows a target that is being
    /// resized.
    /// </summary>
    public static IEnumerator<Wait> AnimateSizeDelta(UiRect obj, UiRect target, float duration, bool setPositionToTarget,
        Action? callback = null)
    {
        // Runs on the routine's first step, not when the routine is built, so the jump to the
        // target's position waits until then.
        Vector2 Begin()
        {
            if (setPositionToTarget) obj.transform.Position = target.transform.Position;
            return obj.SizeDelta;
        }

        return Animate(Begin, (start, t) => obj.SizeDelta = Vector2.Lerp(start, target.SizeDelta, t), duration, callback);
    }

    public static IEnumerator<Wait> AnimatePosition(Transform obj, Vector3 target, float duration, Action? callback = null) =>
        Animate(() => obj.Position, (start, t) => obj.Position = Vector3.Lerp(start, target, t), duration, callback);

    /// <summary>
    /// Follows a moving target, unlike the overload with a fixed point, and ends at the position
    /// the target has on the last step.
    /// </summary>
    public static IEnumerator<Wait> AnimatePosition(Transform obj, Transform target, float duration, Action? callback = null) =>
        Animate(() => obj.Position, (start, t) => obj.Position = Vector3.Lerp(start, target.Position, t), duration, callback);

    public static IEnumerator<Wait> AnimateLocalPosition(Transform obj, Vector3 target, float duration,
        Action? callback = null) =>
        Animate(() => obj.LocalPosition, (start, t) => obj.LocalPosition = Vector3.Lerp(start, target, t), duration, callback);

    /// <summary>
    /// The target's local position is used as it is, so the two objects meet only if their parents'
    /// spaces match.
    /// </summary>
    public static IEnumerator<Wait> AnimateLocalPosition(Transform obj, Transform target, float duration,
        Action? callback = null) =>
        Animate(() => obj.LocalPosition, (start, t) => obj.LocalPosition = Vector3.Lerp(start, target.LocalPosition, t),
            duration, callback);

    public static IEnumerator<Wait> AnimateLocalScale(Transform obj, Vector3 target, float duration, Action? callback = null) =>
        Animate(() => obj.LocalScale, (start, t) => obj.LocalScale = Vector3.Lerp(start, target, t), duration, callback);

    /// <summary>
    /// Each frame rebuilds the colour from the starting one, so a colour set by other code
    /// meanwhile is overwritten.
    /// </summary>
    private static IEnumerator<Wait> AnimateAlpha(UiGraphic obj, float target, float duration, Action? callback) =>
        Animate(() => obj.Color, (start, t) => obj.Color = start.WithAlpha(float.Lerp(start.A, target, t)), duration, callback);

    private static IEnumerator<Wait> Animate<T>(Func<T> readStart, Action<T, float> show, float duration, Action? callback)
    {
        // Read once, on the first step; each frame is then computed from this start, so no error
        // builds up.
        T start = readStart();
        // A duration of 1 with frames of 0.4 shows 0, 0.4 and 0.8, then the final 1 below. A
        // duration of zero skips the loop, and with it the division, and ends on the first step.
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            show(start, elapsed / duration);
            yield return Wait.NextFrame;
        }
        // The loop stops short of the full share, so this lands exactly on the target. If the
        // routine is stopped early, neither this nor the callback runs.
        show(start, 1);
        callback?.Invoke();
    }
}
