namespace Engine;

/// <summary>A smooth path through points in its object's space. It moves with the object; distances are in that space.</summary>
public sealed class BezierPath(Spline spline) : Component
{
    public BezierPath(ReadOnlySpan<Vector3> points, bool closed = false) : this(new Spline(points, closed))
    {
    }

    public float Length => spline.Length;

    public Vector3 PointAt(float distance, EndOfPath rule = EndOfPath.Loop) =>
        transform.ToWorldPoint(spline.PointAt(distance, rule));

    /// <summary>Faces along the path, wings level in the object's space.</summary>
    public Quaternion RotationAt(float distance, EndOfPath rule = EndOfPath.Loop) =>
        transform.Rotation * Quaternion.Look(spline.DirectionAt(distance, rule));
}
