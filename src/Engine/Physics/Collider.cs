namespace Engine;

/// <summary>A solid or trigger volume on its object's layer. It belongs to the nearest body at or above its object.</summary>
public abstract class Collider : Component
{
    // Whatever covers more than this in one step without being simulated was put there, and met nothing on the way.
    private const float LongestStride = 15;

    private bool _sampled;
    private Vector3 _lastPosition;

    /// <summary>In the object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing and reports through <c>OnTriggerBegin</c>.</summary>
    public bool IsTrigger { get; set; }

    public RigidBody? Body => RigidBody.Above(transform);

    /// <summary>The box around the collider, along the world's axes.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = CurrentShape();
            return new Bounds(shape.Center - shape.WorldExtents, shape.Center + shape.WorldExtents);
        }
    }

    /// <summary>New at every enabling, which is what makes contacts begin anew; 0 while switched off.</summary>
    internal int Serial { get; private set; }

    internal RoundedBox StepShape { get; private set; }

    internal Vector3 StepMotion { get; private set; }

    internal RigidBody? StepBody { get; private set; }

    /// <summary>Whether a simulated body moved it in this step: its own, or one that it rides on.</summary>
    internal bool IsSwept { get; private set; }

    protected override void OnEnable()
    {
        _sampled = false;
        Serial = Physics.Simulation.Add(this);
    }

    protected override void OnDisable()
    {
        Serial = 0;
        Physics.Simulation.Remove(this);
    }

    /// <summary>The straight core and the rounding of the shape under an (unsigned) world scale.</summary>
    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    internal RoundedBox CurrentShape()
    {
        var (half, radius) = Measure(Vector3.Abs(transform.WorldScale));
        return new RoundedBox(transform.ToWorldPoint(Center), transform.Rotation, half, radius);
    }

    /// <summary>The piece of the shape that counts within reach of a point. Most shapes are the same all over.</summary>
    internal virtual RoundedBox Near(in RoundedBox whole, Vector3 point, float reach) => whole;

    /// <summary>A ray that starts inside the shape does not hit it.</summary>
    internal virtual bool Ray(Vector3 origin, Vector3 direction, float range, out float distance) =>
        Intersect.Ray(CurrentShape(), origin, direction, range, out distance);

    /// <summary>Notes where the collider is at the end of this step and how it got there.</summary>
    internal void Sample()
    {
        StepShape = CurrentShape();
        StepBody = Body;

        var carrier = StepBody;
        while (carrier is { IsKinematic: true })
            carrier = RigidBody.Above(carrier.transform.Parent);
        IsSwept = carrier != null;

        var position = transform.Position;
        var stride = position - _lastPosition;
        var travelled = _sampled && stride.LengthSquared() < LongestStride * LongestStride;
        StepMotion = carrier?.StepMotion ?? (travelled ? stride : Vector3.Zero);
        _lastPosition = position;
        _sampled = true;
    }
}
