namespace Korvane;

/// <summary>One barrel of a weapon model.</summary>
public sealed class Barrel
{
    public bool needRotation;
    public Transform rotationPart = null!;

    /// <summary>Degrees a frame.</summary>
    public float maxRotationSpeed;

    /// <summary>The share of the way to its full spin, or to rest, that it covers each frame.</summary>
    public float rotationSpeedUp;

    /// <summary>Muzzle points, used in turn. Each one's first child carries its flash.</summary>
    public Transform[] bulletPositions = [];

    /// <summary>One for each bullet position; none where its first child has no particle system.</summary>
    public readonly List<ParticleEmitter?> shootParticles = [];
    public int bulletPositionIndex;
}
