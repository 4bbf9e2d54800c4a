using System.Globalization;

/// <summary>
/// Holds a loaded number to what the game can use. A saved value out of its range is said once, by its key, and what the
/// backup holds under the key stands for it if that is in range.
/// </summary>
public static class SavedRange
{
    /// <summary>Whether the value had to be moved into the range; if so, the caller saves the value held.</summary>
    public static bool Hold<T>(string key, ref T value, T least, T most) where T : struct, INumber<T>
    {
        T held = T.Min(T.Max(value, least), most);
        if (held == value) return false;
        value = Replace(key, value, Outside(value, least, most), held, kept => kept >= least && kept <= most);
        return true;
    }

    /// <summary>
    /// Whether a saved choice of one of a list's entries, -1 for none, had to be forgotten because the list has no such
    /// entry; the entries are named by what. The caller then saves the -1, or what the backup held, and draws again.
    /// </summary>
    public static bool HoldChoice(string key, ref int index, int count, string what)
    {
        if (index >= -1 && index < count) return false;
        index = Replace(key, index, Outside(index, -1, count - 1), -1, kept => kept >= -1 && kept < count,
            $"-1 (no {what}, so one is drawn anew)");
        return true;
    }

    /// <summary>
    /// Says that the saved value can't be used, and gives what stands for it: the backup's value under the key where
    /// that is usable, else the fallback.
    /// </summary>
    public static T Replace<T>(string key, T value, string problem, T fallback, Func<T, bool> usable, string? called = null)
        where T : struct, INumber<T>
    {
        bool backedUp = Preferences.TryBackup(key,
            () => Stored<T>(key) is { } kept && usable(kept) ? (true, kept) : (false, default), out T fromBackup);
        T used = backedUp ? fromBackup : fallback;
        string shown = !backedUp && called is not null ? called : string.Create(CultureInfo.InvariantCulture, $"{used}");
        Preferences.ReportUnusable(key, string.Create(CultureInfo.InvariantCulture, $"{value} {problem}"), shown, backedUp);
        return used;
    }

    /// <summary>What is wrong with a value outside the range, as a saved value's line says it.</summary>
    public static string Outside<T>(T value, T least, T most) where T : INumber<T> =>
        string.Create(CultureInfo.InvariantCulture, $"is {(value < least ? $"below {least}" : $"above {most}")}");

    // In the form its kind is kept in: a whole number or a fraction as such, a 64-bit number as text.
    private static T? Stored<T>(string key) where T : struct, INumber<T> => Preferences.Entry(key) switch
    {
        T number => number,
        string text when typeof(T) == typeof(long)
            && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long whole) => T.CreateTruncating(whole),
        _ => null,
    };
}
