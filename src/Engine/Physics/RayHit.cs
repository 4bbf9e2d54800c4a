namespace Engine;

/// <summary>What a ray met first. After a miss it holds nothing and the zero point.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, float Distance)
{
    /// <summary>The transform of the collider's body when it has one, else its own.</summary>
    public Transform? Transform { get; } = Collider?.Body?.transform ?? Collider?.transform;
}
