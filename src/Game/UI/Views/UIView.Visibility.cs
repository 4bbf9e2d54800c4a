/*
 * Runs shows and hides as routines that start the tweens and track time beside them to raise the
 * start and finished events. ShowView and HideView first cut off the opposite routine through
 * Stop, which settles its end state, then start their own with Hold. Each routine notes _stops
 * when it begins and compares it after callbacks, so a replaced one leaves the slots and state to
 * its successor. A show that reaches its end starts the loop animation, which the next Animate
 * stops.
 */
namespace Vantrel.UI;

// The show and hide routines. Any callback that they raise may begin the opposite one.
public partial class UIView
{
    private Routine? _showRoutine;
    private Routine? _hideRoutine;

    // False until the end of the first hide, the silent one with which a controller puts its new view away.
    private bool _initialized;

    // Counts the stops. A routine that finds it changed after a callback has been replaced, and must touch nothing more.
    private int _stops;

    /// <summary>Without `instantAction` or an enabled show animation, this only activates the object.</summary>
    public void ShowView(bool instantAction = false)
    {
        bool instant = instantAction || showBehavior.InstantAnimation;
        sceneObject.SetActive(true);
        StopHide();
        // A show already under way runs on and is not restarted. A running hide has been ended by
        // now, even if no show follows.
        if ((instant || showBehavior.Animation.Enabled) && !IsShowing) Hold(ShowEnumerator(instant), ref _showRoutine);
    }

    /// <summary>Without `instantAction` or an enabled hide animation, the view stays.</summary>
    public void HideView(bool instantAction = false)
    {
        bool instant = instantAction || hideBehavior.InstantAnimation;
        StopShow();
        if ((instant || hideBehavior.Animation.Enabled) && !IsHiding) Hold(HideEnumerator(instant), ref _hideRoutine);
    }

    private void Hold(IEnumerator<Wait> steps, ref Routine? slot)
    {
        // An instant routine never waits, so it can finish before StartRoutine returns, having
        // cleared the slot itself. Storing it then would leave a finished routine in the slot.
        if (StartRoutine(steps) is { IsRunning: true } routine) slot = routine;
    }

    private void StopShow()
    {
        if (IsShowing) Stop(ref _showRoutine, VisibilityState.Visible, AnimationType.Show);
    }

    private void StopHide()
    {
        if (IsHiding) Stop(ref _hideRoutine, VisibilityState.NotVisible, AnimationType.Hide);
    }

    private void Stop(ref Routine? slot, VisibilityState end, AnimationType kind)
    {
        // Counted first, so that anything the calls below set off already finds the routine
        // replaced. If the stop comes before Hold has filled the slot, the count alone ends the
        // routine.
        _stops++;
        slot?.Stop();
        slot = null;
        Visibility = end;
        UIAnimator.StopAnimations(rectTransform, kind, complete: true);
    }

    private IEnumerator<Wait> ShowEnumerator(bool instant)
    {
        int stops = _stops;
        Canvas?.Enabled = true;
        Animate(showBehavior.Animation, instant);
        Visibility = VisibilityState.Showing;
        // Progress yields nothing for an instant show, so the start event is raised here instead.
        if (instant) showBehavior.CallOnStartEvent();
        NotifySystemOfTriggeredBehavior(UIViewBehaviorType.Show);

        foreach (float progress in Progress(showBehavior, instant, stops))
        {
            VisibilityProgress = progress;
            yield return Wait.NextFrame;
        }

        // The finished event may itself begin a hide, hence the second check before the slot and
        // state are written.
        if (stops == _stops) showBehavior.CallOnFinishedEvent();
        if (stops != _stops) yield break;

        _showRoutine = null;
        Visibility = VisibilityState.Visible;
        StartLoopAnimation();
    }

