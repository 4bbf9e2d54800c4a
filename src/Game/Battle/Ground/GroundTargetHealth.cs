/*
 * Keeps the hub's health: the initialise event fills it from the target's data, and each damage
 * event lowers it and, at 0, calls for destruction at the target's own position.
 */
namespace Korvane;

/// <summary>A ground target's health; at 0 the target is destroyed.</summary>
public sealed class GroundTargetHealth : GroundComponent
{
    protected override void OnEnable()
    {
        _target.EventInitialize += Initialize;
        _target.EventDamage += Damage;
    }

    protected override void OnDisable()
    {
        _target.EventInitialize -= Initialize;
        _target.EventDamage -= Damage;
    }

    private void Initialize() => _target.health = _target.maxHealth = _target.data.health;

    private void Damage(int value)
    {
        // 30 health less 50 damage gives 0, not -20, so the test below can be for equality. Later
        // hits end at 0 again, and the hub ignores the repeated destruction.
        _target.health = Math.Max(0, _target.health - value);
        if (_target.health == 0) _target.CallEventDestroy(transform.Position, _target.data.explosionRadius, fullDestroy: true);
        _battleMaster.CallEventTargetDamaged();
    }
}
