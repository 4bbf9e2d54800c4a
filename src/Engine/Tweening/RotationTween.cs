/*
 * Feeds tweened Euler angles to a transform as a quaternion, in local or world space. The absolute
 * modes overwrite the rotation, while the adding modes start from zero and swap their last turn
 * for the new one.
 */
namespace Engine;

/// <summary>Turns a transform by tweening Euler angles.</summary>
internal sealed class RotationTween(Transform transform, Vector3 angles, float duration, RotateMode mode, bool local)
    : ValueTween<Vector3>(transform, angles, duration)
{
    private readonly Transform _transform = transform;
    private Quaternion _turned = Quaternion.Identity;

    internal override bool HasLostTarget => base.HasLostTarget || _transform.IsGone();

    private bool Adds => mode is RotateMode.WorldAxisAdd or RotateMode.LocalAxisAdd;

    private protected override Vector3 Read() => Adds ? Vector3.Zero : local ? _transform.LocalEuler : _transform.Euler;

    private protected override void Write(Vector3 value)
    {
        Quaternion rotation = Quaternion.Euler(value);
        if (Adds)
        {
            // Taking out only this tween's last turn keeps what others wrote since. Own-axis turns
            // multiply on the right, parent-axis turns on the left.
            Quaternion undo = Quaternion.Conjugate(_turned), now = local ? _transform.LocalRotation : _transform.Rotation;
            _turned = rotation;
            rotation = mode == RotateMode.LocalAxisAdd ? now * undo * rotation : rotation * undo * now;
        }

        if (local) _transform.LocalRotation = rotation;
        else _transform.Rotation = rotation;
    }

    /// <summary>
    /// From 350 to 10 degrees the end becomes 370, a turn of 20 rather than -340.
    /// </summary>
    private protected override Vector3 EndFor(Vector3 start, Vector3 end) => mode == RotateMode.Fast && !IsRelative
        ? start + new Vector3(
            Maths.DeltaAngle(start.X, end.X), Maths.DeltaAngle(start.Y, end.Y), Maths.DeltaAngle(start.Z, end.Z))
        : base.EndFor(start, end);
}
