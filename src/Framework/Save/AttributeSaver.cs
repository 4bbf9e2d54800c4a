using System.Reflection;
using Kelmoor;
using Kelmoor.Prefs;

/// <summary>Keeps the fields marked <see cref="SaveableFieldAttribute"/> in the preference store, one entry each.</summary>
public sealed class AttributeSaver : ISaver
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    // The coin balance is saved on every kill, so the reflection is done once for each class.
    private static readonly Dictionary<Type, (SaveableFieldAttribute, FieldInfo)[]> FieldsByType = [];

    public void Load(object obj, string keyPrefix)
    {
        foreach (var (mark, field) in FieldsOf(obj.GetType()))
        {
            // An array of texts never keeps its authored elements.
            var current = field.FieldType == typeof(string[]) ? null : field.GetValue(obj);
            field.SetValue(obj, PrefsEntry.Read($"{keyPrefix}_{mark.Key}", field.FieldType, current, aKeepBadLong: true));
        }
    }

    public void Save(object obj, string keyPrefix)
    {
        foreach (var (mark, field) in FieldsOf(obj.GetType()))
            PrefsEntry.Write($"{keyPrefix}_{mark.Key}", field.FieldType, field.GetValue(obj));
        Preferences.Flush();
    }

    private static (SaveableFieldAttribute, FieldInfo)[] FieldsOf(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
            FieldsByType[type] = fields = type.GetFields(Members).MarkedWith<SaveableFieldAttribute, FieldInfo>();
        return fields;
    }
}
