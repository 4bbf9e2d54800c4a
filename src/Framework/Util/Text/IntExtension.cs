using System.Globalization;

/// <summary>The compact text of a count: 1234 reads "1.2k".</summary>
public static class IntExtension
{
    private const int ShortenFrom = 900;

    // After the named ones come "ae" to "az" and "ba" to "bz".
    private static readonly string[] Suffixes =
    [
        "", "k", "M", "B", "T", "q", "Q", "s", "S",
        .. Enumerable.Range(4, 48).Select(i => $"{(char)('a' + i / 26)}{(char)('a' + i % 26)}"),
    ];

    public static string Round(this int aInt) => Round((long)aInt);

    /// <summary>Cuts to one decimal rather than rounding, so it never shows more than there is.</summary>
    public static string Round(this long aLong)
    {
        if (aLong < ShortenFrom) return aLong.ToString(CultureInfo.InvariantCulture);

        float value = aLong;
        int suffix = 0;
        for (; value >= ShortenFrom; suffix++) value = MathF.Floor(value / 100) / 10;
        return value.ToString("0.#", CultureInfo.InvariantCulture) + Suffixes[suffix];
    }
}
