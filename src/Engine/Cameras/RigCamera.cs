namespace Engine;

/// <summary>
/// A point of view for the <see cref="CameraRig"/>. Without a target, or once that has gone, it holds its pose.
/// </summary>
public sealed class RigCamera : Component
{
    private Quaternion? _frame;
    private int _placedInFrame = -1;

    public Transform? Follow
    {
        get;
        set
        {
            field = value;
            _frame = null;
        }
    }

    public Transform? LookAt { get; set; }

    /// <summary>While it is active, no camera of a lower priority takes over.</summary>
    public int Priority { get; init; }

    /// <summary>Where the camera sits, in the follow target's space (its scale aside).</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>
    /// The offset turns with the target's heading only, so the camera stays level when the target banks or tumbles.
    /// </summary>
    public bool FollowHeadingOnly { get; set; }

    /// <summary>Seconds by which the offset trails the target's turns. Its travel is never trailed.</summary>
    public float TurnEaseTime { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Seconds to blend to this camera. At 0 the rig cuts, both to it and away from it.</summary>
    public float BlendTime { get; set; } = 0.5f;

    /// <summary>Without one the camera looks straight at its look-at target.</summary>
    public Composer? Composer { get; set; }

    public NoiseChannel? Noise { get; set; }

    public Orbit? Orbit { get; set; }

    /// <summary>Without it the camera goes wherever its offset puts it, into hills and under the sea.</summary>
    public Clearance? Clearance { get; set; }

    protected override void OnEnable() => CameraRig.Candidates.Add(this);

    protected override void OnDisable() => CameraRig.Candidates.Remove(this);

    internal static float EaseShare(float seconds) => seconds > 0 ? 1 - MathF.Exp(-Clock.Delta / seconds) : 1;

    /// <summary>
    /// Moves the camera after its targets. It may be asked twice in a frame, and while inactive, during a blend.
    /// </summary>
    internal CameraPose Place()
    {
        if (_placedInFrame != Clock.Frame)
        {
            if (_placedInFrame != Clock.Frame - 1)
            {
                _frame = null;
                Composer?.Snap();
                Clearance?.Snap();
            }

            _placedInFrame = Clock.Frame;
            if (Follow.IsAlive())
                transform.Position = Follow.Position + FollowFrame(Follow) * FollowOffset;
            if (Follow.IsAlive() && Clearance != null)
                transform.Position = Clearance.Keep(
                    transform.Position, LookAt.IsAlive() ? LookAt.Position : Follow.Position, FieldOfView);
            if (LookAt.IsAlive())
                Aim(LookAt);
        }

        return new CameraPose(transform.Position, transform.Rotation, FieldOfView);
    }

    private void Aim(Transform target)
    {
        if (Composer == null)
            transform.LookAt(target.Position);
        else
            transform.Rotation = Composer.Aim(transform.Position, target);
    }

    private Quaternion FollowFrame(Transform target)
    {
        var wanted = FollowHeadingOnly ? Quaternion.Look(target.Forward with { Y = 0 }) : target.Rotation;
        if (Orbit != null)
            wanted *= Orbit.Advance();
        _frame = Quaternion.Slerp(_frame ?? wanted, wanted, EaseShare(TurnEaseTime));
        return _frame.Value;
    }
}
