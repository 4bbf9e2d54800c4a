/// <summary>Makes the authored data assets reachable by type. The last one created wins, and its list outlives it.</summary>
public sealed class Settings : Component
{
    public DataAsset?[] _references = [];

    private static List<DataAsset?> references = [];

    static Settings() => World.OnReset(() => references = []);

    /// <summary>The first listed asset of exactly this type, or null.</summary>
    public static T? GetReference<T>() where T : DataAsset
    {
        foreach (var asset in references)
            if (asset?.GetType() == typeof(T)) return (T)asset;
        return null;
    }

    /// <summary>For an asset without which the game can't run.</summary>
    public static T Require<T>() where T : DataAsset =>
        GetReference<T>() ?? throw new InvalidOperationException($"The settings list no {typeof(T).Name}.");

    protected override void OnCreate() => references = [.. _references];
}
