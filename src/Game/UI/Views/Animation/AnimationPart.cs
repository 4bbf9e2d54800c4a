/*
 * Gives each part its timing and easing settings, starting from the defaults of UIAnimator.
 * UIAnimator reads them when it builds a tween, and uses Action in the tween's identifier.
 * UIAnimation reduces the enabled parts' delays and durations to one time span.
 */
namespace Vantrel.UI;

public enum EaseType { Ease, AnimationCurve }

public enum AnimationAction { Move, Rotate, Scale, Fade }

/// <summary>The timing that the four parts of a <see cref="UIAnimation"/> have in common.</summary>
public abstract class AnimationPart(AnimationType animationType, AnimationAction action)
{
    public AnimationType AnimationType = animationType;
    public bool Enabled = UIAnimator.DefaultAnimationEnabledState;
    public bool UseCustomFromAndTo;
    public int NumberOfLoops = UIAnimator.DefaultNumberOfLoops;
    public LoopType LoopType = UIAnimator.DefaultLoopType;
    public EaseType EaseType = UIAnimator.DefaultEaseType;
    public Ease Ease = UIAnimator.DefaultEase;
    public Curve AnimationCurve = new();
    public float StartDelay = UIAnimator.DefaultStartDelay;
    public float Duration = UIAnimator.DefaultDuration;

    /// <summary>
    /// Covers one pass, without NumberOfLoops: a delay of 0.5 and a duration of 1 give 1.5.
    /// </summary>
    public float TotalDuration => StartDelay + Duration;

    internal AnimationAction Action => action;
}
