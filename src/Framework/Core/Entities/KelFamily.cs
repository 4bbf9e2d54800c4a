/*
 * Matches entities against the public properties of a node type and keeps a filled node for each
 * that fits. Nodes come from the pool and go back to it when the entity stops fitting, while the
 * node list tells its subscribers.
 */
using System.Reflection;

namespace Kelmoor.Core;

/// <summary>Keeps one node for every entity that carries all the components its node type names.</summary>
public sealed class KelFamily<T>(KelNodePool<T> aPool) : IFamily<T> where T : KelNode, new()
{
    private readonly KelNodeList<T> _nodes = new();
    private readonly Dictionary<KelEntity, T> _entities = [];
    /// <summary>
    /// Keyed by property type, so a node type that names the same type twice throws here. Inherited
    /// properties count, Entity included.
    /// </summary>
    private readonly Dictionary<Type, PropertyInfo> _components = typeof(T).GetProperties().ToDictionary(p => p.PropertyType);
    private readonly KelNodePool<T> _pool = aPool;

    public KelNodeList<T> Nodes => _nodes;

    public void ComponentAdded(KelEntity aEntity, Type aComponentType) => EntityAdded(aEntity);

    public void ComponentRemoved(KelEntity aEntity, Type aComponentType)
    {
        if (_components.ContainsKey(aComponentType)) EntityRemoved(aEntity);
    }

    public void EntityAdded(KelEntity aEntity)
    {
        // An entity that already has a node keeps it, so ComponentAdded can call this for any
        // component.
        if (_entities.ContainsKey(aEntity)) return;
        foreach (var type in _components.Keys)
            if (!aEntity.Has(type)) return;

        var node = _pool.Get();
        _entities.Add(aEntity, node);
        // Filled before the node joins the list, because EventNodeAdded may hand it out at once.
        // Every property is overwritten, so a reused node carries nothing over.
        foreach (var (type, property) in _components) property.SetValue(node, aEntity.Get(type));
        _nodes.Add(node);
    }

    public void EntityRemoved(KelEntity aEntity)
    {
        if (!_entities.Remove(aEntity, out var node)) return;
        _pool.Add(node);
        _nodes.Remove(node);
    }
}
