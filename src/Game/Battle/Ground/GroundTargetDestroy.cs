/*
 * Answers the hub's destroy event with one long job. OnCreate has already picked the bodies that
 * will fly and hidden the effects until they are wanted. Destroy then disables the colliders, sets
 * off the explosions one after another, and after the last wait lights the smoke, pays the reward
 * and starts the break-up that destroyType chose. The event's point, radius and fullDestroy flag
 * go unchanged to the break-up, though sinking uses none of them.
 */
using Kelmoor.Inject;

namespace Korvane;

public enum DestroyTypeEnum { Shatters, HideInWater, SimpleExplode }

/// <summary>Plays a ground target's end: a run of explosions, smoke, the reward, and then its break-up.</summary>
public sealed partial class GroundTargetDestroy : GroundComponent
{
    public DestroyTypeEnum destroyType;

    /// <summary>The intact look. In a simple explosion its bodies are the pieces that fly.</summary>
    public Transform model = null!;
    public ParticleEmitter? mainExplosion;
    public ParticleEmitter[] explosions = [];
    public ParticleEmitter[] smokes = [];
    public int explosionChance = 50;
    public Vector2 explosionDelay = new(0.2f, 0.5f);
    public int smokeChance = 60;

    [Inject] private FeedbackController _feedbackController = null!;
    private RigidBody[] rigidbodies = [];

    public bool isShatters => destroyType == DestroyTypeEnum.Shatters;
    public bool isHideInWater => destroyType == DestroyTypeEnum.HideInWater;

    protected override void OnCreate()
    {
        base.OnCreate();
        rigidbodies = destroyType switch
        {
            DestroyTypeEnum.Shatters => PrepareShatters(),
            DestroyTypeEnum.HideInWater => [],
            DestroyTypeEnum.SimpleExplode => model.AllInChildren<RigidBody>(),
            _ => throw new ArgumentOutOfRangeException(nameof(destroyType)),
        };
        mainExplosion?.sceneObject.SetActive(false);
        foreach (var effect in explosions.Concat(smokes)) effect.sceneObject.SetActive(false);
    }

    protected override void OnEnable() => _target.EventDestroy += OnTargetDestroy;
    protected override void OnDisable() => _target.EventDestroy -= OnTargetDestroy;

    private void OnTargetDestroy(Vector3 explosionPoint, float radius, bool fullDestroy) =>
        Destroy(explosionPoint, radius, fullDestroy).Forget();

    private async Job Destroy(Vector3 explosionPoint, float radius, bool fullDestroy)
    {
        if (_target.data.isMedalOnDestroy) _battleMaster.CallEventEnemyDestroyed();
        // This object's colliders go before the first wait, so that they take no hits while the
        // explosions run.
        foreach (var collider in sceneObject.All<Collider>()) collider.Enabled = false;
        if (mainExplosion is not null) SetOff(mainExplosion);
        foreach (var explosion in explosions)
        {
            if (!Chance.Passes(explosionChance)) continue;
            // The waits add up: three explosions that pass, at 0.2 to 0.5 each, hold the reward
            // and the break-up back by 0.6 to 1.5. If the delay returns true, the job ends here
            // and neither follows.
            if (await AwaitEx.Delay(explosionDelay.GetRandom(), this)) return;
            SetOff(explosion);
        }

        LightSmokes();
        _target.CallEventShowMark(false);
        _gameManager.CallEventMoneyChange(_target.data.rewardMoney);
        // The sound is left out because SetOff plays it with each explosion.
        _feedbackController.PlayFeedbacks(_target.data.destroyFeedback, FeedbackTypes.AllWithoutSound, transform.Position);
        if (isShatters) BlowShardsApart(explosionPoint, radius, fullDestroy);
        else if (isHideInWater) await Sink();
        else ThrowPieces(explosionPoint, radius);
    }

    private void SetOff(ParticleEmitter explosion)
    {
        explosion.sceneObject.SetActive(true);
        _feedbackController.PlayFeedbacks(_target.data.destroyFeedback, FeedbackTypes.Sound, transform.Position);
    }

    // At least one always burns.
    private void LightSmokes()
    {
        foreach (var smoke in smokes) smoke.sceneObject.SetActive(Chance.Passes(smokeChance));
        // When each roll has failed, one is picked and lit after all.
        if (!Array.Exists(smokes, smoke => smoke.sceneObject.IsActiveSelf)) smokes.GetRandom()?.sceneObject.SetActive(true);
    }
}
