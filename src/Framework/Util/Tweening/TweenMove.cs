namespace TweenUtils;

/// <summary>Moves its object by a distance while it is active, and puts it back afterwards.</summary>
public sealed class TweenMove() : SelfStartingTween(LoopType.Yoyo, Ease.InSine)
{
    public Vector3 distance = Vector3.UnitY;
    public bool loop = true;

    /// <summary>Measures the distance from where the object is when the delay ends, not when it was enabled.</summary>
    public bool relative;

    private Vector3 _position;

    protected override bool Loops => loop;

    protected override void OnCreate() => _position = transform.LocalPosition;

    protected override void OnDisable()
    {
        base.OnDisable();
        transform.LocalPosition = _position;
    }

    protected override Tween StartTween() =>
        transform.TweenLocalPosition(relative ? distance : transform.LocalPosition + distance, duration).Relative(relative);
}
