/*
 * Keeps one list of containers and finds them by template name. Add makes a scene object to hold a
 * pool's copies and fills the pool at once; the Get methods look up the container, take a copy and
 * place it. The Enum overloads use the member's name, which must equal the template's name
 * exactly. A world reset forgets the pools and the parent.
 */
using Kelmoor.Core;

namespace Kelmoor.Pools;

/// <summary>The registry of synchronous pools, each named after its template.</summary>
public static class KelPool
{
    private static readonly List<KelPoolContainer> _pools = [];
    private static Transform? _parent;

    static KelPool() => World.OnReset(() =>
    {
        _pools.Clear();
        _parent = null;
    });

    /// <summary>
    /// Affects only pools added afterwards, so it belongs before Add.
    /// </summary>
    public static void SetParent(Transform? aParent) => _parent = aParent;

    public static void Add(KelPoolPreset.Item aSource) =>
        _pools.Add(new KelPoolContainer(aSource, SceneObject.Create(aSource.template.Name, _parent)));

    /// <summary>
    /// The first match wins: of two pools with one name, only the earlier is found.
    /// </summary>
    public static KelPoolContainer? GetContainer(string aName) => _pools.Find(pool => pool.name == aName);

    /// <summary>An active copy, placed and turned where those are given; null when the pool is unknown or empty.</summary>
    public static SceneObject? Get(string aName, Vector3? aPosition = null, Quaternion? aRotation = null)
    {
        var pool = GetContainer(aName);
        if (pool == null) KelDebug.Editor.Warning($"Can't find the `{aName}` in the pool!", nameof(KelPool));
        // An unknown pool has been warned about by now; an empty one gives null silently.
        if (pool?.Get() is not { } copy) return null;

        if (aPosition is { } position) copy.transform.Position = position;
        if (aRotation is { } rotation) copy.transform.Rotation = rotation;
        return copy.sceneObject;
    }

    public static SceneObject? Get(Enum aName, Vector3? aPosition = null, Quaternion? aRotation = null) =>
        Get(aName.ToString(), aPosition, aRotation);

    public static T? Get<T>(string aName, Vector3? aPosition = null, Quaternion? aRotation = null) where T : class =>
        Get(aName, aPosition, aRotation)?.Find<T>();

    public static T? Get<T>(Enum aName, Vector3? aPosition = null, Quaternion? aRotation = null) where T : class =>
        Get<T>(aName.ToString(), aPosition, aRotation);

    public static string[] GetPoolNames() => [.. _pools.Select(pool => pool.name)];
    /// <summary>
    /// Asking a pool that is empty makes it create a copy to examine.
    /// </summary>
    public static string[] GetPoolNames<T>() where T : class =>
        [.. _pools.Where(pool => pool.Has<T>()).Select(pool => pool.name)];

    public static void DebugInfo()
    {
        // GrowCount includes the initial copies, so a pool started with 5 is listed with 5 even if
        // it never ran out.
        foreach (var pool in _pools.Where(pool => pool.GrowCount > 0))
            KelDebug.LogForce($"Pool `{pool.name}` grew by {pool.GrowCount}", nameof(KelPool));
    }
}
