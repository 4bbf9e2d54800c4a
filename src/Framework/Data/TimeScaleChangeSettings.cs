/// <summary>A spell of slow motion: how slow, for how long, and how it eases in and out.</summary>
public sealed class TimeScaleChangeSettings
{
    public float timeScale;
    public float slowTimeDuration;
    public TweenSettings inTween = new();
    public TweenSettings outTween = new();
}
