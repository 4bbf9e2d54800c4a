using System.Security.Cryptography;
using System.Text;
using Kelmoor.Utils;

/// <summary>Assorted helpers: digests, numbers and the scene.</summary>
public static class StaticFunctions
{
    /// <summary>Upper-case pairs joined by "-". Saved values are checked against this very form.</summary>
    public static string md5(string str) => BitConverter.ToString(MD5.HashData(Encoding.ASCII.GetBytes(str)));

    public static string Sha1Sum2(string str) => BitConverter.ToString(SHA1.HashData(Encoding.ASCII.GetBytes(str)));

    public static string sha256(string str) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(str)));

    public static float Linear(float x, float x0, float x1, float y0, float y1) =>
        x1 == x0 ? (y0 + y1) * 0.5f : (x - x0) * (y1 - y0) / (x1 - x0) + y0;

    /// <summary>The next multiple on the side of zero.</summary>
    public static int RoundTo(int value, int roundValue) => roundValue == 0 ? 0 : value / roundValue * roundValue;

    /// <summary>Clear when the text is no colour.</summary>
    public static Color GetColorFromHex(string hexColor)
    {
        string digits = hexColor.StartsWith('#') ? hexColor[1..] : hexColor;
        return digits.Length is 3 or 4 or 6 or 8 && digits.All(char.IsAsciiHexDigit) ? digits.HexToColor() : default;
    }

    public static bool IsPointerOverButton() => UiTaps.IsOverUi;

    public static Transform[] GetAllChildObjects(Transform parent) => [.. parent.Children];

    /// <summary>The shipped game has no console to clear.</summary>
    public static void ClearLogConsole() { }

    public static bool IsTouchType() => true;

    public static float Distance(Vector3 point1, Vector3 point2, bool withoutY) =>
        Vector3.Distance(point1, withoutY ? point2 with { Y = point1.Y } : point2);

    /// <summary>Clamps an angle of 0..360 to a range that may span 0.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

        if (angle is < 90 or > 270) (angle, min, max) = (Signed(angle), Signed(min), Signed(max));
        return KelAngle.AbsDeg(Maths.Clamp(angle, min, max));
    }
}
