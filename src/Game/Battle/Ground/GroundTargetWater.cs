namespace Korvane;

/// <summary>Bobs a floating target until it is destroyed.</summary>
public sealed class GroundTargetWater : GroundComponent
{
    public TweenSettings moveTween = new();

    protected override void OnEnable()
    {
        _target.EventInitialize += StartBobbing;
        _target.EventDestroy += OnTargetDestroy;
    }

    protected override void OnDisable()
    {
        _target.EventInitialize -= StartBobbing;
        _target.EventDestroy -= OnTargetDestroy;
        transform.KillTweens();
    }

    private void StartBobbing() => transform.TweenLocalPositionBy(moveTween.value, moveTween.duration)
        .WithEase(moveTween.ease).WithLoops(Tween.Endless, LoopType.Yoyo).WithDelay(Rng.Value);

    // Completing them first, so that one which is still growing into place does not sink half-grown.
    private void OnTargetDestroy(Vector3 explosionPoint, float radius, bool fullDestroy) => transform.KillTweens(complete: true);
}
