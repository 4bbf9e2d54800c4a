/*
 * Moves a pickup in two phases: Drop tweens the hop, and Collect waits out a delay before OnFrame
 * takes over and homes in on the target. The _collecting flag separates them, as OnFrame does
 * nothing until FlyAfter sets it. Arrive ends the flight, tells the caller and gives the instance
 * back to its pool.
 */
using Kelmoor.Inject;
using Tolmar.Audio;

/// <summary>A pooled pickup that hops out to a random spot and then flies to its collector, ever faster.</summary>
public sealed class DropItem : Component
{
    public const float COLLECT_START_SPEED = 0.7f;
    public const float COLLECT_DONE_DISTANCE = 0.2f;

    /// <summary>The hop: its duration, its ease and, as the number value, its height.</summary>
    public TweenSettings dropTween = new();

    public string dropSoundName = "";

    [Inject] private SoundManager _soundManager = null!;
    private Transform? _collectTarget;
    private Action? _collectCallback;
    private float _step;
    private bool _collecting;
    private Vector3 _collectOffset;

    protected override void OnCreate() => KelInject.Inject(this);

    protected override void OnFrame()
    {
        if (!_collecting) return;
        // A target that has gone counts as reached, so the callback still runs and the pickup
        // still returns to its pool.
        if (_collectTarget.IsAlive())
        {
            var goal = _collectTarget.Position + _collectOffset;
            // This is a distance per frame, not a speed: a frame of 0.02 seconds lengthens each
            // following step by 0.014.
            _step += COLLECT_START_SPEED * Clock.Delta;
            transform.Position = Vector3.MoveTowards(transform.Position, goal, _step);
            if (Vector3.Distance(transform.Position, goal) >= COLLECT_DONE_DISTANCE) return;
        }
        Arrive();
    }

    public void Drop(float range)
    {
        _collecting = false;
        var spot = Rng.InsideUnitCircle * range;
        var rise = Vector3.Up * dropTween.floatValue;
        // Runs alongside the vertical tweens: the sideways move takes the whole duration, the rise
        // and the fall half each.
        transform.TweenLocalPositionBy(new Vector3(spot.X, 0f, spot.Y), dropTween.duration).WithEase(dropTween.ease);
        transform.TweenLocalPositionBy(rise, dropTween.duration / 2f).WithEase(dropTween.ease).OnComplete(() =>
        {
            _soundManager.PlayAudioClip(dropSoundName, 1f, false, 1f);
            transform.TweenLocalPositionBy(-rise, dropTween.duration / 2f).WithEase(Ease.OutBounce);
        });
    }

    public void Collect(float delay, Transform target, Vector3 offset, Action? callback)
    {
        _collectCallback = callback;
        StartRoutine(FlyAfter(delay, target, offset));
    }

    private IEnumerator<Wait> FlyAfter(float delay, Transform target, Vector3 offset)
    {
        yield return Wait.Seconds(delay);
        (_collectTarget, _collectOffset, _collecting) = (target, offset, true);
    }

    private void Arrive()
    {
        _collecting = false;
        _collectTarget = null;
        _collectCallback?.Invoke();
        // A collect delay shorter than the hop leaves tweens running, which would go on moving the
        // pooled instance.
        transform.KillTweens();
        Get<IPoolObject>().ReturnToPool();
    }
}
