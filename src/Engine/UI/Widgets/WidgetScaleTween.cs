namespace Engine;

/// <summary>Swings its object's scale to a size and back for as long as it is enabled.</summary>
public sealed class WidgetScaleTween : Component
{
    private Vector3 _restingScale;
    private Tween? _tween;

    public float To { get; set; } = 1.05f;
    public float Duration { get; set; } = 0.5f;

    protected override void OnEnable()
    {
        _restingScale = transform.LocalScale;
        _tween = transform.TweenLocalScale(_restingScale * To, Duration).WithEase(Ease.InOutSine).WithLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        transform.LocalScale = _restingScale;
    }
}
