namespace Kelmoor.Prefs;

/// <summary>Marks a public field of a record for <see cref="KelPrefs"/>, and names its entry.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrefsAttribute(string aKey) : Attribute
{
    public string Key { get; } = aKey;
}
