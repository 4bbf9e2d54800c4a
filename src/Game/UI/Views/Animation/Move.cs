namespace Vantrel.UI;

/// <summary>Slides the anchored position in from, or out to, a side of the screen.</summary>
public sealed class Move(AnimationType animationType) : VectorPart(animationType, AnimationAction.Move)
{
    public Direction Direction = UIAnimator.DefaultDirection;
    public Vector3 CustomPosition;
}
