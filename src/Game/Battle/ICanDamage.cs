namespace Korvane;

/// <summary>A hit box: whatever a projectile, a beam or a blast can damage.</summary>
public interface ICanDamage : IComponent
{
    /// <summary>The target's own look of a projectile striking it.</summary>
    Feedback? impactFeedback { get; }

    /// <summary>It can't be damaged any more, though its object may still be there.</summary>
    bool isDestroyed { get; }

    PlaneMaster? plane { get; }
    GroundTargetMaster? groundTarget { get; }

    /// <summary>What homing missiles add to the transform's position.</summary>
    Vector3 offset { get; }

    /// <summary>The feedback is what the attacker wants played at the point of the hit.</summary>
    void Damage(int value, Feedback? damageFeedback, Vector3 position);
}
