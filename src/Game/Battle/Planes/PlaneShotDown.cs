/*
 * Handles the moment a plane is shot down: control of its body passes to physics, its pointers are
 * deleted, and the result goes to the game manager as a lost level for the player or money for an
 * enemy. The event's flag suppresses only the delayed feedback. The spin is sent out as a torque
 * event, which PlaneTorque turns into an impulse.
 */
using Kelmoor.Inject;
using Tolmar.Audio;

namespace Korvane;

/// <summary>Hands a shot-down plane over to gravity, and pays its reward or loses the level.</summary>
public sealed class PlaneShotDown : PlaneComponent
{
    public float shotDownTorqueForce = 0.5f;

    [Inject] private FeedbackController _feedbackController = null!;
    [Inject] private SoundManager _soundManager = null!;
    [Inject] private ScreenPointerManager _screenPointerManager = null!;
    private Collider[] _colliders = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        _colliders = AllInChildren<Collider>();
    }

    protected override void OnEnable() => _planeMaster.EventShotDown += ShotDown;
    protected override void OnDisable() => _planeMaster.EventShotDown -= ShotDown;

    protected override void OnFrame()
    {
        if (Keys.IsHeld(Key.X) && _planeMaster.isPlayer) _planeMaster.CallEventShotDown(disableEffects: false);
    }

    private void ShotDown(bool disableEffects)
    {
        // The colliders were gathered once at creation, so one added later keeps its old layer.
        foreach (var collider in _colliders) collider.sceneObject.Layer = Layers.Default;
        if (!disableEffects) PlayShutDownFeedback().Forget();
        foreach (var target in _planeMaster.pointerTargets) _screenPointerManager.DeletePointer(target);

        // Tweens would go on moving the model against the physics, so they end before the body is
        // released and given its speed.
        _planeMaster.model.KillTweens();
        _planeMaster.rigidbody.IsKinematic = false;
        _planeMaster.rigidbody.Velocity = GetPlaneVelocity();
        _planeMaster.CallEventAddTorque(_planeMaster.torquePoint.Forward * shotDownTorqueForce);

        if (_planeMaster.isPlayer) _gameManager.CallEventLevelComplete(false);
        else _gameManager.CallEventMoneyChange(_planeMaster.data.rewardMoney);
        _soundManager.PlayAudioClip("plane_falling");
    }

    private async Job PlayShutDownFeedback()
    {
        if (await AwaitEx.Delay(_battleSettings.delayBetweenShutDownRange.GetRandom(), this)) return;
        // Shake is dropped only when both conditions hold: with a minimum of 100, a plane at 100
        // or more plays without it once the battle's first-enemy flag is set, and one at 99 still
        // shakes.
        bool tooFarToShake = _battleMaster.firstEnemyShotDown && DistanceToPlayer >= _battleSettings.minShakeDistance;
        _feedbackController.PlayFeedbacks(
            _planeMaster.data.shotDownFeedback, tooFarToShake ? FeedbackTypes.AllWithoutShake : FeedbackTypes.All,
            _planeMaster.model.Position);
    }
}
