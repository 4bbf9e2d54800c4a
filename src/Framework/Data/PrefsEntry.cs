using System.Globalization;

namespace Kelmoor.Prefs;

/// <summary>The stored form of each kind of field, shared by both savers. Other kinds are passed over.</summary>
internal static class PrefsEntry
{
    private const char TextSeparator = '|';
    private const char NumberSeparator = ' ';

    public static void Write(string aKey, Type aType, object? aValue)
    {
        if (aType == typeof(int)) Preferences.SetInt(aKey, (int)aValue!);
        else if (aType == typeof(bool)) Preferences.SetInt(aKey, (bool)aValue! ? 1 : 0);
        else if (aType == typeof(float)) Preferences.SetFloat(aKey, (float)aValue!);
        else if (ToText(aType, aValue) is { } text) Preferences.SetText(aKey, text);
    }

    /// <summary>
    /// The stored value. An absent entry stands for the current value; so does one of another kind, which is reported
    /// and replaced, as is one that can't be read. What the backup holds under the key stands for them first, if it can
    /// be read.
    /// </summary>
    public static object? Read(string aKey, Type aType, object? aCurrent, bool aKeepBadLong = false)
    {
        if (StoredKind(aType) is not { } kind) return aCurrent;
        var (value, problem) = ReadChecked(aKey, aType, kind, aCurrent, aKeepBadLong);
        if (problem is null) return value;

        bool backedUp = Preferences.TryBackup(aKey, () =>
        {
            var (kept, trouble) = ReadChecked(aKey, aType, kind, aCurrent, aKeepBadLong);
            return (trouble is null, kept);
        }, out var fromBackup);
        if (backedUp) value = fromBackup;
        string used = aType == typeof(string) ? $"\"{value}\"" : ToText(aType, value) ?? $"{value}";
        Preferences.ReportUnusable(aKey, problem, used.Length == 0 ? "none" : used, backedUp);
        Write(aKey, aType, value);
        Preferences.Flush();
        return value;
    }

    /// <summary>The value, and what is wrong with the entry if it can't be used as it stands.</summary>
    private static (object? Value, string? Problem) ReadChecked(
        string aKey, Type aType, Type aKind, object? aCurrent, bool aKeepBadLong)
    {
        var value = ReadValue(aKey, aType, aCurrent, aKeepBadLong, out bool unreadable);
        string? problem = Preferences.KindOf(aKey) is { } found && found != aKind
            ? $"is {KindName(found)} where {KindName(aKind)} is kept"
            : unreadable ? "can't be read" : null;
        return (value, problem);
    }

    private static object? ReadValue(string aKey, Type aType, object? aCurrent, bool aKeepBadLong, out bool unreadable)
    {
        unreadable = false;
        if (aType == typeof(int)) return Preferences.GetInt(aKey, (int)aCurrent!);
        if (aType == typeof(bool)) return Preferences.GetInt(aKey, (bool)aCurrent! ? 1 : 0) > 0;
        if (aType == typeof(float)) return Preferences.GetFloat(aKey, (float)aCurrent!);

        var text = Preferences.GetText(aKey, ToText(aType, aCurrent) ?? "");
        if (aType == typeof(string)) return text;
        if (aType == typeof(long))
        {
            if (long.TryParse(text, out var number)) return number;
            unreadable = true;
            return aKeepBadLong ? aCurrent : 0L;
        }
        if (aType == typeof(Vector2)) return SaverUtils.StrToVec2(text);
        if (aType == typeof(Vector3)) return SaverUtils.StrToVec3(text);
        if (aType == typeof(Quaternion)) return SaverUtils.StrToQuaternion(text);
        if (aType == typeof(Color)) return SaverUtils.HexToColor(text, hasAlpha: false) ?? Unreadable(aCurrent, out unreadable);
        if (aType.IsEnum) return Enum.TryParse(aType, text, out var named) ? named : Unreadable(aCurrent, out unreadable);
        if (aType == typeof(string[])) return Split(text, TextSeparator);
        if (aType == typeof(List<string>)) return Split(text, TextSeparator).ToList();
        if (aType == typeof(float[]))
            return Numbers<float>(text, SaverUtils.TryParseFloat) ?? Unreadable(aCurrent, out unreadable);
        if (aType == typeof(int[])) return Numbers<int>(text, TryParseInteger) ?? Unreadable(aCurrent, out unreadable);
        return Numbers<int>(text, TryParseInteger)?.ToList() ?? Unreadable(aCurrent, out unreadable);
    }

    private static object? Unreadable(object? aCurrent, out bool unreadable)
    {
        unreadable = true;
        return aCurrent;
    }

    /// <summary>The kind of entry that a field is kept in; null for a kind of field that is not saved.</summary>
    private static Type? StoredKind(Type aType) =>
        aType == typeof(int) || aType == typeof(bool) ? typeof(int)
        : aType == typeof(float) ? typeof(float)
        : aType.IsEnum || TextKinds.Contains(aType) ? typeof(string)
        : null;

    private static readonly Type[] TextKinds =
    [
        typeof(string), typeof(long), typeof(Vector2), typeof(Vector3), typeof(Quaternion), typeof(Color),
        typeof(string[]), typeof(List<string>), typeof(float[]), typeof(int[]), typeof(List<int>),
    ];

    private static string KindName(Type aKind) =>
        aKind == typeof(int) ? "a whole number" : aKind == typeof(float) ? "a fractional number" : "a text";

    private static string? ToText(Type aType, object? aValue) => aValue switch
    {
        _ when aType == typeof(string) => (string?)aValue ?? "",
        long or Enum when aType.IsValueType => aValue.ToString(),
        Vector2 vector => SaverUtils.Vec2ToStr(vector),
        Vector3 vector => SaverUtils.Vec3ToStr(vector),
        Quaternion rotation => SaverUtils.QuaternionToStr(rotation),
        Color color => color.ToHex(false),
        string[] or List<string> => string.Join(TextSeparator, (IEnumerable<string>)aValue),
        int[] or List<int> => string.Join(NumberSeparator, (IEnumerable<int>)aValue),
        float[] numbers => SaverUtils.FloatsToStr(numbers),
        _ => null,
    };

    private static string[] Split(string aText, char aSeparator) => aText.Length == 0 ? [] : aText.Split(aSeparator);

    private delegate bool Parser<T>(string aPart, out T aNumber);

    /// <summary>
    /// Null unless every part is a number. A list is read whole or not at all: each number's place says which item it
    /// belongs to, so a part read as 0, or passed over, would lose a value or move the rest onto other items. Blanks only
    /// part the numbers, however many there are.
    /// </summary>
    private static T[]? Numbers<T>(string aText, Parser<T> aParse)
    {
        var parts = aText.Split(NumberSeparator, StringSplitOptions.RemoveEmptyEntries);
        var numbers = new T[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!aParse(parts[i], out numbers[i])) return null;
        return numbers;
    }

    private static bool TryParseInteger(string aPart, out int aNumber) =>
        int.TryParse(aPart, NumberStyles.Integer, CultureInfo.InvariantCulture, out aNumber);
}
