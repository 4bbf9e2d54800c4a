/*
 * Plays loops as two sequences under one tween identifier, so that StopAnimations reaches both.
 * Each public method checks that its part is enabled and that the animation is a loop, then hands
 * Loop a swing and a way to make the lead-in. Loop holds the swing paused until the lead-in has
 * brought the target to the side where the swing begins. Moves and rotations swing by By around
 * startValue, while scales and fades go between From and To.
 */
namespace Vantrel.UI;

// Loops: a lead-in out to one side, then swings between the two sides until stopped.
public static partial class UIAnimator
{
    public static void MoveLoop(UiRect target, UIAnimation animation, Vector3 startValue,
        Action? onStart = null, Action? onComplete = null)
    {
        if (!Plays(animation, animation.Move, AnimationType.Loop)) return;
        // With startValue X at 100 and By X at 20, the lead-in goes to 80 and the swing then runs
        // to 120.
        Loop(target, animation, animation.Move, MoveLoopTween(target, animation, startValue), onStart, onComplete,
            duration => target.TweenAnchoredPosition((startValue - animation.Move.By).XY, duration));
    }

    public static void RotateLoop(UiRect target, UIAnimation animation, Vector3 startValue,
        Action? onStart = null, Action? onComplete = null)
    {
        var part = animation.Rotate;
        if (!Plays(animation, part, AnimationType.Loop)) return;
        Loop(target, animation, part, RotateLoopTween(target, animation, startValue), onStart, onComplete,
            duration => target.transform.TweenLocalRotation(startValue - part.By, duration, part.RotateMode));
    }

    public static void ScaleLoop(UiRect target, UIAnimation animation, Action? onStart = null, Action? onComplete = null)
    {
        var part = animation.Scale;
        if (!Plays(animation, part, AnimationType.Loop)) return;
        (part.From, part.To) = (Flat(part.From), Flat(part.To));
        // From and To are absolute, so no start value is needed. The assignment above changes the
        // animation itself, and must come before the lead-in reads part.From.
        Loop(target, animation, part, ScaleLoopTween(target, animation), onStart, onComplete,
            duration => target.transform.TweenLocalScale(part.From, duration));
    }

    public static void FadeLoop(UiRect target, UIAnimation animation, Action? onStart = null, Action? onComplete = null)
    {
        var part = animation.Fade;
        if (!Plays(animation, part, AnimationType.Loop)) return;
        (part.From, part.To) = (Maths.Clamp01(part.From), Maths.Clamp01(part.To));
        Loop(target, animation, part, FadeLoopTween(target, animation), onStart, onComplete,
            duration => GroupOf(target).TweenAlpha(part.From, duration));
    }

    public static Tween MoveLoopTween(UiRect target, UIAnimation animation, Vector3 startValue) =>
        target.TweenAnchoredPosition((startValue + animation.Move.By).XY, animation.Move.Duration).Repeated(animation.Move);

    // Told its start, because a negative angle reads back as one near 360 and the swing would go the long way round.
    public static Tween RotateLoopTween(UiRect target, UIAnimation animation, Vector3 startValue) =>
        target.transform
            .TweenLocalRotation(startValue + animation.Rotate.By, animation.Rotate.Duration, animation.Rotate.RotateMode)
            .StartingAt(startValue - animation.Rotate.By).Repeated(animation.Rotate);

    public static Tween ScaleLoopTween(UiRect target, UIAnimation animation) =>
        target.transform.TweenLocalScale(Flat(animation.Scale.To), animation.Scale.Duration).Repeated(animation.Scale);

    public static Tween FadeLoopTween(UiRect target, UIAnimation animation) =>
        GroupOf(target).TweenAlpha(Maths.Clamp01(animation.Fade.To), animation.Fade.Duration).Repeated(animation.Fade);

    /// <summary>
    /// Leaves out the start delay, which Loop gives to the lead-in; set here as well, it would come
    /// a second time, between lead-in and swing.
    /// </summary>
    private static Tween Repeated(this Tween tween, AnimationPart part) =>
        tween.WithLoops(part.NumberOfLoops, part.LoopType).WithCommonSettings().SetEase(part);

    private static void Loop(UiRect target, UIAnimation animation, AnimationPart part, Tween swing,
        Action? onStart, Action? onComplete, Func<float, Tween> makeLeadIn)
    {
        // The kill callback also follows a completion, so it reports either end.
        var loop = Play(target, animation, part, swing, null, null)
            .WithLoops(part.NumberOfLoops, part.LoopType).OnKill(onComplete).Pause();
        // Half the duration, because a move or rotation covers By in the lead-in and twice By in
        // the swing.
        var leadIn = makeLeadIn(part.Duration * 0.5f).WithDelay(part.StartDelay).WithCommonSettings();
        // onStart goes on the lead-in, which plays first; completing it releases the paused swing.
        Play(target, animation, part, leadIn, onStart, () => loop.Play());
    }
}
