namespace Engine;

/// <summary>Keeps solid bodies out of each other: one impulse a meeting, which is all that bullets and debris need.</summary>
internal readonly struct Response(Meeting meeting)
{
    private const float Friction = 0.6f;
    private const float SpinKeptOnContact = 0.95f;

    /// <summary>Per step. A part that breaks off inside its plane eases out instead of popping out.</summary>
    private const float LongestSeparation = 0.2f;

    private readonly RigidBody? _a = Simulated(meeting.A), _b = Simulated(meeting.B);

    public void Apply()
    {
        var shareOfB = _a == null ? 1 : _b == null ? 0 : _a.Mass / (_a.Mass + _b.Mass);
        var separation = meeting.Normal * Math.Clamp(meeting.Depth, 0, LongestSeparation) - meeting.Overshoot;
        var (shiftA, shiftB) = (separation * (shareOfB - 1), separation * shareOfB);
        Settle(_a, shiftA);
        Settle(_b, shiftB);

        var point = meeting.A.StepShape.Outer.LengthSquared() < meeting.B.StepShape.Outer.LengthSquared()
            ? meeting.A.StepShape.Footprint(meeting.Normal) + shiftA
            : meeting.B.StepShape.Footprint(-meeting.Normal) + shiftB;
        var approach = -Vector3.Dot(RelativeVelocity(point), meeting.Normal);
        if (approach <= 0)
            return;

        var pressure = Exchange(point, meeting.Normal, approach, float.PositiveInfinity);
        var slip = RelativeVelocity(point);
        slip -= meeting.Normal * Vector3.Dot(slip, meeting.Normal);
        Exchange(point, -slip.Normalized, slip.Length(), pressure * Friction);
    }

    private static RigidBody? Simulated(Collider collider) => collider.StepBody is { IsKinematic: false } body ? body : null;

    private void Settle(RigidBody? body, Vector3 shift)
    {
        if (body == null)
            return;

        // A body that meets two things at the same moment is only taken back once.
        if (meeting.Overshoot == Vector3.Zero)
        {
            body.Shift(shift);
        }
        else if (body.StoppedAt == null)
        {
            body.Shift(shift);
            body.StoppedAt = meeting.Time;
        }

        body.AngularVelocity *= SpinKeptOnContact;
    }

    private Vector3 RelativeVelocity(Vector3 point) =>
        (_b?.VelocityAt(point) ?? meeting.B.StepMotion / Clock.PhysicsStep)
        - (_a?.VelocityAt(point) ?? meeting.A.StepMotion / Clock.PhysicsStep);

    /// <summary>Changes B's speed against A's along a direction, and gives the impulse that this took.</summary>
    private float Exchange(Vector3 point, Vector3 direction, float speed, float limit)
    {
        var impulse = MathF.Min(limit, speed / ((_a?.Mobility(point, direction) ?? 0) + (_b?.Mobility(point, direction) ?? 0)));
        _a?.Strike(point, direction * -impulse);
        _b?.Strike(point, direction * impulse);
        return impulse;
    }
}
