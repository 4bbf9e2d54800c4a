/*
 * Passes the text helpers on to the global class of the same name. The alias Shared is needed
 * because the plain name means this class inside the namespace. EvalAsProperty alone bypasses that
 * class and calls DottedPath itself, so that its errors go to KelDebug.
 */
using Kelmoor.Core;
using Shared = global::StringExtension;

namespace Kelmoor.Extensions;

/// <summary>The framework's name for the text helpers. Plain static calls, since two sets of extensions would clash.</summary>
public static class StringExtension
{
    public static bool IsNullOrEmpty(string? aStr, bool aTrimSpaces = false) => Shared.IsNullOrEmpty(aStr, aTrimSpaces);
    public static int HexToInt(char aHexValue) => Shared.HexToInt(aHexValue);
    public static Color HexToColor(string aHex) => Shared.HexToColor(aHex);
    public static string Nicify(string? aStr) => Shared.Nicify(aStr);
    public static float ToFloat(string? aStr, float aDefaultValue = 0) => Shared.ToFloat(aStr, aDefaultValue);
    public static string Parent(string aDir) => Shared.Parent(aDir);
    public static string FileOrDirectoryName(string aPath) => Shared.FileOrDirectoryName(aPath);
    public static int LastIndexOfAnySlash(string aStr) => Shared.LastIndexOfAnySlash(aStr);

    /// <summary>
    /// With aLogErrors off, no reporter is passed, and a failed read gives the default silently.
    /// </summary>
    public static T? EvalAsProperty<T>(string aStr, object? aObj = null, bool aLogErrors = true) =>
        DottedPath.Read<T>(aStr, aObj, aLogErrors ? message => KelDebug.Error(message, "StringExtension") : null);
}
