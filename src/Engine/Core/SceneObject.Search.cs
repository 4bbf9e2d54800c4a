namespace Engine;

// Searches take a component type or an interface. Get throws when there is none; Find gives null.
public sealed partial class SceneObject
{
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;
        return null;
    }

    public T[] All<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks at this object, then at each ancestor.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? transform.Parent?.sceneObject.FindInParents<T>();

    /// <summary>Looks at this object, then depth first at its descendants.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Find<T>();
        for (int i = 0; match is null && i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).sceneObject;
            if (includeInactive || child.IsActiveSelf) match = child.FindInChildren<T>(includeInactive);
        }
        return match;
    }

    public T[] AllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends what <see cref="AllInChildren{T}"/> finds to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
            if (component is T match) found.Add(match);
        for (int i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).sceneObject;
            if (includeInactive || child.IsActiveSelf) child.CollectInChildren(found, includeInactive);
        }
    }
}
