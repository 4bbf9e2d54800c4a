namespace TweenUtils;

/// <summary>Pulses its object's scale while it is active.</summary>
public sealed class TweenScale() : SelfStartingTween(LoopType.Yoyo, Ease.InSine)
{
    public Vector3 from = Vector3.One;
    public Vector3 to = new(1.2f);

    protected override Tween StartTween() => transform.TweenLocalScale(to, duration).From(from);
}
