namespace Engine;

/// <summary>Lets its object fall, fly, spin and bounce. A kinematic body only goes where its transform is put.</summary>
public sealed partial class RigidBody : Component
{
    private Vector3 _pendingVelocity;
    private Vector3 _pendingSpin;
    private MassShape? _massShape;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Neither torques nor contacts turn it; <see cref="MoveRotation"/> still does.</summary>
    public bool FreezeRotation { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Making a body kinematic halts it, and it ignores forces while it stays so.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                Halt();
            field = value;
        }
    }

    private MassShape MassShape => _massShape ??= MassShape.Of(this);

    internal Vector3 CenterOfMass => transform.Position + Vector3.Transform(MassShape.Center, transform.Rotation);

    protected override void OnEnable()
    {
        sceneObject.ActiveBody = this;
        Physics.Simulation.Add(this);
    }

    protected override void OnDisable()
    {
        sceneObject.ActiveBody = null;
        Physics.Simulation.Remove(this);
        Halt();
    }

    public void MovePosition(Vector3 position) => transform.Position = position;

    public void MoveRotation(Quaternion rotation) => transform.Rotation = rotation;

    public void AddForce(Vector3 force, Push push = Push.Force)
    {
        if (IsSimulated)
            _pendingVelocity += force * Effect(push);
    }

    /// <summary>The spin gained also falls with the square of the size of the body's colliders (1 m when it has none).</summary>
    public void AddTorque(Vector3 torque, Push push = Push.Force)
    {
        if (IsSimulated)
            _pendingSpin += torque * Effect(push) / (push == Push.Acceleration ? 1 : MassShape.Spread);
    }

    /// <summary>A torque about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, Push push = Push.Force) =>
        AddTorque(Vector3.Transform(torque, transform.Rotation), push);

    /// <summary>Throws the body away from a point, with a force that falls linearly to nothing at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        var away = CenterOfMass - center;
        var distance = away.Length();
        if (distance >= radius)
            return;

        var blast = (distance > 0 ? away / distance : Vector3.UnitY) * force * (1 - distance / radius);
        AddForce(blast);

        // The blast strikes the near side, so shards tumble as they fly.
        if (MassShape.Largest is { } collider && collider.IsAlive())
            AddTorque(Vector3.Cross(collider.CurrentShape().ClosestPoint(center) - CenterOfMass, blast));
    }

    internal static RigidBody? Above(Transform? transform)
    {
        for (; transform != null; transform = transform.Parent)
        {
            if (transform.sceneObject.ActiveBody is { } body)
                return body;
        }

        return null;
    }

    private float Effect(Push push) => push switch
    {
        Push.Impulse => 1 / Mass,
        Push.Acceleration => Clock.PhysicsStep,
        _ => Clock.PhysicsStep / Mass,
    };

    private void Halt()
    {
        Velocity = AngularVelocity = _pendingVelocity = _pendingSpin = StepMotion = Vector3.Zero;
        _massShape = null;
        StoppedAt = null;
        Smoother.Forget();
    }
}
