namespace Engine;

/// <summary>
/// Rotations in degrees. Euler angles turn about z, then x, then y. An all-zero quaternion acts as the identity.
/// </summary>
public static class RotationMembers
{
    extension(Quaternion rotation)
    {
        public Quaternion Normalized => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Each in 0..360. Looking straight up or down, the roll is given as part of the yaw.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);
                return level < 1e-4f
                    ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0f)
                    : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector)
        {
            var axis = new Vector3(turn.X, turn.Y, turn.Z);
            var twice = 2f * Vector3.Cross(axis, vector);
            return vector + turn.W * twice + Vector3.Cross(axis, twice);
        }

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad).Normalized;

        public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

        /// <summary>Points +z along a direction, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
            return Around(axis, Vector3.Angle(from, to));
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(a.Normalized, b.Normalized)))) * Maths.RadToDeg;

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from.Normalized, to.Normalized, Maths.Clamp01(t));

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Angle(from, to) is > 0f and var angle ? SlerpClamped(from, to, maxDegrees / angle) : to.Normalized;
    }

    // Rounding noise just below 0 would otherwise read back as 360.
    private static float Wrap(float radians) =>
        radians < -1e-6f ? radians * Maths.RadToDeg + 360f : MathF.Max(0f, radians * Maths.RadToDeg);
}
