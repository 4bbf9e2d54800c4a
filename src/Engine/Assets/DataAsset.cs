namespace Engine;

/// <summary>Authored data that lives outside any scene, for the whole run.</summary>
public abstract class DataAsset
{
    public string Name { get; private set; } = "";

    /// <summary>Names an asset whose fields are set and runs its creation step.</summary>
    public static T Create<T>(string name, T asset) where T : DataAsset
    {
        asset.Name = name;
        asset.OnCreate();
        return asset;
    }

    public override string ToString() => $"{Name} ({GetType().FullName})";

    /// <summary>Once, when the name and the fields are set and the preference store is open.</summary>
    protected virtual void OnCreate() { }
}

/// <summary>How content declares a data asset: its one instance is made at first use, and anew in each world.</summary>
public sealed class Asset<T> where T : DataAsset
{
    private readonly Func<T> _author;
    private T? _instance;

    public Asset(string name, Func<T> author)
    {
        Name = name;
        _author = author;
        World.OnReset(() => _instance = null);
    }

    public string Name { get; }
    public T Value => _instance ??= DataAsset.Create(Name, _author());

    public static implicit operator T(Asset<T> asset) => asset.Value;
}
