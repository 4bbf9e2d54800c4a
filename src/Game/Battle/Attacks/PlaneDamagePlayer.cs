/*
 * Turns an enemy's contact with the player's body into damage and the enemy's own end. The plane's
 * EventInitialize starts Arm, which sets _isActive after a delay; until then OnTriggerBegin
 * ignores contacts. DamagePlayer clears the flag before it does anything else to the player, so
 * further contacts have no effect.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>An enemy's ram: touching the player's body hurts the player, once, and is the end of the enemy.</summary>
public sealed class PlaneDamagePlayer : PlaneComponent
{
    private const float ArmingSeconds = 1f;

    [Inject] private FeedbackController _feedbackController = null!;
    private Collider? _collider;
    private bool _isActive;

    // The ram's reach is there only while the ram is switched on.
    protected override void OnCreate()
    {
        base.OnCreate();
        _collider = Find<Collider>();
        _collider?.Enabled = false;
    }

    protected override void OnEnable()
    {
        _collider?.Enabled = true;
        _planeMaster.EventInitialize += OnInitialize;
    }

    protected override void OnDisable()
    {
        _collider?.Enabled = false;
        _planeMaster.EventInitialize -= OnInitialize;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (_isActive && !_planeMaster.isPlayer && other.sceneObject.Layer == Layers.PlayerBody) DamagePlayer(other.sceneObject);
    }

    private void OnInitialize() => Arm().Forget();
    /// <summary>
    /// A true result from the delay leaves the ram unarmed.
    /// </summary>
    private async Job Arm() => _isActive = !await AwaitEx.Delay(ArmingSeconds, this);

    private void DamagePlayer(SceneObject other)
    {
        // The layer alone isn't enough: the object touched must be the current player's own.
        if (Player is not { } player || other != player.sceneObject) return;
        _isActive = false;
        player.CallEventDamage(_planeMaster.data.damage, null);
        // The effect plays at the player's weapon, or at the plane itself when it has none.
        _feedbackController.PlayAllFeedbacks(player.data.impactFeedback, (player.weapon?.transform ?? player.transform).Position);
        // Announced before the object is destroyed, so listeners are told while it is still there.
        _planeMaster.CallEventShotDown(disableEffects: true);
        _planeMaster.sceneObject.Destroy();
    }
}
