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

    /// <summary>The stored value. An entry that is absent or of another kind stands for the current value.</summary>
    public static object? Read(string aKey, Type aType, object? aCurrent, bool aKeepBadLong = false)
    {
        if (aType == typeof(int)) return Preferences.GetInt(aKey, (int)aCurrent!);
        if (aType == typeof(bool)) return Preferences.GetInt(aKey, (bool)aCurrent! ? 1 : 0) > 0;
        if (aType == typeof(float)) return Preferences.GetFloat(aKey, (float)aCurrent!);

        var text = Preferences.GetText(aKey, ToText(aType, aCurrent) ?? "");
        if (aType == typeof(string)) return text;
        if (aType == typeof(long)) return long.TryParse(text, out var number) ? number : aKeepBadLong ? aCurrent : 0L;
        if (aType == typeof(Vector2)) return SaverUtils.StrToVec2(text);
        if (aType == typeof(Vector3)) return SaverUtils.StrToVec3(text);
        if (aType == typeof(Quaternion)) return SaverUtils.StrToQuaternion(text);
        if (aType == typeof(Color)) return SaverUtils.HexToColor(text, hasAlpha: false) ?? aCurrent;
        if (aType.IsEnum) return Enum.TryParse(aType, text, out var named) ? named : aCurrent;
        if (aType == typeof(string[])) return Split(text, TextSeparator);
        if (aType == typeof(List<string>)) return Split(text, TextSeparator).ToList();
        if (aType == typeof(float[])) return Array.ConvertAll(Split(text, NumberSeparator), SaverUtils.ParseFloat);
        if (aType == typeof(int[])) return Integers(text);
        if (aType == typeof(List<int>)) return Integers(text).ToList();
        return aCurrent;
    }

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

    private static int[] Integers(string aText) =>
        Array.ConvertAll(Split(aText, NumberSeparator), part => int.TryParse(part, out var number) ? number : 0);
}
