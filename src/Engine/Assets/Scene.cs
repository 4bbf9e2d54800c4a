namespace Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> _roots = [];

    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void Adopt(SceneObject root)
    {
        root.RootScene = this;
        _roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        root.RootScene = null;
        _roots.Remove(root);
    }
}

/// <summary>A scene's loading or unloading, under way.</summary>
public sealed class SceneOperation
{
    public const float ReadyProgress = 0.9f;

    /// <summary>While false, a load waits at <see cref="ReadyProgress"/>, built but not created.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1f;
}
