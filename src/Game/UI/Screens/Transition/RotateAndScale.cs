/*
 * Starts two endless tweens on its transform when enabled and kills them when disabled. With the
 * defaults it turns by -90 degrees per loop, each loop going on from the last, while the scale
 * swings to 1.2 and back. Endless tweens do not end by themselves, so without StopMove each
 * enabling would add another pair.
 */
namespace Vantrel.UI;

/// <summary>A decoration that spins and pulses for as long as it is enabled.</summary>
public class RotateAndScale : Component
{
    public float rotateAngle = -90;
    public float rotateDuration = 1;
    public Ease rotateEase = Ease.InCirc;
    public float scaleValue = 1.2f;
    public float scaleDuration = 1;
    public Ease scaleEase = Ease.InCirc;

    protected override void OnEnable() => StartMove();

    protected override void OnDisable() => StopMove();

    public void StartMove()
    {
        transform.TweenLocalRotationBy(new Vector3(0, 0, rotateAngle), rotateDuration)
            .WithEase(rotateEase).WithLoops(Tween.Endless, LoopType.Incremental);
        transform.TweenLocalScale(scaleValue, scaleDuration).WithEase(scaleEase).WithLoops(Tween.Endless, LoopType.Yoyo);
    }

    public void StopMove() => transform.KillTweens();
}
