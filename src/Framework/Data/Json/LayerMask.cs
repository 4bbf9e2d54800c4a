namespace Kelmoor.Json;

/// <summary>A set of layers that is stored as a list. The engine's layers go by their numbers, so those are the names.</summary>
public readonly record struct LayerMask(int Bits)
{
    private static IEnumerable<int> Layers => Enumerable.Range(0, 32);

    public static implicit operator int(LayerMask aMask) => aMask.Bits;

    internal string[] Names => [.. Layers.Where(Contains).Select(layer => $"{layer}")];

    internal static LayerMask Named(IEnumerable<string> aNames) =>
        new(Layers.Where(layer => aNames.Contains($"{layer}")).Aggregate(0, LayerExtensions.AddLayerToLayerMask));

    private bool Contains(int aLayer) => (Bits & 1 << aLayer) != 0;
}
