namespace Kelmoor.Json;

/// <summary>Marks a public field for <see cref="KelJSON.Serialize"/>, and names its member.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFieldAttribute(string aKey) : Attribute
{
    public string Key { get; } = aKey;
}
