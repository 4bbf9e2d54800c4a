namespace Kelmoor.Inject;

/// <summary>Marks a field or property to be filled with the service registered for its type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    public InjectAttribute() { }
    public InjectAttribute(string? aKey) => Key = aKey;

    public string? Key { get; }
}
