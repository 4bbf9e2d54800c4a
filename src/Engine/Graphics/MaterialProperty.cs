/*
 * Turns property names into small consecutive integers, which PropertyBlock uses both as array
 * indices and as bit positions.
 */
namespace Engine;

/// <summary>The identifiers of the values that a <see cref="PropertyBlock"/> can override.</summary>
public static class MaterialProperty
{
    public const int BaseColor = 0;
    public const int Color = 1;
    public const int EmissionColor = 2;
    public const int DamageColor = 3;
    public const int DamageAmount = 4;
    public const int TilingAndOffset = 5;

    /// <summary>
    /// One above the highest identifier. It sizes the array in PropertyBlock, so it must grow with
    /// any identifier added.
    /// </summary>
    internal const int Count = 6;

    public static int Id(string name) => name switch
    {
        "_BaseColor" => BaseColor,
        "_Color" => Color,
        "_EmissionColor" => EmissionColor,
        "_DamageColor" => DamageColor,
        "_DamageAmount" => DamageAmount,
        "_BaseMap_ST" => TilingAndOffset,
        _ => throw new ArgumentException($"No material has the property \"{name}\".", nameof(name)),
    };
}
