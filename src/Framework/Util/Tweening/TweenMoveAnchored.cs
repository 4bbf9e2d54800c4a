namespace TweenUtils;

/// <summary>Moves its UI rectangle by a distance while it is active, and puts it back afterwards.</summary>
public sealed class TweenMoveAnchored() : SelfStartingTween(LoopType.Yoyo, Ease.InSine)
{
    public Vector3 distance = Vector3.UnitY;
    public bool loop = true;

    private Vector3 _position;

    protected override bool Loops => loop;

    protected override void OnCreate() => _position = Get<UiRect>().AnchoredPosition.WithZ();

    protected override void OnDisable()
    {
        base.OnDisable();
        Get<UiRect>().AnchoredPosition = _position.XY;
    }

    protected override Tween StartTween() => Get<UiRect>().TweenAnchoredPosition(distance.XY, duration).Relative();
}
