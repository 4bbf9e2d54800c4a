namespace Engine;

/// <summary>A node of the scene tree: a name, a transform and the components that give it behaviour.</summary>
/// <remarks>
/// A new object is a draft, on which nothing runs, so that a tree can be built whole. It enters the world when its
/// template is instantiated, its scene is loaded, it is given a parent that is in the world, or by <see cref="Spawn"/>.
/// </remarks>
public sealed partial class SceneObject : IDestroyable
{
    // Shared by nested activations, each of which works on its own tail of the list.
    private static readonly List<SceneObject> Changed = [];

    private readonly List<Component> _components = [];
    private CancellationTokenSource? _destroyed;

    public SceneObject(string name, int layer = 0)
    {
        Name = name;
        Layer = layer;
        transform = new Transform { sceneObject = this };
        _components.Add(transform);
    }

    public Transform transform { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the world, and switched on with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Goes up each time the object becomes inactive, so "off and on again" can be told from "still on".</summary>
    public int Deactivations { get; private set; }

    /// <summary>The scene that holds the object; none for a draft.</summary>
    public Scene? Scene => transform.Root.sceneObject.RootScene;

    public string Path => transform.Parent is { } parent ? $"{parent.sceneObject.Path}/{Name}" : Name;

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new CancellationToken(true) : (_destroyed ??= new()).Token;

    internal Scene? RootScene { get; set; }

    /// <summary>Kept here because every collider looks for its body in every physics step.</summary>
    internal RigidBody? ActiveBody { get; set; }

    /// <summary>Makes an empty object that is in the world at once: a component is created as it is added.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => new SceneObject(name).Spawn(parent);

    /// <summary>Brings a draft into the world with its local pose, under a parent or as a root of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is not null) transform.SetParent(parent, keepWorldPose: false);
        else MoveToScene(Scenes.Active);
        return this;
    }

    /// <summary>Adds an empty child on this object's layer.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 euler = default)
    {
        var child = new SceneObject(name, Layer);
        child.transform.LocalPosition = position;
        child.transform.LocalEuler = euler;
        return child.Spawn(transform);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.sceneObject is not null) throw new InvalidOperationException($"{component} already has an object.");
        component.sceneObject = this;
        _components.Add(component);
        component.Sync();
        return component;
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of the frame in which the game-time delay is over.</summary>
    public void Destroy(float delay = 0f) => Destruction.Schedule(this, delay);

    /// <summary>Makes the object a root that no scene's unloading takes away.</summary>
    public void KeepAcrossScenes() => MoveToScene(Scenes.Persistent);

    public void MoveToScene(Scene scene)
    {
        transform.SetParent(null);
        RootScene?.Release(this);
        scene.Adopt(this);
        RefreshActivity();
    }

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        int first = MarkActivity();
        SyncChanged(first);
    }

    /// <summary>Sets the flags of the whole subtree before any step runs, so every step sees the final state.</summary>
    internal int MarkActivity()
    {
        int first = Changed.Count;
        bool active = IsActiveSelf && !IsDestroyed && (transform.Parent?.sceneObject.IsActive ?? RootScene is not null);
        if (active == IsActive) return first;

        IsActive = active;
        if (!active) Deactivations++;
        Changed.Add(this);
        for (int i = 0; i < transform.ChildCount; i++) transform.GetChild(i).sceneObject.MarkActivity();
        return first;
    }

    internal static void SyncChanged(int first)
    {
        int end = Changed.Count;
        for (int i = first; i < end; i++)
        {
            var components = Changed[i]._components;
            for (int c = 0; c < components.Count; c++) components[c].Sync();
        }
        Changed.RemoveRange(first, end - first);
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components) component.MarkDestroyed();
        if (_destroyed is not null) Guard.Run(_destroyed.Cancel, transform);
    }
}