    private IEnumerator<Wait> HideEnumerator(bool instant)
    {
        int stops = _stops;
        Animate(hideBehavior.Animation, instant);
        Visibility = VisibilityState.Hiding;
        if (_initialized && instant) hideBehavior.CallOnStartEvent();
        if (_initialized) NotifySystemOfTriggeredBehavior(UIViewBehaviorType.Hide);

        foreach (float progress in Progress(hideBehavior, instant, stops))
        {
            VisibilityProgress = 1 - progress;
            yield return Wait.NextFrame;
        }
        // Gives the tweens a little more time before the canvas or object is switched off. A show
        // may begin during this wait, which the checks below catch.
        if (!instant) yield return Wait.RealSeconds(UISettings.DISABLE_WHEN_HIDDEN_TIME_BUFFER);

        if (stops == _stops && _initialized) hideBehavior.CallOnFinishedEvent();
        if (stops != _stops) yield break;

        _hideRoutine = null;
        _initialized = true;
        Visibility = VisibilityState.NotVisible;
        Canvas?.Enabled = !disableCanvasWhenHidden;
        // Comes last, with slot and state already settled, in case deactivating the object ends
        // this routine.
        sceneObject.SetActive(!disableObjectWhenHidden);
    }

    /// <summary>The share of a slot's time that has passed, once a frame. Raises its start after its delay.</summary>
    private IEnumerable<float> Progress(UIViewBehavior behavior, bool instant, int stops)
    {
        float startTime = Clock.RealNow;
        float totalDuration = behavior.Animation.TotalDuration, startDelay = behavior.Animation.StartDelay;
        bool invokedOnStart = false;
        // The limit is tested on the previous reading, so the last share given is one past
        // totalDuration. That reading is also past a start delay that lies within the total, so
        // even with long frames the start event comes before the finished one.
        for (float elapsedTime = 0; !instant && elapsedTime <= totalDuration && stops == _stops;)
        {
            elapsedTime = Clock.RealNow - startTime;
            if (!invokedOnStart && elapsedTime > startDelay)
            {
                invokedOnStart = true;
                behavior.CallOnStartEvent();
            }
            // With no part enabled the total is 0, and the share is then 1 instead of a division
            // by zero.
            if (stops == _stops) yield return totalDuration > 0 ? elapsedTime / totalDuration : 1;
        }
    }

    private void Animate(UIAnimation animation, bool instant)
    {
        var rect = rectTransform;
        UIAnimator.StopAnimations(rect, animation.AnimationType, complete: true);
        if (loopBehavior.Animation.Enabled) UIAnimator.StopAnimations(rect, loopBehavior.Animation.AnimationType, complete: true);

        // UIAnimator ignores a disabled part, so it is reset here. Otherwise, after a hide that
        // moved the view away, a show with only a fade would play where the hide had left it. The
        // rotation, scale and alpha below follow the same rule.
        if (instant || !animation.Move.Enabled) ResetPosition();
        UIAnimator.Move(rect, animation, UIAnimator.GetAnimationMoveFrom(rect, animation, CurrentStartPosition),
            UIAnimator.GetAnimationMoveTo(rect, animation, CurrentStartPosition), instant);

        if (instant || !animation.Rotate.Enabled) ResetRotation();
        UIAnimator.Rotate(rect, animation, UIAnimator.GetAnimationRotateFrom(animation, startRotation),
            UIAnimator.GetAnimationRotateTo(animation, startRotation), instant);

        if (instant || !animation.Scale.Enabled) ResetScale();
        UIAnimator.Scale(rect, animation, UIAnimator.GetAnimationScaleFrom(animation, startScale),
            UIAnimator.GetAnimationScaleTo(animation, startScale), instant);

        if (instant || !animation.Fade.Enabled) ResetAlpha();
        UIAnimator.Fade(rect, animation, UIAnimator.GetAnimationFadeFrom(animation, startAlpha),
            UIAnimator.GetAnimationFadeTo(animation, startAlpha), instant);
    }
}
