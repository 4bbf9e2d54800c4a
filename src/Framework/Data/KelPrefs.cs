using System.Reflection;

namespace Kelmoor.Prefs;

/// <summary>Stores a record's marked fields as preferences, one entry each. An absent entry leaves its field alone.</summary>
public static class KelPrefs
{
    /// <summary>Writes the entries; flushing is up to the caller.</summary>
    public static void Serialize<T>(T aObject) where T : class
    {
        foreach (var (mark, field) in Record<T>.Fields) PrefsEntry.Write(mark.Key, field.FieldType, field.GetValue(aObject));
    }

    public static void Deserialize<T>(T aObject) where T : class
    {
        foreach (var (mark, field) in Record<T>.Fields)
            field.SetValue(aObject, PrefsEntry.Read(mark.Key, field.FieldType, field.GetValue(aObject)));
    }

    public static string Vec2ToStr(Vector2 aValue) => SaverUtils.Vec2ToStr(aValue);
    public static Vector2 StrToVec2(string aText) => SaverUtils.StrToVec2(aText);
    public static string Vec3ToStr(Vector3 aValue) => SaverUtils.Vec3ToStr(aValue);
    public static Vector3 StrToVec3(string aText) => SaverUtils.StrToVec3(aText);
    public static string QuatToStr(Quaternion aValue) => SaverUtils.QuaternionToStr(aValue);
    public static Quaternion StrToQuat(string aText) => SaverUtils.StrToQuaternion(aText);
    public static float ParseFloat(string aText) => SaverUtils.ParseFloat(aText);
    public static double ParseDouble(string aText) => SaverUtils.ParseOrZero<double>(aText);

    private static class Record<T>
    {
        // Lists are for data assets only; records hold arrays.
        public static readonly (PrefsAttribute Mark, FieldInfo Field)[] Fields = typeof(T)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.FieldType.IsGenericType)
            .MarkedWith<PrefsAttribute, FieldInfo>();
    }
}
