namespace Korvane;

public enum PerkNameEnum { None, ExplodingBullets, SuperBullets, ElectricBullets, PlaneWeaponOverheat, PlaneWeaponSpeed }

public enum PerkPlaceEnum { None, LevelStart, Plane, All }

/// <summary>A perk, picked before a level or carried by a plane. The weapons read the properties they know by name.</summary>
public sealed class PerkData : DataAsset
{
    public PerkNameEnum perkName;
    public PerkPlaceEnum perkPlace;
    public int startLevel;
    public Sprite? icon;

    /// <summary>The class name of the projectile behaviour that acts for this perk; empty if none does.</summary>
    public string bulletScriptName = "";
    public PerkProperty[] properties = [];

    public string title => Localization.Get($"Perks/{perkName}Title");
    public string description => GetDescription();

    public string GetDescription() => string.Format(
        Localization.Get($"Perks/{perkName}Description"),
        properties.Where(property => property.showValueInDescription)
            .Select(property => ForDisplay(property.GetValue())).ToArray());

    public bool HasProperty(string propertyName) => FindProperty(propertyName) is not null;

    /// <summary>Reads the field of the asked type, whatever type the property says it has.</summary>
    public T GetProperty<T>(string propertyName)
    {
        var property = FindProperty(propertyName)
            ?? throw new InvalidOperationException($"Property {propertyName} not found in perk {perkName}");
        if (typeof(T) == typeof(string)) return (T)(object)property.stringValue;
        if (typeof(T) == typeof(float)) return (T)(object)property.floatValue;
        if (typeof(T) == typeof(Vector3)) return (T)(object)property.vector3Value;
        if (typeof(T) == typeof(int)) return (T)(object)property.intValue;
        return default!;
    }

    // Seven digits, or a share of 0.3 would read 30.000002 percent.
    private static object ForDisplay(object value) => value is float number ? number.ToString("G7") : value;

    private PerkProperty? FindProperty(string propertyName)
    {
        foreach (var property in properties)
            if (property.name == propertyName) return property;
        return null;
    }
}
