/*
 * Registers entities and keeps the node lists that systems read in step with them. A family is
 * made the first time its node type is asked for and is filled from the entities registered so
 * far. From then on AddEntity, RemoveEntity and the component events of registered entities are
 * passed to every family, which decides for itself whether the entity fits.
 */
namespace Kelmoor.Core;

// The registered entities, and the families that sort them into node lists.
public static partial class KelEngine
{
    private static readonly OrderedDictionary<Type, IFamily> _families = [];
    private static readonly List<KelEntity> _entities = [];

    /// <summary>The live list of nodes, one for each registered entity that carries all that the node type names.</summary>
    public static KelNodeList<T> GetNodes<T>() where T : KelNode, new()
    {
        // The cast holds because GetNodes is what fills the dictionary, and it stores a
        // KelFamily<T> under typeof(T).
        if (_families.TryGetValue(typeof(T), out var known)) return ((IFamily<T>)known).Nodes;

        var family = new KelFamily<T>(new KelNodePool<T>());
        _families.Add(typeof(T), family);
        foreach (var entity in _entities) family.EntityAdded(entity);
        return family.Nodes;
    }

    /// <summary>
    /// The argument serves only to infer T. The list keeps its nodes but is no longer updated, and
    /// the next GetNodes for this type builds a new one.
    /// </summary>
    public static void ReleaseNodes<T>(KelNodeList<T> aNodes) where T : KelNode => _families.Remove(typeof(T));

    public static void AddEntity(KelEntity aEntity)
    {
        // Looping by index lets a node handler call GetNodes meanwhile: the new family is
        // appended, so the loop still reaches it, where an enumerator would throw on the change.
        for (var i = 0; i < _families.Count; i++) FamilyAt(i).EntityAdded(aEntity);
        aEntity.EventComponentAdded += ComponentAddedHandler;
        aEntity.EventComponentRemoved += ComponentRemovedHandler;
        _entities.Add(aEntity);
        // Raised last, so that subscribers find the entity already registered and offered to the
        // families.
        aEntity.OnAddedToEngine();
    }

    public static void RemoveEntity(KelEntity aEntity)
    {
        for (var i = 0; i < _families.Count; i++) FamilyAt(i).EntityRemoved(aEntity);
        aEntity.EventComponentAdded -= ComponentAddedHandler;
        aEntity.EventComponentRemoved -= ComponentRemovedHandler;
        _entities.Remove(aEntity);
        aEntity.OnRemovedFromEngine();
    }

    public static void AddEntitiesFromHierarchy(Transform aRoot)
    {
        foreach (var entity in EntitiesUnder(aRoot)) AddEntity(entity);
    }

    public static void RemoveEntitiesFromHierarchy(Transform aRoot)
    {
        foreach (var entity in EntitiesUnder(aRoot)) RemoveEntity(entity);
    }

    public static void AddEntitiesFromHierarchy(string aObjectName)
    {
        if (Named(aObjectName) is { } root) AddEntitiesFromHierarchy(root);
    }

    public static void RemoveEntitiesFromHierarchy(string aObjectName)
    {
        if (Named(aObjectName) is { } root) RemoveEntitiesFromHierarchy(root);
    }

    private static IEnumerable<KelEntity> EntitiesUnder(Transform aRoot) => aRoot.AllInChildren<KelEntity>(true);

    /// <summary>
    /// The first transform with that name in the array is taken; with no match the callers do
    /// nothing.
    /// </summary>
    private static Transform? Named(string aName) => Array.Find(Scenes.FindAll<Transform>(), found => found.Name == aName);

    private static IFamily FamilyAt(int aIndex) => _families.GetAt(aIndex).Value;

    private static void ComponentAddedHandler(KelEntity aEntity, Type aType)
    {
        for (var i = 0; i < _families.Count; i++) FamilyAt(i).ComponentAdded(aEntity, aType);
    }

    private static void ComponentRemovedHandler(KelEntity aEntity, Type aType)
    {
        for (var i = 0; i < _families.Count; i++) FamilyAt(i).ComponentRemoved(aEntity, aType);
    }
}
