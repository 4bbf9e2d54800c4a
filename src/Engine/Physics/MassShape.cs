namespace Engine;

/// <summary>How a body's mass is spread: its centre in the body's space, and its resistance to spin per unit of mass.</summary>
internal readonly record struct MassShape(Vector3 Center, float Spread, Collider? Largest)
{
    private const float LeastSpread = 0.01f;

    /// <summary>
    /// One figure serves for all axes: debris tumbles just as well, and a torque turns about the axis it names.
    /// </summary>
    public static MassShape Of(RigidBody body)
    {
        float total = 0, largestVolume = 0, spread = 0;
        var center = Vector3.Zero;
        Collider? largest = null;
        foreach (var collider in Physics.Simulation.Colliders)
        {
            if (collider.IsTrigger || collider.Body != body)
                continue;

            var shape = collider.CurrentShape();
            var offset = shape.Center - body.transform.Position;
            var volume = shape.Outer.X * shape.Outer.Y * shape.Outer.Z;
            total += volume;
            center += offset * volume;
            spread += (shape.Outer.LengthSquared() / 3 + offset.LengthSquared()) * volume;
            if (volume > largestVolume)
                (largest, largestVolume) = (collider, volume);
        }

        if (largest == null)
            return new MassShape(Vector3.Zero, 1, null);

        center /= total;
        spread = (spread / total - center.LengthSquared()) * 2 / 3;
        var local = Vector3.Transform(center, Quaternion.Conjugate(body.transform.Rotation));
        return new MassShape(local, MathF.Max(spread, LeastSpread), largest);
    }
}
