namespace Kelmoor.Core;

/// <summary>Follows the registered entities and their components on behalf of one node type.</summary>
public interface IFamily
{
    void ComponentAdded(KelEntity aEntity, Type aComponentType);
    void ComponentRemoved(KelEntity aEntity, Type aComponentType);
    void EntityAdded(KelEntity aEntity);
    void EntityRemoved(KelEntity aEntity);
}

public interface IFamily<T> : IFamily
{
    KelNodeList<T> Nodes { get; }
}
