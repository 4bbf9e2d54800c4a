using System.Globalization;

/// <summary>Single preferences with a salted digest beside each. A value that fails its digest is reset.</summary>
public static class PrefsHelper
{
    // Changing this fails every stored digest.
    private const string HASH_CODE = "k7Vq2xNw9RbT";
    private const string HashSuffix = "_hs";

    /// <summary>
    /// Stores an int, bool, string, float or date, then flushes. Any other kind is passed over, digest and all: a digest
    /// of a value that was never stored would fail the value already under the key, and reset it at its next read.
    /// </summary>
    public static void Save(string prefName, object? value)
    {
        Store(prefName, value);
        Preferences.Flush();
    }

    /// <summary>Stores without flushing. It also takes an enumeration, as its number.</summary>
    public static void Set(string prefName, object? value)
    {
        if (!Store(prefName, value is Enum ? Convert.ToInt32(value) : value)) Log.Error("Unknown type of prefName " + prefName);
    }

    public static void Save() => Preferences.Flush();

    public static void Delete(string prefName) => Preferences.Delete(prefName);

    public static int GetInt(string prefName, int defaultValue = 0) =>
        Preferences.Has(prefName) ? (int)CheckHash(prefName, Preferences.GetInt(prefName, defaultValue))! : defaultValue;

    public static bool GetBool(string prefName, bool defaultValue = false) => GetInt(prefName, defaultValue ? 1 : 0) != 0;

    public static string GetString(string prefName, string defaultValue = "") =>
        Preferences.Has(prefName) ? (string)CheckHash(prefName, Preferences.GetText(prefName, defaultValue))! : defaultValue;

    public static float GetFloat(string prefName, float defaultValue = 0) =>
        Preferences.Has(prefName) && CheckHash(prefName, Preferences.GetFloat(prefName, defaultValue)) is float value
            ? value
            : defaultValue;

    /// <summary>Dates are not checked against their digest; a text that is no date gives the default.</summary>
    public static DateTime GetDateTime(string prefName, DateTime defaultValue)
    {
        if (!long.TryParse(Preferences.GetText(prefName, ""), out var binary)) return defaultValue;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    /// <summary>The value just read if its digest matches; else what it is reset to: the integer 0 or the empty text.</summary>
    public static object? CheckHash(string prefName, object? value)
    {
        if (value == null || Preferences.GetText(prefName + HashSuffix, "") == Digest(value)) return value;

        object? reset = value switch { int or float => 0, string => "", _ => null };
        Save(prefName, reset);
        return reset;
    }

    private static bool Store(string prefName, object? value)
    {
        switch (value)
        {
            case bool flag: return Store(prefName, flag ? 1 : 0);
            case int number: Preferences.SetInt(prefName, number); break;
            case float number: Preferences.SetFloat(prefName, number); break;
            case string text: Preferences.SetText(prefName, text); break;
            case DateTime date: Preferences.SetText(prefName, date.ToBinary().ToString(CultureInfo.InvariantCulture)); break;
            default: return false;
        }
        Preferences.SetText(prefName + HashSuffix, Digest(value));
        return true;
    }

    private static string Digest(object value) =>
        StaticFunctions.md5(Convert.ToString(value, CultureInfo.InvariantCulture) + HASH_CODE);
}
