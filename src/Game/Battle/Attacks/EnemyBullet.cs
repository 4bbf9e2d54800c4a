using Kelmoor.Inject;

namespace Korvane;

/// <summary>
/// An enemy's bullet or missile. It homes on the player's plane and always arrives, unless it is shot down first.
/// </summary>
public sealed class EnemyBullet : Component, ICanDamage
{
    private const float DESTROY_DISTANCE = 0.1f;

    /// <summary>The range of the aim's random offset on each axis.</summary>
    public Vector2 targetOffset = new(-1f, 1f);

    [Inject] private BattleMaster _battleMaster = null!;
    [Inject] private FeedbackController _feedbackController = null!;
    [Inject] private TutorialMaster _tutorialMaster = null!;
    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    private IPoolObject _poolObject = null!;
    private Feedback? _destroyFeedback;
    private Transform? _target, _attacker;
    private Vector3 _offset;
    private float _speed;
    private int _damage, _health;
    private bool _isFired, _needDestroyTarget;

    public Feedback? impactFeedback { get; private set; }
    public bool isDestroyed => false;
    public PlaneMaster? plane => null;
    public GroundTargetMaster? groundTarget => null;
    public Vector3 offset => Vector3.Zero;

    /// <summary>With <paramref name="needDestroyTarget"/>, it has a pointer that must go when it does.</summary>
    public void Fire(float speed, int damage, Feedback? destroyFeedback, Feedback? aImpactFeedback, IPoolObject poolObject,
        Transform attacker, int health, bool needDestroyTarget)
    {
        // At every firing: the bullet outlives the level whose hub it was last given.
        KelInject.InjectMono(this);
        (_speed, _damage, _destroyFeedback, impactFeedback) = (speed, damage, destroyFeedback, aImpactFeedback);
        (_poolObject, _attacker, _health, _needDestroyTarget) = (poolObject, attacker, health, needDestroyTarget);
        _target = _battleMaster.player.attackTargets[(int)_battleMaster.levelData.levelType];
        _offset = new Vector3(targetOffset.GetRandom(), targetOffset.GetRandom(), targetOffset.GetRandom());
        _isFired = true;
    }

    public void Damage(int value, Feedback? damageFeedback, Vector3 position)
    {
        if (_isFired && (_health -= value) <= 0) DestroyBullet();
    }

    protected override void OnDisable() => _isFired = false;

    protected override void OnFrame()
    {
        if (!_isFired) return;
        if (_target.IsGone())
        {
            Retire();
            return;
        }

        var aim = _target.Position + _offset;
        transform.LookAt(aim);
        transform.Position = Vector3.MoveTowards(transform.Position, aim, _speed * Clock.Delta);
        if (Vector3.Distance(aim, transform.Position) <= DESTROY_DISTANCE) DamageTarget();
    }

    private void DamageTarget()
    {
        if (!_battleMaster.player.isShotDown) _tutorialMaster.CallEventTryStartTutorial(TutorialMaster.BulletDamageHint);
        _battleMaster.player.CallEventDamage(_damage, _attacker);
        DestroyBullet();
    }

    private void DestroyBullet()
    {
        _feedbackController.PlayAllFeedbacks(_destroyFeedback, transform.Position);
        Retire();
    }

    private void Retire()
    {
        _poolObject.ReturnToPool();
        if (_needDestroyTarget) _screenPointerManager.DeletePointer(transform);

        // Waiting in its pool, it must not keep an unloaded level alive.
        (_battleMaster, _target, _attacker) = (null!, null, null);
    }
}
