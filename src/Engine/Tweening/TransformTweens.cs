/*
 * Builds tweens that read and write one property of a transform. Position and scale go through a
 * getter and setter pair, and their additive forms reuse the plain tween with the end value taken
 * as a change. Rotation has its own tween class, because turns combine by multiplying quaternions
 * and not by adding angles.
 */
namespace Engine;

/// <summary>Tweens of a transform, which is their target. The `By` forms are additive: several at once add up.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // The lambdas are static and get the transform as an argument, so they capture nothing.
        public ValueTween<Vector3> TweenPosition(Vector3 end, float duration) =>
            Tweens.To(transform, static t => t.Position, static (t, value) => t.Position = value, end, duration);

        public ValueTween<Vector3> TweenPositionBy(Vector3 change, float duration) =>
            transform.TweenPosition(change, duration).Additive();

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(transform, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value, end, duration);

        public ValueTween<Vector3> TweenLocalPositionBy(Vector3 change, float duration) =>
            transform.TweenLocalPosition(change, duration).Additive();

        // Reads the position afresh at each write and replaces only Y, so other tweens can drive X
        // and Z meanwhile.
        public ValueTween<float> TweenLocalPositionY(float end, float duration) => Tweens.To(transform,
            static t => t.LocalPosition.Y, static (t, y) => t.LocalPosition = t.LocalPosition with { Y = y }, end, duration);

        public ValueTween<Vector3> TweenLocalRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
            new RotationTween(transform, angles, duration, mode, local: true);

        // Adds up through the rotation mode instead of the additive switch used for position and
        // scale.
        public ValueTween<Vector3> TweenLocalRotationBy(Vector3 angles, float duration) =>
            transform.TweenLocalRotation(angles, duration, RotateMode.LocalAxisAdd);

        public ValueTween<Vector3> TweenLocalScale(Vector3 end, float duration) =>
            Tweens.To(transform, static t => t.LocalScale, static (t, value) => t.LocalScale = value, end, duration);

        public ValueTween<Vector3> TweenLocalScale(float end, float duration) =>
            transform.TweenLocalScale(new Vector3(end), duration);

        // The change is added, not multiplied: 0.5 on a scale of 2 ends at 2.5.
        public ValueTween<Vector3> TweenLocalScaleBy(Vector3 change, float duration) =>
            transform.TweenLocalScale(change, duration).Additive();

        public ValueTween<float> TweenLocalScaleY(float end, float duration) => Tweens.To(transform,
            static t => t.LocalScale.Y, static (t, y) => t.LocalScale = t.LocalScale with { Y = y }, end, duration);
    }
}
