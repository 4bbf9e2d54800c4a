namespace Engine;

/// <summary>One live particle, in world space or in its emitter's own.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector4 Color;

    /// <summary>What a mesh particle tumbles around.</summary>
    public Vector3 Axis;

    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>The emitter's scale when a world-space particle was born; 1 in local space.</summary>
    public float Scale;

    /// <summary>In radians, anticlockwise.</summary>
    public float Angle;

    public float Spin;
}
