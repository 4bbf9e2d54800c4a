namespace Engine;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blending { Opaque, Alpha, Additive }

/// <summary>The look of a surface. Immutable, so it can be shared; vary one with a <c>with</c> expression.</summary>
public sealed record Material
{
    public const string EmissionKeyword = "_EMISSION";

    public static readonly Material Lit = new();
    public static readonly Material Glossy = new() { Gloss = 0.45f };
    public static readonly Material Unlit = new() { Lighting = 0 };
    public static readonly Material Translucent = new() { Lighting = 0, Blending = Blending.Alpha };
    public static readonly Material Additive = new() { Lighting = 0, Blending = Blending.Additive };

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Color { get; init; } = Color.White;

    public Blending Blending { get; init; }

    /// <summary>How much of what lies behind a blended sprite it hides. Below 1, the rest adds light, as fire does.</summary>
    public float Cover { get; init; } = 1;

    /// <summary>1 takes the full sun and sky light, 0 shows the plain colours; clouds and smoke lie between.</summary>
    public float Lighting { get; init; } = 1;

    /// <summary>The strength of the sun's highlight.</summary>
    public float Gloss { get; init; }

    /// <summary>How readily fog swallows the surface: below 1 it stays clear for longer, at 0 for good.</summary>
    public float Fog { get; init; } = 1;

    public bool DoubleSided { get; init; }

    /// <summary>The keyword "_EMISSION": without it, no emission colour shows.</summary>
    public bool Emissive { get; init; }

    public Color Emission { get; init; } = Color.Black;

    /// <summary>The depth of dark bands, one a metre across the mesh's x and z, which "_BaseMap_ST" tiles and scrolls.</summary>
    public float Bands { get; init; }

    /// <summary>Only lit surfaces take the damage tint, so a hit doesn't flash a plane's glows and smoke.</summary>
    public bool Has(int property) =>
        Lighting > 0 && Blending == Blending.Opaque
            || property is not (MaterialProperty.DamageAmount or MaterialProperty.DamageColor);

    public Material WithKeyword(string keyword) => keyword == EmissionKeyword
        ? this with { Emissive = true }
        : throw new ArgumentException($"No material has the keyword \"{keyword}\".", nameof(keyword));
}
