using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Exact tests between shapes. Normals point from the first shape to the second.</summary>
internal static class Intersect
{
    // Keeps the cut faces of a trimmed shape far enough away that they are never the shortest way out.
    private const float TrimMargin = 10;

    public static bool Overlap(RoundedBox a, RoundedBox b)
    {
        // The balls that the two shapes hold settle it at once where they meet: many pairs that touch go on touching,
        // step after step, as the pieces of one plane do.
        if (Vector3.Distance(a.Center, b.Center) < Held(a) + Held(b)) return true;
        Trim(ref a, ref b, 0);
        return NarrowPhase.Overlap(a, b, Turn(a, b), a.ToLocal(b.Center));
    }

    public static bool Penetrate(RoundedBox a, RoundedBox b, out Vector3 point, out Vector3 normal, out float depth)
    {
        // As do the balls round them where they stand apart: boxes that are turned often meet only by their bounds.
        if (Vector3.Distance(a.Center, b.Center) > Reach(a) + Reach(b))
        {
            (point, normal, depth) = (default, default, 0);
            return false;
        }
        Trim(ref a, ref b, 0);
        var hit = NarrowPhase.MprEpa(a, b, Turn(a, b), a.ToLocal(b.Center), out var onA, out var onB, out var way, out depth);
        point = a.ToWorld((onA + onB) * 0.5f);
        normal = Vector3.Transform(way, a.Rotation);
        return hit;
    }

    /// <summary>
    /// Whether b met a on the way to where it is now, having moved by <paramref name="motion"/> relative to a. The time is
    /// the share of that way before they met; at 0 they overlapped from the start, and there is no point or normal.
    /// </summary>
    public static bool Sweep(RoundedBox a, RoundedBox b, Vector3 motion, out float time, out Vector3 point, out Vector3 normal)
    {
        Trim(ref a, ref b, motion.Length());
        var hit = NarrowPhase.Sweep(
            a, b, Turn(a, b), a.ToLocal(b.Center - motion), a.DirectionToLocal(motion),
            out var onA, out _, out var way, out time);
        point = a.ToWorld(onA);
        normal = Vector3.Transform(way, a.Rotation);
        return hit && time <= 1;
    }

    /// <summary>A ray that starts inside the shape does not hit it.</summary>
    public static bool Ray(in RoundedBox shape, Vector3 origin, Vector3 direction, float range, out float distance)
    {
        origin = shape.ToLocal(origin);
        direction = shape.DirectionToLocal(direction);
        if (!EnterBox(shape.Outer, origin, direction, out distance) || distance > range)
            return false;
        if (shape.Radius == 0)
            return distance >= 0;

        // The search is only accurate from close by, so it starts just short of the surrounding box.
        var skipped = MathF.Max(0, distance - shape.Radius);
        var hit = NarrowPhase.RayCast(shape, origin + direction * skipped, direction, out var rest, out _);
        distance = skipped + rest;
        return hit && rest > 0 && distance <= range;
    }

    private static bool EnterBox(Vector3 half, Vector3 origin, Vector3 direction, out float enter)
    {
        enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }

            var side = MathF.CopySign(half[axis], direction[axis]);
            enter = MathF.Max(enter, (-side - origin[axis]) / direction[axis]);
            leave = MathF.Min(leave, (side - origin[axis]) / direction[axis]);
        }

        return enter <= leave && leave >= 0;
    }

    // The radius of the ball about its middle that a shape holds, and of the ball that holds it.
    private static float Held(in RoundedBox shape) =>
        MathF.Min(shape.Half.X, MathF.Min(shape.Half.Y, shape.Half.Z)) + shape.Radius;
    private static float Reach(in RoundedBox shape) => shape.Half.Length() + shape.Radius;

    private static JQuaternion Turn(in RoundedBox a, in RoundedBox b) => Quaternion.Conjugate(a.Rotation) * b.Rotation;

    private static void Trim(ref RoundedBox a, ref RoundedBox b, float travel)
    {
        a = a.Near(b.Center, b.Outer.Length() + travel + TrimMargin);
        b = b.Near(a.Center, a.Outer.Length() + travel + TrimMargin);
    }
}
