/*
 * Plays state changes, which take a part to startValue plus By. The public methods pair a part
 * with its tween builder and pass both to State, which checks the Enabled flag and the animation's
 * type before it builds and plays. The end is reckoned from startValue and not from the target's
 * current value, so playing a state twice with the same startValue ends in the same place.
 */
namespace Vantrel.UI;

// States: a move to an offset from the start value, where the part then stays.
public static partial class UIAnimator
{
    public static void MoveState(UiRect target, UIAnimation animation, Vector3 startValue,
        Action? onStart = null, Action? onComplete = null) =>
        State(target, animation, animation.Move, MoveStateTween, startValue, onStart, onComplete);

    public static void RotateState(UiRect target, UIAnimation animation, Vector3 startValue,
        Action? onStart = null, Action? onComplete = null) =>
        State(target, animation, animation.Rotate, RotateStateTween, startValue, onStart, onComplete);

    public static void ScaleState(UiRect target, UIAnimation animation, Vector3 startValue,
        Action? onStart = null, Action? onComplete = null) =>
        State(target, animation, animation.Scale, ScaleStateTween, startValue, onStart, onComplete);

    public static void FadeState(UiRect target, UIAnimation animation, float startValue,
        Action? onStart = null, Action? onComplete = null) =>
        State(target, animation, animation.Fade, FadeStateTween, startValue, onStart, onComplete);

    public static Tween MoveStateTween(UiRect target, UIAnimation animation, Vector3 startValue) =>
        target.TweenAnchoredPosition((startValue + animation.Move.By).XY, animation.Move.Duration).Timed(animation.Move);

    public static Tween RotateStateTween(UiRect target, UIAnimation animation, Vector3 startValue) =>
        target.transform
            .TweenLocalRotation(startValue + animation.Rotate.By, animation.Rotate.Duration, animation.Rotate.RotateMode)
            .Timed(animation.Rotate);

    public static Tween ScaleStateTween(UiRect target, UIAnimation animation, Vector3 startValue)
    {
        // Keeps the end z equal to startValue's z, since the offset then adds nothing there. This
        // changes the animation itself.
        animation.Scale.By.Z = 0;
        return target.transform.TweenLocalScale(startValue + animation.Scale.By, animation.Scale.Duration).Timed(animation.Scale);
    }

    /// <summary>
    /// A startValue of 0.8 with By at 0.5 would give 1.3, which is clamped to 1.
    /// </summary>
    public static Tween FadeStateTween(UiRect target, UIAnimation animation, float startValue) =>
        GroupOf(target).TweenAlpha(Maths.Clamp01(startValue + animation.Fade.By), animation.Fade.Duration).Timed(animation.Fade);

    /// <summary>
    /// T is Vector3 for a move, turn or scale, and float for a fade.
    /// </summary>
    private static void State<T>(UiRect target, UIAnimation animation, AnimationPart part,
        Func<UiRect, UIAnimation, T, Tween> makeTween, T startValue, Action? onStart, Action? onComplete)
    {
        // Must come before makeTween, because FadeStateTween adds a UiGroup to a target that has
        // none.
        if (!Plays(animation, part, AnimationType.State)) return;
        Play(target, animation, part, makeTween(target, animation, startValue), onStart, onComplete);
    }
}
