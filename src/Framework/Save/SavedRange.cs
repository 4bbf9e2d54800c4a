using System.Globalization;

/// <summary>Holds a loaded number to what the game can use. A saved value out of its range is said once, by its key.</summary>
public static class SavedRange
{
    /// <summary>Whether the value had to be moved into the range; if so, the caller saves the value held.</summary>
    public static bool Hold<T>(string key, ref T value, T least, T most) where T : INumber<T>
    {
        T held = T.Min(T.Max(value, least), most);
        if (held == value) return false;
        var digits = CultureInfo.InvariantCulture;
        string problem = string.Create(digits, $"{value} is {(value < least ? $"below {least}" : $"above {most}")}");
        Preferences.ReportUnusable(key, problem, string.Create(digits, $"{held}"));
        value = held;
        return true;
    }
}
