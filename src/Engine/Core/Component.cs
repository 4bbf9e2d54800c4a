namespace Engine;

/// <summary>What an interface extends when only components implement it.</summary>
public interface IComponent
{
    SceneObject sceneObject { get; }
    Transform transform { get; }
}

/// <summary>One behaviour of a scene object. The engine calls the steps that it overrides.</summary>
public abstract partial class Component : IComponent, IDestroyable
{
    private bool _enabled = true;

    public SceneObject sceneObject { get; internal set; } = null!;
    public Transform transform => sceneObject.transform;
    public string Name => sceneObject.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (sceneObject is not null) Sync();
        }
    }

    public T Get<T>() where T : class => sceneObject.Get<T>();
    public T? Find<T>() where T : class => sceneObject.Find<T>();
    public T? FindInChildren<T>(bool includeInactive = false) where T : class => sceneObject.FindInChildren<T>(includeInactive);
    public T[] AllInChildren<T>(bool includeInactive = false) where T : class => sceneObject.AllInChildren<T>(includeInactive);
    public T? FindInParents<T>() where T : class => sceneObject.FindInParents<T>();

    /// <summary>Runs the first step now and the rest in later frames. Does nothing on an inactive object.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Takes this component, not its object, away at the end of the frame.</summary>
    public void Remove() => Destruction.Schedule(this, 0f);

    public override string ToString() => $"{sceneObject?.Name} ({GetType().FullName})";

    /// <summary>Once, at the object's first activation, when the whole tree around it is built.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first physics or frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }
}
