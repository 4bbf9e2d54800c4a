/// <summary>Counts a number on a label, and shakes a transform in growing steps.</summary>
public static class TextTweenExtensions
{
    /// <summary>
    /// Multiplied by the step's number and the strength: step 3 at strength 2 gives 0.12.
    /// </summary>
    private const float ScalePerStep = 0.02f;
    /// <summary>
    /// The limit to either side on each axis, scaled in the same way: step 3 at strength 2 swings
    /// within 12 degrees.
    /// </summary>
    private const float DegreesPerStep = 2;

    public static Tween DOTextInt(this UiLabel text, int initialValue, int finalValue, float duration,
        Func<int, string>? convertor = null) => Count(text, initialValue, finalValue, duration, convertor);

    public static Tween DOTextFloat(this UiLabel text, float initialValue, float finalValue, float duration,
        Func<float, string>? convertor = null) => Count(text, initialValue, finalValue, duration, convertor);

    public static Tween DOTextLong(this UiLabel text, long initialValue, long finalValue, float duration,
        Func<long, string>? convertor = null) => Count(text, initialValue, finalValue, duration, convertor);

    public static Tween DOTextDouble(this UiLabel text, double initialValue, double finalValue, float duration,
        Func<double, string>? convertor = null) => Count(text, initialValue, finalValue, duration, convertor);

    /// <summary>The tween that it returns only lasts as long as the shake: killing it does not stop the shake.</summary>
    public static Tween DOShake(this Transform transform, float duration, float strength, int steps)
    {
        // The null callback selects the overload that does the shaking, in a job of its own that
        // the returned tween has no hold on.
        transform.DOShake(duration, null, strength, steps);
        return Tweens.Between(0f, 666f, duration, static _ => { });
    }

    /// <summary>Calls back after the last step, or once the transform is gone; not when its tweens are killed.</summary>
    public static void DOShake(this Transform transform, float duration, Action? callback, float strength, int steps) =>
        Shake(transform, duration / steps, callback, strength, steps).Forget();

    private static async Job Shake(Transform transform, float stepTime, Action? callback, float strength, int steps)
    {
        static float Swing() => Rng.Range(-DegreesPerStep, DegreesPerStep);
        // Two yoyo loops lead out and back, which is why each tween gets half the step's time.
        static Tween OutAndBack(Tween tween) => tween.WithLoops(2, LoopType.Yoyo).WithEase(Ease.InOutBounce);

        // With no steps the loop is skipped and the callback runs at once.
        for (int step = 1; step <= steps && transform.IsAlive(); step++)
        {
            bool completed = false;
            OutAndBack(transform.TweenLocalScaleBy(new Vector3(ScalePerStep * step * strength), stepTime / 2));
            var turn = transform.TweenLocalRotationBy(new Vector3(Swing(), Swing(), Swing()) * step * strength, stepTime / 2);
            // Tells a turn that ran to its end from one that was killed, since both leave it
            // inactive.
            OutAndBack(turn).OnComplete(() => completed = true);

            // Only the turn is watched; the scale tween is given the same length.
            await Awaits.Until(() => !turn.IsActive);
            // A live transform with an unfinished turn means the tween was killed, so the job ends
            // without the callback. If the transform is gone, the loop's own test ends it and the
            // callback still runs.
            if (!completed && transform.IsAlive()) return;
        }
        callback?.Invoke();
    }

    /// <summary>
    /// A missing convertor, or one that returns null, falls back to the value's default text in the
    /// current culture.
    /// </summary>
    private static Tween Count<T>(UiLabel text, T from, T to, float duration, Func<T, string>? convertor) where T : struct =>
        Tweens.Between(from, to, duration, value => text.Text = convertor?.Invoke(value) ?? $"{value}").WithTarget(text);
}
