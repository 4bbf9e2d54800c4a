namespace Korvane;

/// <summary>
/// Steers a shot-down plane's fall, by a little, so that neither the falling wreck nor the wreck at rest passes through
/// what stands in the scene: trees, rocks, bergs, buildings, targets.
/// </summary>
/// <remarks>
/// Nothing but the sea and the land stops a wreck, so its fall can be flown ahead of time as the physics will fly it. When
/// that fall meets something, the nearest spot to come down on that keeps the whole fall clear is found, and the wreck's
/// speed over the ground is changed just enough to reach it. Its speed downwards, and so the time it falls, is kept.
/// </remarks>
public sealed class PlaneClearFall : PlaneComponent
{
    /// <summary>Metres between the wreck's farthest point and anything standing, on top of the wreck's own reach.</summary>
    public float margin = 1.5f;

    /// <summary>The farthest from where it would have come down that it is steered, and the most speed it is given for it.</summary>
    public float farthestShift = 40f, fastestShift = 12f;

    private const float ShiftStep = 4f;
    private static readonly float[] Bearings = [90f, -90f, 60f, -60f, 120f, -120f, 30f, -30f, 150f, -150f, 0f, 180f];
    private const float LongestFall = 20f;

    private readonly FallPath _fall = new(), _steered = new();
    private float _reach, _touch;

    protected override void OnCreate()
    {
        base.OnCreate();
        _reach = WreckReach() + margin;
        foreach (var sphere in AllInChildren<SphereCollider>(includeInactive: true)) _touch = MathF.Max(_touch, sphere.Radius);
    }

    protected override void OnEnable() => _planeMaster.EventShotDown += SteerClear;
    protected override void OnDisable() => _planeMaster.EventShotDown -= SteerClear;

    private void SteerClear(bool disableEffects)
    {
        var body = _planeMaster.rigidbody;
        var start = transform.Position;
        if (!_fall.Fly(start, body.Velocity, body.Drag, _touch, LongestFall) || _fall.IsClear(_reach, Vector2.Zero, out int bound))
            return;

        // Nearest first, and aside before ahead or back: the first spot that is clear all the way down is the least change.
        // A wreck bound for the land stays on the land if it can, and one bound for the sea on the sea.
        var heading = Vector2.Normalize(new Vector2(body.Velocity.X, body.Velocity.Z) + new Vector2(0f, 1e-6f));
        Vector3? elsewhere = null;
        for (float shift = ShiftStep; shift <= farthestShift; shift += ShiftStep)
            foreach (float bearing in Bearings)
            {
                var (sin, cos) = MathF.SinCos(bearing * Maths.DegToRad);
                var offset = new Vector2(heading.X * cos + heading.Y * sin, heading.Y * cos - heading.X * sin) * shift;
                var push = offset / _fall.Reach;
                if (push.Length() > fastestShift || !_fall.IsClear(_reach, offset, out int restsOn)
                    || (restsOn != bound && elsewhere is not null))
                    continue;

                // The shifted fall comes down on other ground, so it is flown again to be sure of it.
                var velocity = body.Velocity + new Vector3(push.X, 0f, push.Y);
                if (!_steered.Fly(start, velocity, body.Drag, _touch, LongestFall)
                    || !_steered.IsClear(_reach, Vector2.Zero, out restsOn))
                    continue;
                if (restsOn == bound)
                {
                    body.Velocity = velocity;
                    return;
                }
                elsewhere ??= velocity;
            }

        if (elsewhere is { } other) body.Velocity = other;
    }

    // The farthest that any drawn point of the plane reaches from its root, however the wreck tumbles about it.
    private float WreckReach()
    {
        var fromWorld = Matrix4x4.Invert(transform.Matrix, out var inverse) ? inverse : Matrix4x4.Identity;
        float reach = 0f;
        foreach (var renderer in _planeMaster.model.sceneObject.AllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.mesh is not { } mesh) continue;
            var toRoot = renderer.transform.Matrix * fromWorld;
            foreach (var corner in mesh.Corners) reach = MathF.Max(reach, Vector3.Transform(corner, toRoot).Length());
        }
        return reach;
    }
}
