namespace Engine;

/// <summary>What a material comes to once its property blocks are applied: the values that are drawn.</summary>
/// <param name="Damage">The damage colour, with its amount in w.</param>
public readonly record struct Surface(Material Material, Vector4 Tint, Vector3 Emission, Vector4 Damage, Vector4 TilingAndOffset)
{
    /// <summary>An opaque surface is blended as soon as its tint fades.</summary>
    public Blending Blending => Material.Blending == Blending.Opaque && Tint.W < 1 ? Blending.Alpha : Material.Blending;

    public static Surface Of(Material material, PropertyBlock whole, PropertyBlock slot)
    {
        Vector4 Read(int property, Vector4 fallback) =>
            slot.TryGet(property, out var value) || whole.TryGet(property, out value) ? value : fallback;

        var tint = Read(MaterialProperty.Color, Read(MaterialProperty.BaseColor, material.Color.ToVector()));
        var emission = material.Emissive ? Read(MaterialProperty.EmissionColor, material.Emission.ToVector()) : default;
        var damage = Read(MaterialProperty.DamageColor, Vector4.One);
        damage.W = material.Has(MaterialProperty.DamageAmount) ? Read(MaterialProperty.DamageAmount, default).X : 0;
        return new(material, tint, emission.AsVector3(), damage, Read(MaterialProperty.TilingAndOffset, new(1, 1, 0, 0)));
    }
}
