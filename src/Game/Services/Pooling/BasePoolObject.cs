/// <summary>A pooled instance: remembers its pool and its scale, and can return itself when its time is up.</summary>
public abstract class BasePoolObject : Component, IPoolObject
{
    private Routine? _resetRoutine;
    private Vector3 _originScale = Vector3.One;
    private float _returnTime;

    public event Action? EventReturnToPool;

    public string? elementID { get; private set; }
    public RigidBody? rigidbody { get; private set; }
    public Trail? trailRenderer { get; private set; }

    /// <summary>Seconds of game time from each enabling to its return; 0 or less leaves the return to its user.</summary>
    protected abstract float TimeInUse { get; }

    // A deadline, not a routine: a routine would allocate at every spawn.
    protected override void OnEnable() => _returnTime = TimeInUse > 0f ? Clock.Now + TimeInUse : float.PositiveInfinity;

    protected override void OnFrame()
    {
        if (Clock.Now >= _returnTime) ReturnToPool();
    }

    public virtual void Initialize(string aElementID, Action<SceneObject>? actionAfterInit)
    {
        elementID = aElementID;
        rigidbody = Find<RigidBody>();
        trailRenderer = Find<Trail>();
        _originScale = transform.LocalScale;
        actionAfterInit?.Invoke(sceneObject);
    }

    public virtual void ReturnToPool()
    {
        _resetRoutine?.Stop();
        _resetRoutine = null;
        EventReturnToPool?.Invoke();
        sceneObject.SetActive(false);
        transform.LocalScale = _originScale;
    }

    public virtual void PrewarmAndReset() => _resetRoutine = StartRoutine(ResetAtEndOfFrame());

    private IEnumerator<Wait> ResetAtEndOfFrame()
    {
        transform.LocalScale = Vector3.Zero;
        yield return Wait.EndOfFrame;
        transform.LocalScale = _originScale;
        ReturnToPool();
    }
}
