namespace Engine;

// The side of a body that only the simulation sees.
public sealed partial class RigidBody
{
    /// <summary>Radians a second. Anything faster strobes on screen.</summary>
    private const float FastestSpin = 7;

    internal PoseSmoother Smoother;

    internal bool IsSimulated => !IsKinematic && sceneObject.IsActive;

    internal Vector3 StepMotion { get; private set; }

    /// <summary>The share of this step after which the body struck something, if it did.</summary>
    internal float? StoppedAt { get; set; }

    internal void Advance(float seconds)
    {
        var velocity = Velocity + _pendingVelocity + (UseGravity ? Physics.Gravity * seconds : Vector3.Zero);
        Velocity = velocity * MathF.Max(0, 1 - Drag * seconds);
        var spin = FreezeRotation ? Vector3.Zero : (AngularVelocity + _pendingSpin) * MathF.Max(0, 1 - AngularDrag * seconds);
        var rate = spin.Length();
        AngularVelocity = rate > FastestSpin ? spin * (FastestSpin / rate) : spin;
        _pendingVelocity = _pendingSpin = Vector3.Zero;
        StoppedAt = null;

        StepMotion = Velocity * seconds;
        var shift = StepMotion;
        if (rate > 0)
        {
            var pivot = CenterOfMass;
            var turn = Quaternion.CreateFromAxisAngle(spin / rate, MathF.Min(rate, FastestSpin) * seconds);
            transform.Rotation = Quaternion.Normalize(turn * transform.Rotation);
            shift += pivot - CenterOfMass;
        }

        Shift(shift);
    }

    internal void Shift(Vector3 offset)
    {
        if (offset != Vector3.Zero)
            transform.Position += offset;
    }

    internal Vector3 VelocityAt(Vector3 point) =>
        FreezeRotation ? Velocity : Velocity + Vector3.Cross(AngularVelocity, point - CenterOfMass);

    /// <summary>The speed that a unit impulse along a direction gives to a point of the body.</summary>
    internal float Mobility(Vector3 point, Vector3 direction) =>
        (1 + (FreezeRotation ? 0 : Vector3.Cross(point - CenterOfMass, direction).LengthSquared() / MassShape.Spread)) / Mass;

    internal void Strike(Vector3 point, Vector3 impulse)
    {
        Velocity += impulse / Mass;
        if (!FreezeRotation)
            AngularVelocity += Vector3.Cross(point - CenterOfMass, impulse) / (Mass * MassShape.Spread);
    }
}
