namespace Vantrel.UI;

/// <summary>A part whose value is a vector, and which can therefore be punched.</summary>
public abstract class VectorPart(AnimationType animationType, AnimationAction action) : AnimationPart(animationType, action)
{
    public Vector3 From;
    public Vector3 To;

    /// <summary>A loop's amplitude, a punch's strength or a state's offset.</summary>
    public Vector3 By;

    public int Vibrato = UIAnimator.DefaultVibrato;
    public float Elasticity = UIAnimator.DefaultElasticity;
}
