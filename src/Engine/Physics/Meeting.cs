namespace Engine;

/// <summary>Two colliders that touch in this step. The normal points from A to B; meetings sort by when they happened.</summary>
internal record struct Meeting(Collider A, Collider B) : IComparable<Meeting>
{
    /// <summary>Colliders that already touch go on touching across a gap this wide, so a body at rest reports once.</summary>
    private const float Skin = 0.03f;

    private const float LeastSweep = 0.05f;

    public int SerialA = A.Serial, SerialB = B.Serial;
    public bool IsTrigger = A.IsTrigger || B.IsTrigger;
    public bool IsNew;

    /// <summary>The share of the step that had passed when they met.</summary>
    public float Time = 1;

    public Vector3 Point, Normal;
    public float Depth;

    /// <summary>How far B has run past the place where it met A.</summary>
    public Vector3 Overshoot;

    public readonly long Key => ((long)SerialA << 32) | (uint)SerialB;

    /// <summary>Whether either is pushed back. A body never collides with what it carries or rides on.</summary>
    public readonly bool IsSolid =>
        !IsTrigger && (A.StepBody is { IsKinematic: false } || B.StepBody is { IsKinematic: false })
        && !Carries(A.StepBody, B.StepBody) && !Carries(B.StepBody, A.StepBody);

    /// <summary>Tests the pair, filling in as much as its kind of meeting needs.</summary>
    public bool Happens()
    {
        var (a, b) = (A.StepShape, B.StepShape);
        var travel = (B.StepMotion - A.StepMotion).Length();
        (a, b) = (A.Near(a, b.Center, b.Outer.Length() + travel), B.Near(b, a.Center, a.Outer.Length() + travel));
        if (!IsNew)
        {
            a = a with { Radius = a.Radius + Skin };
            var touching = IsSolid ? Intersect.Penetrate(a, b, out Point, out Normal, out Depth) : Intersect.Overlap(a, b);
            (Time, Depth) = (0, Depth - Skin);
            return touching;
        }

        var motion = B.StepMotion - A.StepMotion;
        if (!(A.IsSwept || B.IsSwept) || motion.LengthSquared() < LeastSweep * LeastSweep)
            return Intersect.Penetrate(a, b, out Point, out Normal, out Depth);
        if (!Intersect.Sweep(a, b, motion, out Time, out Point, out Normal))
            return false;

        Overshoot = motion * (1 - Time);
        if (Time == 0 && !Intersect.Penetrate(a, b with { Center = b.Center - motion }, out Point, out Normal, out _))
            (Point, Normal) = (a.ClosestPoint(b.Center - motion), -motion.Normalized);

        // The sweep holds A at the end of its way; if A is the one that flew, the place lies back along that way.
        if (A.StepMotion.LengthSquared() > B.StepMotion.LengthSquared())
            Point += Overshoot;
        return true;
    }

    public readonly int CompareTo(Meeting other) => Time != other.Time ? Time.CompareTo(other.Time) : Key.CompareTo(other.Key);

    private static bool Carries(RigidBody? carrier, RigidBody? rider)
    {
        while (rider != null && rider != carrier)
            rider = RigidBody.Above(rider.transform.Parent);
        return rider != null;
    }
}
