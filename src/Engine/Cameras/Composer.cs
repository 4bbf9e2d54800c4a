namespace Engine;

/// <summary>Aims a rig camera at a point fixed to its look-at target.</summary>
public sealed class Composer
{
    private Vector3? _easedOffset;

    /// <summary>The point to look at, in the target's space (its scale aside).</summary>
    public Vector3 TrackedOffset { get; set; }

    /// <summary>Seconds over which the view glides to a changed offset. The target itself is never trailed.</summary>
    public float OffsetEaseTime { get; set; } = 0.25f;

    /// <summary>The share of the target's bank that the view takes on: 0 keeps the horizon level.</summary>
    public float Roll { get; set; }

    internal void Snap() => _easedOffset = null;

    internal Quaternion Aim(Vector3 from, Transform target)
    {
        _easedOffset = Vector3.Lerp(_easedOffset ?? TrackedOffset, TrackedOffset, RigCamera.EaseShare(OffsetEaseTime));
        var point = target.Position + target.Rotation * _easedOffset.Value;
        return Quaternion.Look(point - from, Vector3.Lerp(Vector3.Up, target.Up, Roll));
    }
}
