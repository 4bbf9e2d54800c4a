/*
 * Holds the parent and child links of the scene tree and keeps both ends in step. SetParent checks
 * the move, notes the world pose, relinks, restores the pose if asked, and only then refreshes
 * activity, which may run component steps. Unlink is the shared detaching half, also used at
 * destruction, and leaves the object's own children attached.
 */
namespace Engine;

public sealed partial class Transform
{
    private readonly List<Transform> _children = [];

    /// <summary>Changes whenever any object changes its parent or its place among its siblings.</summary>
    public static int TreeVersion { get; private set; }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public int ChildCount => _children.Count;
    public IReadOnlyList<Transform> Children => _children;

    public Transform GetChild(int index) => _children[index];

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? FindChild(string name)
    {
        // A match below the first child wins over a second child of that name.
        foreach (var child in _children)
            if ((child.Name == name ? child : child.FindChild(name)) is { } match) return match;
        return null;
    }

    /// <summary>True also for the transform itself.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        // With the same parent nothing happens, whatever keepWorldPose says.
        if (parent == Parent || IsDestroyed) return;
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{Name}'s new parent {parent.Name} is destroyed.");
        if (parent is not null && parent.IsUnder(this)) throw new InvalidOperationException($"{Name} can't be its own ancestor.");

        // Read before Unlink, while the old ancestors still determine the pose and the scene.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = sceneObject.Scene;
        Unlink();
        Parent = parent;
        if (parent is null) scene?.Adopt(sceneObject);
        else parent._children.Add(this);

        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }
        // Comes last, so steps that it triggers see the new parent and pose.
        sceneObject.RefreshActivity();
    }

    internal void Unlink()
    {
        sceneObject.RootScene?.Release(sceneObject);
        Parent?._children.Remove(this);
        Parent = null;
        TreeVersion++;
    }
}
