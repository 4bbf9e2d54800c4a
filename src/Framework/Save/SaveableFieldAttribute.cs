/// <summary>Marks a field of a data asset to be saved under the asset's name, an underscore and this key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveableFieldAttribute(string aKey) : Attribute
{
    public string Key { get; } = aKey;
}
