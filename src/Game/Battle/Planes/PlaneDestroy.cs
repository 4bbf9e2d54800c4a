/*
 * Breaks the plane up on the hub's destroy event, which is raised only once: parts fly off, the
 * body stops or stays with the physics, and an enemy's object is removed after a delay.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>Breaks a fallen plane up where it hits the ground.</summary>
public sealed class PlaneDestroy : PlaneComponent
{
    [Inject] private FeedbackController _feedbackController = null!;

    protected override void OnEnable() => _planeMaster.EventDestroy += Destroy;
    protected override void OnDisable() => _planeMaster.EventDestroy -= Destroy;

    private void Destroy(bool stopMove)
    {
        foreach (var part in _planeMaster.planeParts)
        {
            // A single part goes even if it has already detached; otherwise each part still
            // attached rolls for itself, so 30 means about three in ten.
            if (_planeMaster.planeParts.Length == 1
                || (!part.isDestroyed && Rng.Value < _battleSettings.detachOnExplodeChance / 100f))
                part.CallEventDestroy(_battleSettings.detachOnExplodeMultiplier);
        }
        _planeMaster.rigidbody.IsKinematic = stopMove;
        if (!_planeMaster.isPlayer) sceneObject.Destroy(_battleSettings.planeDestroyDelayAfterExplode);
        _feedbackController.PlayAllFeedbacks(_planeMaster.data.destroyFeedback, _planeMaster.torquePoint.Position);
    }
}
