namespace Korvane;

/// <summary>
/// Holds the remote indices to the lists they pick from. A remote file is held to its ranges as it is read; this also
/// covers a block set by hand, or content with fewer entries than those ranges allow.
/// </summary>
internal static class RemoteValues
{
    private static readonly HashSet<(string, int)> Warned = [];

    static RemoteValues() => World.OnReset(Warned.Clear);

    public static T WeaponSet<T>(T[] sets) => Pick(sets, RemoteConfigsLoader.Instance.weapon.weaponSetIndex, "weaponSetIndex");

    public static T Sequence<T>(T[] sequences) =>
        Pick(sequences, RemoteConfigsLoader.Instance.level.sequenceIndex, "sequenceIndex");

    private static T Pick<T>(T[] list, int index, string field)
    {
        int held = Maths.Clamp(index, 0, list.Length - 1);
        if (held != index && Warned.Add((field, index)))
            Log.Warning($"The remote {field} {index} is outside 0 to {list.Length - 1}; {held} is used.");
        return list[held];
    }
}
