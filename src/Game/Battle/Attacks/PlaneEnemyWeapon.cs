/*
 * Runs an enemy plane's firing as a chain of async jobs. Initialize loads the weapon data and the
 * damage, then OnFrame waits for the plane to be ready and the player in range, and launches
 * StartAttack. That loop calls AttackAfterDelay for each volley, which starts one Shoot per muzzle
 * without waiting for it. _isAttacking stays set from then on, so the loop is started only once.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>
/// An enemy airplane's guns: once it has stopped in range, it fires volleys, with pauses, until it is shot down.
/// </summary>
public sealed class PlaneEnemyWeapon : PlaneComponent
{
    public sealed record Muzzle(Transform? muzzle, ParticleEmitter? fireParticle);

    public Muzzle[] muzzles = [];

    [Inject] private FeedbackController _feedbackController = null!;
    [Inject] private AsyncPooler _asyncPooler = null!;
    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    private EnemyWeaponData? _weaponData;
    private bool _isAttacking;
    private int _damage;

    /// <summary>
    /// Tested again at each stage of a shot, because the plane or the game may end during the waits
    /// between them.
    /// </summary>
    private bool MayFire => !IsDestroyed && !_planeMaster.isShotDown && !_gameManager.gameOver && _gameManager.levelStarted;

    protected override void OnEnable() => _planeMaster.EventInitialize += Initialize;
    protected override void OnDisable() => _planeMaster.EventInitialize -= Initialize;

    protected override void OnFrame()
    {
        if (!_isAttacking && _weaponData is not null && _planeMaster.canAttack && MayFire && TargetInRange())
            StartAttack(_weaponData).Forget();
    }

    private void Initialize()
    {
        _weaponData = _planeMaster.data.weaponData;
        Enabled = _weaponData is not null;
        // The difficulty's share is added once here, not per shot: damage 10 with a modifier of
        // 0.25 gives 10 + 2 = 12, as the tie at 2.5 goes to even.
        _damage = _weaponData?.damage.PlusShare(Settings.Require<DifficultySettings>().GetDamageMod()) ?? 0;
    }

    /// <summary>
    /// Relies on OnFrame having checked _weaponData for null first.
    /// </summary>
    private bool TargetInRange() => DistanceToPlayer <= _weaponData!.attackDistance;

    private async Job StartAttack(EnemyWeaponData weapon)
    {
        _isAttacking = true;
        float windowEnd = Clock.Now + weapon.attackCooldownInterval.GetRandom();
        // The wait sits in the loop's condition, so a false result ends the job. With a delay of
        // 1, an interval of 2 and a window of 6 seconds, volleys come at 1, 3, 5 and 7, and the
        // pause follows the last.
        for (float delay = weapon.attackDelay; await AttackAfterDelay(weapon, delay); delay = weapon.attackInterval)
        {
            if (Clock.Now <= windowEnd) continue;
            if (await AwaitEx.Delay(weapon.attackCooldownDuration.GetRandom(), this)) return;
            windowEnd = Clock.Now + weapon.attackCooldownInterval.GetRandom();
        }
    }

    /// <summary>False once the plane will never fire again.</summary>
    private async Job<bool> AttackAfterDelay(EnemyWeaponData weapon, float delay)
    {
        if (await AwaitEx.Delay(delay, this) || _planeMaster.isShotDown) return false;
        // Muzzles fire in turn: with 0.2 seconds between shots, the third starts 0.4 after the
        // first.
        for (int i = 0; i < muzzles.Length; i++) Shoot(weapon, muzzles[i], i * weapon.delayBetweenShoots).Forget();
        return true;
    }

    private async Job Shoot(EnemyWeaponData weapon, Muzzle muzzle, float delay)
    {
        if (delay > 0f && await AwaitEx.Delay(delay, this)) return;
        // A gun that has been shot off with its wing is silent.
        if (!MayFire || muzzle.muzzle.IsGone() || !muzzle.muzzle.IsUnder(transform)) return;
        muzzle.fireParticle?.Play();
        if (await _asyncPooler.SpawnAsync(weapon.bulletPoolName, muzzle.muzzle.Position) is not { } shot) return;
        // The spawn was awaited, so firing may have become forbidden meanwhile; the unused bullet
        // goes back to its pool.
        if (!MayFire)
        {
            shot.ReturnToPool();
            return;
        }

        bool isMissile = weapon.weaponType == WeaponTypeEnum.HomeMissile;
        // The last argument makes a missile delete its screen pointer when it retires, which pairs
        // with the pointer created below.
        shot.sceneObject.Get<EnemyBullet>().Fire(
            weapon.bulletSpeed, _damage, weapon.bulletDestroyFeedback, _planeMaster.data.impactFeedback,
            shot, transform, weapon.bulletHealth, isMissile);
        _feedbackController.PlayFeedbacks(weapon.launchFeedback, isMissile ? FeedbackTypes.All
            : FeedbackTypes.AllWithoutHaptic, transform.Position);
        if (!isMissile) return;
        _screenPointerManager.CreatePointer(shot.transform, passiveTarget: false);
        _screenPointerManager.ActivatePointer(shot.transform);
    }
}
