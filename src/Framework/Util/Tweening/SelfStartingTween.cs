namespace TweenUtils;

/// <summary>Base of the components that play a tween for as long as their object is active.</summary>
public abstract class SelfStartingTween(LoopType defaultLoop, Ease defaultEase) : Component
{
    public LoopType loopType = defaultLoop;
    public Ease ease = defaultEase;
    public float duration = 1;
    public float startDelay;
    public bool ignoreTimeScale;

    protected virtual bool Loops => true;

    protected override void OnEnable() => StartTween()
        .WithEase(ease).WithDelay(startDelay).WithLoops(Loops ? Tween.Endless : 1, loopType).InRealTime(ignoreTimeScale);

    protected override void OnDisable() => transform.KillTweens();

    protected abstract Tween StartTween();
}
