namespace Korvane;

/// <summary>Holds remote values to what the game can play with, so that a wrong one can't stop or spoil the game.</summary>
internal static class RemoteValues
{
    private static readonly HashSet<(string, int)> Warned = [];

    static RemoteValues() => World.OnReset(Warned.Clear);

    public static T WeaponSet<T>(T[] sets) => Pick(sets, RemoteConfigsLoader.Instance.weapon.weaponSetIndex, "weaponSetIndex");

    public static T Sequence<T>(T[] sequences) =>
        Pick(sequences, RemoteConfigsLoader.Instance.level.sequenceIndex, "sequenceIndex");

    /// <summary>At 0 or less every enemy would come apart at the first hit.</summary>
    public static int EnemyHealthPercent =>
        Held(RemoteConfigsLoader.Instance.level.enemyHealthPercent, 1, int.MaxValue, "enemyHealthPercent");

    private static T Pick<T>(T[] list, int index, string field) => list[Held(index, 0, list.Length - 1, field)];

    private static int Held(int value, int least, int most, string field)
    {
        int held = Maths.Clamp(value, least, most);
        string range = most == int.MaxValue ? $"below {least}" : $"outside {least} to {most}";
        if (held != value && Warned.Add((field, value))) Log.Warning($"The remote {field} {value} is {range}; {held} is used.");
        return held;
    }
}
