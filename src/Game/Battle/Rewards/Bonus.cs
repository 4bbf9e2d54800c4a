/*
 * Runs a crate from its hidden arrival to one of three ends: collected by damage, flattened on
 * landing, or shrunk away when its lifetime is over. Init must be called after creation, since it
 * supplies the data and health and, after a delay, makes the crate visible and solid. Landing and
 * expiry share one closing tween, while collection hides the crate at once.
 */
using Kelmoor.Inject;
using Vantrel;

namespace Korvane;

/// <summary>
/// A falling crate. Shot to pieces, it gives its bonus to the player's plane; left alone, it lands or shrinks away.
/// </summary>
public sealed class Bonus : Component, ICanDamage
{
    private const float AppearDelay = 0.6f;
    /// <summary>
    /// The shift binds tighter than the bitwise or, so this is the surface mask plus the landing
    /// layer's bit.
    /// </summary>
    private const int LandingMask = Layers.SurfaceMask | 1 << Layers.Landing;

    public SceneObject model = null!;

    /// <summary>Its value is the scale that the model grows from.</summary>
    public TweenSettings spawnTween = new();

    [Inject] private BattleMaster _battleMaster = null!;
    [Inject] private FeedbackController _feedbackController = null!;
    private FlyingLabelsController _flyingLabelController = null!;
    private BonusData _bonusData = null!;
    private BoxCollider _boxCollider = null!;
    private RigidBody _rigidbody = null!;
    private Routine? _destroyRoutine;
    private int _health;
    private bool _isCollected;

    public Feedback? impactFeedback { get; private set; }
    public bool isDestroyed => false;
    public PlaneMaster? plane => null;
    public GroundTargetMaster? groundTarget => null;
    public Vector3 offset => Vector3.Zero;

    public async Job Init(BonusData bonusData)
    {
        _bonusData = bonusData;
        impactFeedback = bonusData.impactFeedback;
        _health = bonusData.health;
        if (await AwaitEx.Delay(AppearDelay, this)) return;

        // The box collider was switched off at creation, so it takes no hits or contacts during
        // the delay. The lifetime is counted from here, not from the spawn.
        _boxCollider.Enabled = true;
        model.SetActive(true);
        _destroyRoutine = StartRoutine(DestroyAfterDelay());
        model.transform.TweenLocalScale(1f, spawnTween.duration).WithEase(spawnTween.ease);
    }

    public void Damage(int value, Feedback? damageFeedback, Vector3 position)
    {
        // The object outlives its collection by a second, and further hits in that time must not
        // pay out again.
        if (_isCollected) return;
        _feedbackController.PlayAllFeedbacks(damageFeedback, position);
        _health -= value;
        // Overkill counts too: a health of 3 hit twice for 2 ends at -1 and collects.
        if (_health <= 0) CollectBonus();
    }

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        _flyingLabelController = Menu.Require<FlyingLabelsController>();
        _rigidbody = Get<RigidBody>();
        _boxCollider = Get<BoxCollider>();
        _boxCollider.Enabled = false;
    }

    protected override void OnEnable()
    {
        model.SetActive(false);
        model.transform.LocalScale = spawnTween.value;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!contact.OtherObject.IsInLayerMask(LandingMask)) return;
        // The lifetime routine is stopped so that it cannot start its own shrink over the landing
        // one.
        _destroyRoutine?.Stop();
        // A kinematic body no longer falls, so the crate stays put while it is pressed to a fifth
        // of its height.
        _rigidbody.IsKinematic = true;
        DestroyBonus(new Vector3(1f, 0.2f, 1f), 0.5f);
    }

    private IEnumerator<Wait> DestroyAfterDelay()
    {
        yield return Wait.Seconds(_bonusData.lifeTime);
        DestroyBonus(Vector3.Zero, 1.5f);
    }

    private void DestroyBonus(Vector3 scale, float duration) =>
        model.transform.TweenLocalScale(scale, duration).WithEase(Ease.InSine).OnComplete(() =>
        {
            // Feedback waits for the end of the tween and comes before the destruction, as it
            // needs the crate's position.
            _feedbackController.PlayAllFeedbacks(_bonusData.destroyFeedback, transform.Position);
            sceneObject.Destroy();
        });

    private void CollectBonus()
    {
        _isCollected = true;
        _feedbackController.PlayAllFeedbacks(_bonusData.collectFeedback, transform.Position);
        // With the player's plane gone, the bonus goes to nobody, though the feedback and the
        // label still appear.
        if (_battleMaster.player.IsAlive()) _battleMaster.player.CallEventAddBonus(_bonusData);
        _flyingLabelController.SpawnLabel(_bonusData.hintText, transform.Position + _bonusData.hintTextOffset, "Hint");
        _boxCollider.Enabled = false;
        model.SetActive(false);
        sceneObject.Destroy(1f);
    }
}
