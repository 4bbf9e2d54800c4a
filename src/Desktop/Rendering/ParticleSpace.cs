namespace Korvane.Desktop;

/// <summary>Brings an emitter's particles into world space, wherever it keeps them.</summary>
internal readonly struct ParticleSpace(ParticleEmitter emitter)
{
    private readonly Matrix4x4 _toWorld = emitter.worldSpace ? Matrix4x4.Identity : emitter.transform.Matrix;

    public float Scale { get; } = emitter.worldSpace ? 1 : MathF.Abs(emitter.transform.WorldScale.X);

    public Vector3 Place(in Particle particle) => Vector3.Transform(particle.Position, _toWorld);

    public Vector3 Velocity(in Particle particle) => Vector3.TransformNormal(particle.Velocity, _toWorld);
}
