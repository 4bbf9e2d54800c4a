/// <summary>The authored values of one tween. Each user builds its own tween from the fields it needs.</summary>
public sealed class TweenSettings
{
    public float delay;
    public bool useFloatValue;
    public Vector3 value;
    public float floatValue;
    public float duration;
    public LoopType LoopType = LoopType.Yoyo;
    public int loopsCount = Tween.Endless;
    public bool useAnimationCurve;
    public Ease ease;
    public Curve? curve;
}
