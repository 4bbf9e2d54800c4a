namespace Kelmoor.Utils;

/// <summary>Parses, lists and draws the values of an enumeration.</summary>
public static class KelEnum
{
    public static T Parse<T>(string aValue) where T : struct, Enum => Enum.Parse<T>(aValue);

    public static T Parse<T>(string? aValue, T aDefaultValue) where T : struct, Enum =>
        Enum.TryParse(aValue, out T value) ? value : aDefaultValue;

    // The base library orders by bit pattern, which puts negative values last.
    public static T[] GetValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static string[] GetStringValues<T>() where T : struct, Enum => Array.ConvertAll(GetValues<T>(), v => v.ToString());

    public static T GetRandomValue<T>() where T : struct, Enum
    {
        T[] values = GetValues<T>();
        return values[KelRandom.Range(0, values.Length - 1)];
    }
}
