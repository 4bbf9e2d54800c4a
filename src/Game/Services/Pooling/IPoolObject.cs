/// <summary>What the root of every pooled instance offers its pool and its user.</summary>
public interface IPoolObject : IComponent
{
    /// <summary>Raised on the way back, while the object is still active and at its used scale.</summary>
    event Action? EventReturnToPool;

    RigidBody? rigidbody { get; }
    Trail? trailRenderer { get; }

    /// <summary>The GUID of its pool's template; none until the first <see cref="Initialize"/>.</summary>
    string? elementID { get; }

    void Initialize(string aElementID, Action<SceneObject>? actionAfterInit);

    void ReturnToPool();

    /// <summary>Shows the object at zero scale for the rest of the frame, then returns it.</summary>
    void PrewarmAndReset();
}
