namespace Korvane;

/// <summary>Holds a remote index to the authored list that it picks from, so that a wrong value can't stop the game.</summary>
internal static class RemoteIndex
{
    private static readonly HashSet<(string, int)> Warned = [];

    static RemoteIndex() => World.OnReset(Warned.Clear);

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
