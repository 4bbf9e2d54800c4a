using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A box with rounded edges, placed in the world. Spheres and capsules are such boxes with a thin core.</summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    /// <summary>Half the size of the shape along its own axes, rounding included.</summary>
    public Vector3 Outer => Half + new Vector3(Radius);

    /// <summary>Half the size of the shape along the world's axes.</summary>
    public Vector3 WorldExtents
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            return Vector3.Abs(axes.X.AsVector3()) * Half.X + Vector3.Abs(axes.Y.AsVector3()) * Half.Y
                + Vector3.Abs(axes.Z.AsVector3()) * Half.Z + new Vector3(Radius);
        }
    }

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Center);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 point) => Center + Vector3.Transform(point, Rotation);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ToWorld(Vector3.Clamp(ToLocal(point), -Half, Half));
        var gap = Vector3.Distance(core, point);
        return gap <= Radius ? point : core + (point - core) * (Radius / gap);
    }

    /// <summary>
    /// The middle of the corner, edge or face that leads in a direction: where the shape would rest on a floor.
    /// </summary>
    public Vector3 Footprint(Vector3 direction)
    {
        const float Softness = 0.1f;
        var lead = Vector3.Clamp(DirectionToLocal(direction) / Softness, -Vector3.One, Vector3.One);
        return ToWorld(lead * Half) + direction * Radius;
    }

    /// <summary>
    /// The piece of this shape within reach of a point. The sea is kilometres wide and a bullet a hand's breadth;
    /// in single precision the two can't be tested against each other whole.
    /// </summary>
    public RoundedBox Near(Vector3 point, float reach)
    {
        if (Half.X <= reach && Half.Y <= reach && Half.Z <= reach)
            return this;

        var nearest = Vector3.Clamp(ToLocal(point), -Half, Half);
        var min = Vector3.Max(-Half, nearest - new Vector3(reach));
        var max = Vector3.Min(Half, nearest + new Vector3(reach));
        return this with { Center = ToWorld((min + max) / 2), Half = (max - min) / 2 };
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(Half, towards);
        var length = Radius > 0 ? towards.Length() : 0;
        result = length > 0 ? corner + towards * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
