using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

/// <summary>Text helpers: numbers, colours, display names and paths.</summary>
public static class StringExtension
{
    private static readonly StringBuilder Builder = new();

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? aStr, bool aTrimSpaces = false) =>
        aTrimSpaces ? string.IsNullOrWhiteSpace(aStr) : string.IsNullOrEmpty(aStr);

    public static int HexToInt(this char aHexValue) => int.Parse([aHexValue], NumberStyles.AllowHexSpecifier);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static Color HexToColor(this string aHex)
    {
        string digits = aHex.StartsWith('#') ? aHex[1..] : aHex;
        if (digits.Length < 3) throw new FormatException($"'{aHex}' is too short for a colour.");

        int width = digits.Length > 5 ? 2 : 1;
        float Channel(int i) => (digits[i * width].HexToInt() * 16 + digits[i * width + width - 1].HexToInt()) / 255f;
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length == 4 * width ? Channel(3) : 1);
    }

    /// <summary>Makes a field's name fit to show: "myField_2" gives "My Field 2".</summary>
    public static string Nicify(this string? aStr)
    {
        if (string.IsNullOrEmpty(aStr)) return "";

        Builder.Clear().Append(char.ToUpperInvariant(aStr[0]));
        for (int i = 1; i < aStr.Length; i++)
        {
            char current = aStr[i], previous = aStr[i - 1];
            bool beginsWord = char.IsUpper(current) || (char.IsNumber(current) && !char.IsNumber(previous));
            if (beginsWord && previous is not ('_' or ' ')) Builder.Append(' ');
            Builder.Append(current == '_' ? ' ' : current);
        }
        return Builder.ToString();
    }

    /// <summary>Accepts only digits and a decimal point: no sign, blanks or exponent.</summary>
    public static float ToFloat(this string? aStr, float aDefaultValue = 0) =>
        float.TryParse(aStr, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value) ? value : aDefaultValue;

    /// <summary>The folder above a path. A closing separator is kept: "a/b/c/" gives "a/b/".</summary>
    public static string Parent(this string aDir)
    {
        int last = aDir.LastIndexOfAnySlash();
        if (aDir.Length < 2 || last < 0) return aDir;
        if (last < aDir.Length - 1) return aDir[..last];

        int before = aDir.LastIndexOf(aDir[last], last - 1);
        return before < 0 ? aDir : aDir[..(before + 1)];
    }

    /// <summary>The last name of a path, without its extension.</summary>
    public static string FileOrDirectoryName(this string aPath)
    {
        if (aPath.Length < 2) return aPath;

        int slash = aPath.LastIndexOfAnySlash(), dot = aPath.LastIndexOf('.');
        if (dot > slash) aPath = aPath[..dot];
        if (slash >= 0 && slash == aPath.Length - 1) aPath = aPath[..slash];
        return aPath[(aPath.LastIndexOfAnySlash() + 1)..];
    }

    public static int LastIndexOfAnySlash(this string aStr) => aStr.LastIndexOf(aStr.Contains('/') ? '/' : '\\');

    /// <summary>Reads a dotted path from an object or, without one, a type's static member. None on any failure.</summary>
    public static T? EvalAsProperty<T>(this string aStr, object? aObj = null, bool aLogErrors = true) =>
        DottedPath.Read<T>(aStr, aObj, aLogErrors ? message => Log.Error(message) : null);
}
