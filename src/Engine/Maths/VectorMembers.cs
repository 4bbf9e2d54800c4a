/*
 * Adds directions, limited steps and transforms to the base library's vectors and matrices.
 * Clamping and stepping rest on Normalized, which gives zero for a vector too short to have a
 * direction, so they never divide by zero. The Vector2 clamp borrows the Vector3 one with z at 0.
 */
namespace Engine;

/// <summary>What the game needs of vectors beyond the base library: +x right, +y up, +z forward.</summary>
public static class VectorMembers
{
    /// <summary>
    /// Lengths up to this count as zero, so that rounding noise isn't blown up into a direction.
    /// </summary>
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        // Lands exactly on the target instead of overshooting: from 0 towards 10 in steps of 4
        // gives 4, 8, 10.
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>In degrees; 0 if either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero stays zero.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0f) => new(vector, z);

        public Vector2 ClampLength(float max) => vector.WithZ().ClampLength(max).XY;
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            // Each row is where an axis lands after the turn, so scaling rows stretches along the
            // object's own axes: with scale.X = 2, the point x = 1 lands two units along the
            // turned x axis.
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.W = new Vector4(position, 1f);
            return matrix;
        }
    }
}
