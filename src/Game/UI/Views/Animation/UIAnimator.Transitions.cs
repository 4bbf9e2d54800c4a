/*
 * Plays one part of a show or hide, either over time or at once. Each public method wraps its
 * tween builder in a closure, so that Transition can leave it uncalled when the part is disabled.
 * The builders set the starting value explicitly, so a tween does not depend on where the target
 * happens to be. Callers work out both values beforehand, as UIView does with the GetAnimation
 * methods.
 */
namespace Vantrel.UI;

// Shows and hides: one part from a start value to an end value.
public static partial class UIAnimator
{
    public static void Move(UiRect target, UIAnimation animation, Vector3 startValue, Vector3 endValue,
        bool instantAction = false, Action? onStart = null, Action? onComplete = null) =>
        Transition(target, animation, animation.Move, instantAction, onStart, onComplete,
            () => MoveTween(target, animation, startValue, endValue));

    public static void Rotate(UiRect target, UIAnimation animation, Vector3 startValue, Vector3 endValue,
        bool instantAction = false, Action? onStart = null, Action? onComplete = null) =>
        Transition(target, animation, animation.Rotate, instantAction, onStart, onComplete,
            () => RotateTween(target, animation, startValue, endValue));

    public static void Scale(UiRect target, UIAnimation animation, Vector3 startValue, Vector3 endValue,
        bool instantAction = false, Action? onStart = null, Action? onComplete = null) =>
        Transition(target, animation, animation.Scale, instantAction, onStart, onComplete,
            () => ScaleTween(target, animation, startValue, endValue));

    public static void Fade(UiRect target, UIAnimation animation, float startValue, float endValue,
        bool instantAction = false, Action? onStart = null, Action? onComplete = null) =>
        Transition(target, animation, animation.Fade, instantAction, onStart, onComplete,
            () => FadeTween(target, animation, startValue, endValue));

    /// <summary>
    /// Animates the position in three dimensions, so it carries z as well, unlike the loop, punch
    /// and state moves.
    /// </summary>
    public static Tween MoveTween(UiRect target, UIAnimation animation, Vector3 startValue, Vector3 endValue) =>
        target.TweenAnchoredPosition3D(endValue, animation.Move.Duration).From(startValue).Timed(animation.Move);

    public static Tween RotateTween(UiRect target, UIAnimation animation, Vector3 startValue, Vector3 endValue) =>
        target.transform.TweenLocalRotation(endValue, animation.Rotate.Duration, animation.Rotate.RotateMode)
            .From(startValue).Timed(animation.Rotate);

    public static Tween ScaleTween(UiRect target, UIAnimation animation, Vector3 startValue, Vector3 endValue) =>
        target.transform.TweenLocalScale(Flat(endValue), animation.Scale.Duration).From(Flat(startValue)).Timed(animation.Scale);

    public static Tween FadeTween(UiRect target, UIAnimation animation, float startValue, float endValue) =>
        GroupOf(target).TweenAlpha(Maths.Clamp01(endValue), animation.Fade.Duration)
            .From(Maths.Clamp01(startValue)).Timed(animation.Fade);

    private static void Transition(UiRect target, UIAnimation animation, AnimationPart part, bool instant,
        Action? onStart, Action? onComplete, Func<Tween> makeTween)
    {
        // Checks the Enabled flag alone, not the animation's type as Plays does. A disabled part
        // raises neither callback.
        if (!part.Enabled) return;
        if (!instant)
        {
            Play(target, animation, part, makeTween(), onStart, onComplete);
            return;
        }

        // Completing the tween puts the target at its end value without waiting. This tween never
        // goes through Play, so the callbacks are not attached to it and are raised by hand;
        // onStart therefore also comes after the target has arrived.
        makeTween().Kill(complete: true);
        onStart?.Invoke();
        onComplete?.Invoke();
    }
}
