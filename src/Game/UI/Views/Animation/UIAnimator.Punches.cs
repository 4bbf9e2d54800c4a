/*
 * Plays punches in two steps: a swing of strength By, relative to the target's value, then a
 * return to startValue. The public methods hand Punch a factory for each step, and Punch calls
 * them only if the part is enabled and the animation is a punch. The caller's onComplete waits for
 * the return, not just for the swing.
 */
namespace Vantrel.UI;

// Punches: a swing that dies away, then a short move back to the start value.
public static partial class UIAnimator
{
    public static void MovePunch(UiRect target, UIAnimation animation, Vector3 startValue,
        Action? onStart = null, Action? onComplete = null) =>
        Punch(target, animation, animation.Move, MovePunchTween, onStart, onComplete,
            () => target.TweenAnchoredPosition(startValue.XY, DefaultDurationOnComplete));

    public static void RotatePunch(UiRect target, UIAnimation animation, Vector3 startValue,
        Action? onStart = null, Action? onComplete = null) =>
        Punch(target, animation, animation.Rotate, RotatePunchTween, onStart, onComplete,
            () => target.transform.TweenLocalRotation(startValue, DefaultDurationOnComplete));

    public static void ScalePunch(UiRect target, UIAnimation animation, Vector3 startValue,
        Action? onStart = null, Action? onComplete = null) =>
        Punch(target, animation, animation.Scale, ScalePunchTween, onStart, onComplete,
            () => target.transform.TweenLocalScale(startValue, DefaultDurationOnComplete));

    public static Tween MovePunchTween(UiRect target, UIAnimation animation) =>
        target.TweenAnchoredPosition(animation.Move.By.XY, animation.Move.Duration).Punched(animation.Move);

    public static Tween RotatePunchTween(UiRect target, UIAnimation animation) =>
        target.transform.TweenLocalRotation(animation.Rotate.By, animation.Rotate.Duration).Punched(animation.Rotate);

    public static Tween ScalePunchTween(UiRect target, UIAnimation animation)
    {
        // The tween is relative, so a zero here leaves the target's z scale as it is. The write
        // stays in the animation that was passed in.
        animation.Scale.By.Z = 0;
        return target.transform.TweenLocalScale(animation.Scale.By, animation.Scale.Duration).Punched(animation.Scale);
    }

    /// <summary>
    /// Sets no ease: Vibrato and Elasticity shape the swing, and the part's EaseType is not read.
    /// </summary>
    private static Tween Punched(this Tween tween, VectorPart part) =>
        tween.Relative().AsPunch(part.Vibrato, part.Elasticity).WithDelay(part.StartDelay).WithCommonSettings();

    private static void Punch(UiRect target, UIAnimation animation, VectorPart part, Func<UiRect, UIAnimation, Tween> makePunch,
        Action? onStart, Action? onComplete, Func<Tween> makeReturn)
    {
        if (!Plays(animation, part, AnimationType.Punch)) return;
        // The return is built only once the swing has completed. With a duration of 1 and no
        // delay, onComplete comes after about 1.05 seconds.
        Play(target, animation, part, makePunch(target, animation), onStart,
            () => makeReturn().WithCommonSettings().OnComplete(onComplete));
    }
}
