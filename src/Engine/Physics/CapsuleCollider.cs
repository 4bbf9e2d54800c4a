namespace Engine;

/// <summary>A rod with round ends along its object's forward axis, like a fuselage or a missile.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length { get; set; } = 2;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Y);
        return (new Vector3(0, 0, MathF.Max(0, Length * scale.Z / 2 - radius)), radius);
    }
}
