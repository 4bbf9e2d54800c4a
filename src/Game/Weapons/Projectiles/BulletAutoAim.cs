/*
 * Guide arms the bullet with target, damage, turn rate and speed, called from OnInitialize for a
 * homing missile or through EventShootToTarget for a given target. Once fired, it is moved either
 * by OnPhysicsStep through its velocity or by OnFrame through its transform, as
 * _moveWithoutPhysics says. On arrival DamageTarget hurts the target and returns the bullet to its
 * pool, so the flight's state has to be set again at each launch.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>
/// Steers a missile onto a target of its own choice, or a spark onto the one it is given, and damages it on arrival.
/// </summary>
public sealed partial class BulletAutoAim : BulletComponent
{
    private const float DESTROY_DISTANCE = 3f;
    private const float BULLET_ROTATION_INCREASE_SPEED = 5f;
    /// <summary>
    /// No turn is larger than this, so the bullet faces its target in a single step.
    /// </summary>
    private const float InstantTurn = 360f;

    /// <summary>Without physics, the factor on its speed for each frame in which it closes in.</summary>
    public float speedIncreaseMode = 1.2f;

    [Inject] private GameManager _gameManager = null!;
    private Trail[] _trails = [];
    private RigidBody _rigidbody = null!;
    private ICanDamage? _target;

    /// <summary>Degrees a physics step.</summary>
    private float _bulletRotationSpeed;
    private float _speed, _lastDistance;
    private int _damage;
    private bool _isActive, _moveWithoutPhysics;

    private bool IsGuided => _isActive && _bulletMaster.isFired;
    private Vector3 AimPoint => _target!.transform.Position + _target.offset;

    protected override void OnCreate()
    {
        base.OnCreate();
        (_rigidbody, _trails) = (Get<RigidBody>(), AllInChildren<Trail>());
        _bulletMaster.EventShootToTarget += ShootToTarget;
        _gameManager.EventPlayerRevive += SilentDestroy;
    }

    /// <summary>
    /// The game manager can outlive the bullet, and a revive would otherwise call a destroyed one.
    /// </summary>
    protected override void OnDestroy() => _gameManager.EventPlayerRevive -= SilentDestroy;

    protected override void OnInitialize()
    {
        _isActive = Weapon.weaponType == WeaponTypeEnum.HomeMissile;
        if (!_isActive) return;
        _moveWithoutPhysics = Weapon.missileSettings.moveWithoutPhysics;
        _rigidbody.UseGravity = false;
        Get<Collider>().IsTrigger = true;

        var enemy = GetNearTarget();
        if (enemy is null) Log.Info("target is null");
        Guide(enemy is null ? null : FirstIntactPart(enemy), Weapon.damage, Weapon.missileSettings.bulletRotationSpeed.X);
    }

    protected override void OnPhysicsStep()
    {
        if (_moveWithoutPhysics || !IsGuided) return;
        if (_target.IsAlive())
            _rigidbody.MoveRotation(
            Quaternion.TurnTowards(transform.Rotation, Quaternion.Look(AimPoint - transform.Position), _bulletRotationSpeed));
        // Set without a living target too, so the missile then flies straight on along its nose.
        _rigidbody.Velocity = transform.Forward * _speed;
        if (_target.IsGone()) return;

        // The turn rate grows from X until it reaches Y: with a step of 0.02 it gains 0.1 degrees
        // a step, and the last gain may pass Y slightly.
        if (_bulletRotationSpeed < Weapon.missileSettings.bulletRotationSpeed.Y)
            _bulletRotationSpeed += Clock.PhysicsStep * BULLET_ROTATION_INCREASE_SPEED;
        if (Vector3.Distance(transform.Position, AimPoint) <= DESTROY_DISTANCE) DamageTarget();
    }

    protected override void OnFrame()
    {
        if (!_moveWithoutPhysics || !IsGuided || _target.IsGone()) return;
        transform.LookAt(AimPoint);
        // Covers a share of the remaining way: at 100 away, a delta of 0.02 and a speed of 5 move
        // it 10. The clamp keeps it from overshooting.
        transform.Position = Vector3.LerpClamped(transform.Position, AimPoint, Clock.Delta * _speed);
        float distance = Vector3.Distance(transform.Position, AimPoint);
        // The speed is raised inside the log message below, so removing that call would remove the
        // acceleration. With a factor of 1.2, a speed of 5 becomes 6, then 7.2.
        if (distance <= DESTROY_DISTANCE) DamageTarget();
        else if (distance < _lastDistance) Log.Info($"speedIncreaseMode bullet speed _speed = {_speed *= speedIncreaseMode:G7}");
        _lastDistance = distance;
    }

    private void ShootToTarget(ICanDamage target, int damage) => Guide(target, damage, InstantTurn);

    private void Guide(ICanDamage? target, int damage, float turnRate)
    {
        (_isActive, _target, _damage, _bulletRotationSpeed) = (true, target, damage, turnRate);
        _speed = Weapon.missileSettings.bulletSpeed;
        _rigidbody.IsKinematic = false;
        // A pooled bullet would otherwise still show the trail of its previous flight.
        foreach (var trail in _trails) trail.Clear();
    }

    private void DamageTarget()
    {
        _target!.Damage(_damage, null, transform.Position);
        DestroyBullet();
    }

    private void DestroyBullet()
    {
        _feedbackController.PlayAllFeedbacks(Weapon.bulletImpactFeedback, transform.Position);
        _bulletMaster.poolObject.ReturnToPool();
    }

    private void SilentDestroy()
    {
        // Bullets not in guided flight are left alone; the others vanish without damage or impact
        // effect.
        if (IsGuided) _bulletMaster.poolObject.ReturnToPool();
    }
}
