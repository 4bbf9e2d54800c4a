namespace Engine;

/// <summary>
/// Keeps a rig camera above the <see cref="HeightMap"/> in force, with a clear sight of what it looks at. Where its place is
/// taken, it swings round the target to the nearest free bearing; where there is none, it rises.
/// </summary>
public sealed class Clearance
{
    private const float SwingStep = 30f;

    private float _swing;
    private float? _easedSwing;

    /// <summary>Metres between the camera and the top of whatever is round it, so that nothing fills the view up close.</summary>
    public float Height { get; init; } = 6f;

    /// <summary>How far round the camera that counts.</summary>
    public float Radius { get; init; } = 36f;

    /// <summary>Metres between the line of sight and what it passes over, short of the target's own ground.</summary>
    public float SightHeight { get; init; } = 4f;

    public float SwingEaseTime { get; init; } = 0.6f;

    internal void Snap() => (_swing, _easedSwing) = (0f, null);

    internal Vector3 Keep(Vector3 position, Vector3 target)
    {
        if (HeightField.Active is not { } ground) return position;

        // Where it was put, when that is free; else the bearing it has, while that stays free; else the free one nearest.
        float liftHere = LiftAt(ground, position, target);
        if (liftHere <= 0f) _swing = 0f;
        else if (LiftAt(ground, Swung(position, target, _swing), target) > 0f)
        {
            (float leastLift, _swing) = (liftHere, 0f);
            for (int step = 1; step <= 180f / SwingStep * 2; step++)
            {
                float swing = (step + 1) / 2 * SwingStep * (step % 2 == 0 ? 1f : -1f);
                float lift = LiftAt(ground, Swung(position, target, swing), target);
                if (lift < leastLift) (leastLift, _swing) = (lift, swing);
                if (lift <= 0f) break;
            }
        }

        float eased = _easedSwing is { } from
            ? from + Maths.DeltaAngle(from, _swing) * RigCamera.EaseShare(SwingEaseTime)
            : _swing;
        _easedSwing = eased;
        if (eased == 0f) return position + Vector3.Up * MathF.Max(0f, liftHere);
        var placed = Swung(position, target, eased);
        return placed + Vector3.Up * MathF.Max(0f, LiftAt(ground, placed, target));
    }

    private static Vector3 Swung(Vector3 position, Vector3 target, float degrees) =>
        target + Quaternion.Euler(0f, degrees, 0f) * (position - target);

    // How far the camera must rise to be clear. Rising by h lifts a point of the sight line by h times its share of the way.
    private float LiftAt(HeightMap ground, Vector3 camera, Vector3 target)
    {
        float top = ground.HeightNear(camera.X, camera.Z);
        for (int bearing = 0; bearing < 8; bearing++)
        {
            var way = Quaternion.Euler(0f, bearing * 45f, 0f) * Vector3.Forward;
            foreach (float reach in (ReadOnlySpan<float>)[Radius / 3f, Radius * 2f / 3f, Radius])
                top = MathF.Max(top, ground.HeightNear(camera.X + way.X * reach, camera.Z + way.Z * reach));
        }

        float lift = top + Height - camera.Y;
        for (float share = 0.1f; share < 0.75f; share += 0.1f)
        {
            var point = Vector3.Lerp(camera, target, share);
            lift = MathF.Max(lift, (ground.HeightNear(point.X, point.Z) + SightHeight - point.Y) / (1f - share));
        }

        return lift;
    }
}
