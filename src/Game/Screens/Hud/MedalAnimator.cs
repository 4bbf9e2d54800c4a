/// <summary>One medal on the strip. It moves in real time, and leaves by itself when its time is up.</summary>
public sealed class MedalAnimator : Component
{
    public float lifetime = 3f;
    public float scaleMultiplier = 0.8f;
    public float animationDuration = 0.3f;
    public float horizontalMovingDuration = 0.2f;
    public UiImage image = null!;
    public Curve animationCurve = new();
    public int currentPoint;

    private Routine? _animationRoutine, _goToPointRoutine;
    /// <summary>
    /// The offset of the way in is kept so that GoOut can run it backwards: a medal that came in by
    /// -10 leaves by +10.
    /// </summary>
    private float _elapsedTime, _offset;
    private bool _goingOut;

    public event Action<MedalAnimator>? onDestroy;

    public void GoIn(float offset) =>
        RoutineHelper.RenewRoutine(this, ref _animationRoutine, InOut(_offset = offset, goingIn: true));
    public void GoToPoint(Vector3 point, Vector3 scale) =>
        RoutineHelper.RenewRoutine(this, ref _goToPointRoutine, Move(point, scale));

    public void GoOut()
    {
        _goingOut = true;
        RoutineHelper.RenewRoutine(this, ref _animationRoutine, InOut(-_offset, goingIn: false));
    }

    protected override void OnDisable() => sceneObject.Destroy();

    protected override void OnFrame()
    {
        // Once the medal is leaving, its clock stops, so the event below is raised at most once,
        // and not at all if GoOut was called from outside first.
        if (_goingOut || (_elapsedTime += Clock.RealDelta) < lifetime) return;
        // Raised as the fade starts, not at destruction, so the strip drops the medal from its
        // list and no longer advances it.
        onDestroy?.Invoke(this);
        GoOut();
    }

    private IEnumerator<Wait> InOut(float offset, bool goingIn)
    {
        float startY = transform.LocalPosition.Y;
        for (float time = 0f; time < animationDuration;)
        {
            time += Clock.RealDelta;
            float done = Maths.Clamp01(animationCurve.Evaluate(time / animationDuration));
            // Only Y is written, which leaves X to a sideways move running at the same time.
            transform.LocalPosition = transform.LocalPosition with { Y = startY + offset * done };
            image.Alpha = goingIn ? done : 1f - done;
            yield return Wait.NextFrame;
        }
        if (!goingIn) sceneObject.Destroy();
    }

    private IEnumerator<Wait> Move(Vector3 point, Vector3 scale)
    {
        // Starting from the current place and scale lets a new move take over midway without a
        // jump. Time is added before use, so the last pass reaches the target: with 0.2 s and
        // frames of 0.15 s, the shares are 0.75 and then 1.5, clamped to 1.
        var (fromPoint, fromScale) = (transform.LocalPosition, transform.LocalScale);
        for (float time = 0f; time < horizontalMovingDuration;)
        {
            time += Clock.RealDelta;
            transform.LocalPosition = Vector3.LerpClamped(fromPoint, point, time / horizontalMovingDuration);
            transform.LocalScale = Vector3.LerpClamped(fromScale, scale, time / horizontalMovingDuration);
            yield return Wait.NextFrame;
        }
    }
}
