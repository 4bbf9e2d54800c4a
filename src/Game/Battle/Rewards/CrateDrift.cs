using Kelmoor.Inject;

namespace Korvane;

/// <summary>
/// Carries a falling crate along with the fight. Left to fall straight, it would be behind the player before it could be hit.
/// </summary>
public sealed class CrateDrift : Component
{
    /// <summary>Of the player's speed. Below 1, the player slowly overtakes it.</summary>
    public float speedShare;

    [Inject] private GameManager _gameManager = null!;
    private RigidBody _rigidbody = null!;

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        _rigidbody = Get<RigidBody>();
    }

    protected override void OnPhysicsStep()
    {
        if (_rigidbody.IsKinematic || _gameManager.player is not { isShotDown: false } player) return;
        _rigidbody.Velocity = (player.transform.Forward * player.speed * speedShare) with { Y = _rigidbody.Velocity.Y };
    }
}
