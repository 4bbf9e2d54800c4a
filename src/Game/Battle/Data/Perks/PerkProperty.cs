namespace Korvane;

/// <summary>A perk's named value. Only the field of its type has meaning.</summary>
public sealed class PerkProperty
{
    public enum PerkPropertyTypeEnum { String, Float, Vector3, Int }

    public string name = "";
    public string description = "";
    public bool showValueInDescription;
    public PerkPropertyTypeEnum propertyType;
    public string stringValue = "";
    public float floatValue;
    public Vector3 vector3Value;
    public int intValue;

    /// <summary>The value as a description shows it: a float is a share, shown as a percentage.</summary>
    public object GetValue() => propertyType switch
    {
        PerkPropertyTypeEnum.String => stringValue,
        PerkPropertyTypeEnum.Float => floatValue * 100f,
        PerkPropertyTypeEnum.Vector3 => vector3Value,
        PerkPropertyTypeEnum.Int => intValue,
        _ => throw new ArgumentOutOfRangeException(nameof(propertyType), propertyType, null),
    };
}
