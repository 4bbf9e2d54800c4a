/*
 * Carries alpha values: From and To for shows, hides and loops, By for states.
 */
namespace Vantrel.UI;

/// <summary>Fades the group's alpha.</summary>
public sealed class Fade(AnimationType animationType) : AnimationPart(animationType, AnimationAction.Fade)
{
    public float From;
    public float To;
    public float By = 0.5f;
}
