/*
 * Aims a turret at the player's plane and fires in a cycle of charges. OnFrame turns the turret
 * until the plane comes within attackDistance, then sets isAttacking and hands over to Charge.
 * From there the tween drives it: each step updates the mark and the aim, and OnCharged fires and
 * starts the next charge, until the plane has passed or MayFire fails. isAttacking is not cleared
 * again, so OnFrame cannot start a second cycle. The pointer runs beside this, made by
 * CreatePointer when the plane is near enough.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>
/// A turret. It tracks the player, charges and fires for as long as it is ahead of the plane, and then falls silent.
/// </summary>
public sealed class GroundTargetWeapon : GroundComponent
{
    private const float PointerDelay = 0.7f;

    public Transform muzzle = null!;
    public Transform? turret;

    /// <summary>A barrel that pitches by itself; with one, the turret only turns about the vertical.</summary>
    public Transform? turretVertical;
    public Vector3 rotationOffset = new(-90f, 0f, 0f);

    [Inject] private FeedbackController _feedbackController = null!;
    [Inject] private AsyncPooler _asyncPooler = null!;
    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    private EnemyWeaponData? weaponData;
    private Tween? tween;
    private bool isAttacking, pointerCreated;

    /// <summary>Whichever plane the player flies now; none during a revive.</summary>
    private Transform? target => _gameManager.player?.transform;

    private bool MayFire => !IsDestroyed && !_target.isShotDown && !_gameManager.gameOver;

    protected override void OnEnable()
    {
        _target.EventInitialize += Initialize;
        _target.EventDestroy += OnTargetDestroy;
        _gameManager.EventResumeLevel += OnResumeLevel;
    }

    protected override void OnDisable()
    {
        _target.EventInitialize -= Initialize;
        _target.EventDestroy -= OnTargetDestroy;
        _gameManager.EventResumeLevel -= OnResumeLevel;
        tween?.Kill();
    }

    protected override void OnFrame()
    {
        if (weaponData is null || isAttacking || !MayFire || target is not { } player) return;
        TurnTurret();
        var away = player.Position - transform.Position;
        // Only the level distance counts for the attack, but the pointer below uses the full one:
        // a plane 300 off and 400 up is 300 away here and 500 there.
        if ((away with { Y = 0f }).Length() <= weaponData.attackDistance)
        {
            isAttacking = true;
            // The mark must be shown first, since the charge writes to the bar that this looks up.
            _target.CallEventShowMark(true);
            Charge(weaponData.attackDelay);
        }
        if (!pointerCreated && away.Length() < _battleMaster.levelData.pointerCreateDistance) CreatePointer().Forget();
    }

    private void Initialize() => weaponData = _target.data.weaponData;

    // The loss took every pointer away; a turret that has yet to attack needs a new one.
    private void OnResumeLevel() => pointerCreated = false;

    private void OnTargetDestroy(Vector3 explosionPoint, float radius, bool fullDestroy)
    {
        tween?.Kill();
        _screenPointerManager.DeletePointer(_target.pointerTarget);
    }

    private void TurnTurret()
    {
        if (turret is null || target is not { } player) return;
        turret.LookAt(turretVertical is null ? player.Position : player.Position with { Y = turret.Position.Y });
        // LookAt overwrites the rotation, so the offset has to be added afresh after it each time.
        if (turretVertical is null) turret.Rotate(rotationOffset);
        else turretVertical.LookAt(player.Position);
    }

    private void Charge(float delay)
    {
        LightPointer();
        tween = Tweens.Between(0f, 1f, delay, time =>
        {
            _target.CallEventChangeMarkColor(time);
            // OnFrame returns early once isAttacking is set, so the aim is kept up from here.
            TurnTurret();
        }).OnComplete(OnCharged);
    }

    private void OnCharged()
    {
        if (!MayFire || target is not { } player) return;
        if (transform.IsBehind(player))
        {
            _screenPointerManager.DeletePointer(_target.pointerTarget);
            _target.CallEventShowMark(false);
            return;
        }
        // The cycle does not wait for the shot: the next charge runs while the pool still delivers
        // it.
        Fire(weaponData!).Forget();
        Charge(weaponData!.attackInterval);
    }

    private async Job Fire(EnemyWeaponData weapon)
    {
        _feedbackController.PlayAllFeedbacks(weapon.launchFeedback, transform.Position);
        if (await _asyncPooler.SpawnAsync(weapon.bulletPoolName, muzzle.Position) is not { } shot) return;
        // The wait for the pool may outlast the turret, the game or the player's plane, so they
        // are checked again, and an unused shot goes back.
        if (!MayFire || target is null)
        {
            shot.ReturnToPool();
            return;
        }
        shot.sceneObject.Get<EnemyBullet>().Fire(
            weapon.bulletSpeed, weapon.damage, weapon.bulletDestroyFeedback, _target.data.impactFeedback,
            shot, transform, weapon.bulletHealth, false);
    }

    private async Job CreatePointer()
    {
        // Set before the wait, or OnFrame could start another pointer in each frame meanwhile.
        pointerCreated = true;
        if (await AwaitEx.Delay(PointerDelay, this) || !MayFire) return;
        _screenPointerManager.CreatePointer(_target.pointerTarget, passiveTarget: false);
        LightPointer();
    }

    private void LightPointer()
    {
        _screenPointerManager.ActivatePointer(_target.pointerTarget);
        _screenPointerManager.UpdatePointerColor(_target.pointerTarget, Color.White);
    }
}
