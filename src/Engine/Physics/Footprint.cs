namespace Engine;

/// <summary>
/// The ground that a box stands on, as a rectangle on the ground plan along the box's own level axes, with the height of
/// its highest corner.
/// </summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Across, Vector2 Along, float Top)
{
    public static Footprint Of(Bounds box, in Matrix4x4 matrix)
    {
        var half = box.Size / 2f;
        var centre = Vector3.Transform(box.Center, matrix);
        return new(new Vector2(centre.X, centre.Z), new Vector2(matrix.M11, matrix.M13) * half.X,
            new Vector2(matrix.M31, matrix.M33) * half.Z, box.Transformed(matrix).Max.Y);
    }

    /// <summary>How far it reaches from its centre on the ground plan, at most.</summary>
    public float Reach => Across.Length() + Along.Length();

    /// <summary>Metres on the ground plan from a point to the ground that it covers; 0 over it.</summary>
    public float DistanceTo(float x, float z)
    {
        var way = new Vector2(x, z) - Centre;
        float across = Beyond(way, Across), along = Beyond(way, Along);
        return MathF.Sqrt(across * across + along * along);
    }

    /// <summary>Whether it reaches into a ball, counted as the column that the ball's shadow makes down to its lowest point.</summary>
    public bool Meets(Vector3 centre, float radius) => Top > centre.Y - radius && DistanceTo(centre.X, centre.Z) < radius;

    // Along one of its own level axes, which a tilt leaves nearly square to the other.
    private static float Beyond(Vector2 way, Vector2 halfAxis)
    {
        float reach = halfAxis.Length();
        return reach < 1e-3f ? 0f : MathF.Max(0f, MathF.Abs(Vector2.Dot(way, halfAxis)) / reach - reach);
    }
}
