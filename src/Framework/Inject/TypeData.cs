using System.Reflection;

namespace Kelmoor.Inject;

/// <summary>What the container knows of one implementation type; its marked members are gathered once, here.</summary>
public sealed class TypeData
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public object? Instance { get; set; }
    public required (InjectAttribute Attribute, PropertyInfo Property)[] Properties { get; init; }
    public required (InjectAttribute Attribute, FieldInfo Field)[] Fields { get; init; }
    public bool IsSingleton { get; private init; }

    public static TypeData Create(Type aType, bool aIsSingleton = false, object? aInstance = null) => new()
    {
        Instance = aInstance,
        IsSingleton = aIsSingleton,
        Fields = aType.GetFields(Members).MarkedWith<InjectAttribute, FieldInfo>(),
        // Seen through a subclass, a property hides its private setter; its own class does not.
        Properties = aType.GetProperties(Members).Select(property => property.DeclaringType!.GetProperties(Members)
            .First(property.HasSameMetadataDefinitionAs)).MarkedWith<InjectAttribute, PropertyInfo>(),
    };
}
