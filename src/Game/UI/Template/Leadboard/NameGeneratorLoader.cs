using Kelmoor.Json;

namespace Vantrel;

/// <summary>Reads the name lists when they are first needed, and keeps the generator.</summary>
public static class NameGeneratorLoader
{
    private static NameGenerator? _generator;
    private static bool _isFull;

    static NameGeneratorLoader() => World.OnReset(() => (_generator, _isFull) = (null, false));

    private static NameData Data =>
        Catalog.Load<NameData>(NameData.Path) ?? throw new InvalidOperationException($"No names are at \"{NameData.Path}\".");

    /// <summary>A generator that can at least draw plain names.</summary>
    public static NameGenerator GetLite() => _generator ??= new NameGenerator(Read(Data.names));

    public static NameGenerator GetFull()
    {
        if (!_isFull) _generator = new(Read(Data.names), Read(Data.firstNames), Read(Data.middleNames), Read(Data.places));
        _isFull = true;
        return _generator!;
    }

    private static KelJSONArray? Read(BlobAsset list) => KelJSON.LoadFromAsStream(list)["content"]["names"].AsArray;
}
