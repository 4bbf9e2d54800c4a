/*
 * Adds a rotation mode to the vector settings; loops, states and transitions use it, punches do
 * not.
 */
namespace Vantrel.UI;

/// <summary>Turns by Euler angles.</summary>
public sealed class Rotate(AnimationType animationType) : VectorPart(animationType, AnimationAction.Rotate)
{
    public RotateMode RotateMode = UIAnimator.DefaultRotateMode;
}
