namespace Engine;

/// <summary>So many particles at once, so many seconds into each run of an emitter.</summary>
public readonly record struct Burst(float Time, float Count);

/// <summary>Which way a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>A flat particle faces the camera; a mesh tumbles.</summary>
    Camera,

    /// <summary>Drawn out along its motion, like a spark; a mesh points its +z that way.</summary>
    Velocity,

    /// <summary>Lies flat, like a ripple on water.</summary>
    Level,

    /// <summary>Turned as the emitter is: a flat one across its z, a mesh (a beam, a flash) along it.</summary>
    Emitter,
}

/// <summary>Emits and moves particles. This half is what an effect's author sets.</summary>
/// <remarks>Its material is translucent unless changed: additive for light, lit for solid debris.</remarks>
public sealed partial class ParticleEmitter : Renderer
{
    public float duration = 1;
    public bool looping;

    /// <summary>Starts afresh whenever its object is activated.</summary>
    public bool playOnEnable = true;

    /// <summary>Ignores the time scale.</summary>
    public bool realTime;

    public float rateOverTime;
    public float rateOverDistance;
    public Burst[] bursts = [];
    public int maxParticles = 300;
    public EmitterShape shape;

    /// <summary>Particles stay behind when the emitter moves on; otherwise they ride along.</summary>
    public bool worldSpace = true;

    public Spread lifetime = 1;
    public Spread speed;

    /// <summary>The width of a flat particle, or the scale of a mesh.</summary>
    public Spread size = 1;

    /// <summary>Multiplies the size along each axis; a change shows at once, on live particles too.</summary>
    public Vector3 startSize = Vector3.One;

    /// <summary>In degrees.</summary>
    public Spread angle;

    /// <summary>In degrees a second.</summary>
    public Spread spin;

    public Color color = Color.White;

    /// <summary>When set, each particle takes a colour between <see cref="color"/> and this.</summary>
    public Color? otherColor;

    public Curve? sizeOverLife;
    public Gradient? colorOverLife;

    /// <summary>Downward acceleration in the emitter's units; smoke rises with a negative one.</summary>
    public float gravity;

    /// <summary>The rate at which speed is lost: 1 leaves about a third after a second.</summary>
    public float drag;

    /// <summary>The share of the emitter's own velocity that world-space particles start with.</summary>
    public float inheritVelocity;

    public ParticleLook look;

    /// <summary>
    /// When set, each particle is this small mesh instead of a flat look. In an opaque material it fades only near the lens.
    /// </summary>
    public Mesh? mesh;

    public ParticleFacing facing;

    /// <summary>
    /// Meant to be seen right in front of the camera, like a gun's own flash. Any other particle fades as it nears the lens.
    /// </summary>
    public bool closeUp;

    /// <summary>With <see cref="ParticleFacing.Velocity"/>: the seconds of travel that are added to its length.</summary>
    public float stretch = 0.04f;

    public ParticleEmitter() => material = Material.Translucent;

    public Vector3 SizeOf(in Particle particle) =>
        startSize * (particle.Size * particle.Scale * (sizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1));

    public Vector4 ColorOf(in Particle particle) =>
        particle.Color * (colorOverLife?.Evaluate(particle.Age / particle.Lifetime).ToVector() ?? Vector4.One);
}
