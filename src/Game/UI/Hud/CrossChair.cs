/*
 * ShotAnimation throws the parts to their outer positions and notes the time; OnFrame then brings
 * them back along the curve. A shot during the animation simply restarts it.
 */
namespace Vantrel;

/// <summary>A crosshair whose parts kick outwards on a shot and settle back.</summary>
public sealed class CrossChair : UIElement
{
    public sealed record Item(Transform transform, Vector3 defaultPos, Vector3 outPos);

    public Curve animationCurve = new();
    public float animationTime;
    public Item[] items = [];

    private bool _isAnimate;
    private float _time;

    public void ShotAnimation()
    {
        (_time, _isAnimate) = (Clock.Now, true);
        Settle(0f);
    }

    protected override void OnFrame()
    {
        if (!_isAnimate) return;
        Settle(animationCurve.Evaluate((Clock.Now - _time) / animationTime));
        // Tested after the parts are placed, so the first frame past the end is still drawn.
        _isAnimate = Clock.Now - _time <= animationTime;
    }

    private void Settle(float share)
    {
        foreach (var item in items) item.transform.LocalPosition = Vector3.LerpClamped(item.outPos, item.defaultPos, share);
    }
}
