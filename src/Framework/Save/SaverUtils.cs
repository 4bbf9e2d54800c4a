using System.Globalization;

/// <summary>The text forms of saved numbers, vectors and colours. Reading never fails.</summary>
public static class SaverUtils
{
    private static readonly NumberFormatInfo Format = new() { CurrencySymbol = "$" };

    public static string Vec2ToStr(Vector2 value) => FloatsToStr(value.X, value.Y);
    public static string Vec3ToStr(Vector3 value) => FloatsToStr(value.X, value.Y, value.Z);
    public static string QuaternionToStr(Quaternion value) => FloatsToStr(value.X, value.Y, value.Z, value.W);

    public static Vector2 StrToVec2(string text) => Floats(text) is [var x, var y, ..] ? new(x, y) : Vector2.Zero;
    public static Vector3 StrToVec3(string text) => Floats(text) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    public static Quaternion StrToQuaternion(string text) =>
        Floats(text) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    /// <summary>Reads a decimal comma as a point, and gives 0 for anything that is not a finite number.</summary>
    public static float ParseFloat(string text) => ParseOrZero<float>(text);

    /// <summary>The same reading, false for anything that is not a finite number.</summary>
    public static bool TryParseFloat(string text, out float number) => TryParse(text, out number);

    internal static T ParseOrZero<T>(string text) where T : struct, INumber<T> =>
        TryParse(text, out T number) ? number : T.Zero;

    private static bool TryParse<T>(string text, out T number) where T : struct, INumber<T> =>
        T.TryParse(text.Replace(',', '.'), NumberStyles.Any & ~NumberStyles.AllowParentheses, Format, out number)
        && T.IsFinite(number);

    internal static string FloatsToStr(params float[] values) => string.Join(' ', values.Select(v => v.ToString("G7", Format)));

    /// <summary>Reads bare hexadecimal digits, RRGGBB or RRGGBBAA; null for anything else.</summary>
    internal static Color? HexToColor(string text, bool hasAlpha)
    {
        if (text.Length != (hasAlpha ? 8 : 6) || !text.All(char.IsAsciiHexDigit)) return null;
        var bytes = Convert.FromHexString(text);
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, hasAlpha ? bytes[3] / 255f : 1);
    }

    private static float[] Floats(string text) => Array.ConvertAll(text.Split(' '), ParseFloat);
}
