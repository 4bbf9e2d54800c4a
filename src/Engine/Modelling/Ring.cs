namespace Engine;

/// <summary>
/// One step of a lathed profile: how far along the axis, how wide, and the colour of the stretch that ends here.
/// </summary>
public readonly record struct Ring(float At, float Radius, Color Color)
{
    public static implicit operator Ring((float At, float Radius, Color Color) ring) => new(ring.At, ring.Radius, ring.Color);
}
