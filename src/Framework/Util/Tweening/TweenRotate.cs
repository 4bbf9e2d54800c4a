namespace TweenUtils;

/// <summary>Turns its object endlessly while it is active. A pass takes the short way, so it is at most a half turn.</summary>
public sealed class TweenRotate() : SelfStartingTween(LoopType.Incremental, Ease.Linear)
{
    public Vector3 from;
    public Vector3 to;

    protected override Tween StartTween() => transform.TweenLocalRotation(to, duration).From(from);
}
