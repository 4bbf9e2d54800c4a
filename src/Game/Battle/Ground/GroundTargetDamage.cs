/*
 * Receives hits on a ground target and passes them to the hub: Damage plays the given effect where
 * the hit struck and raises the hub's damage event, which the health component answers.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>A ground target's hit box.</summary>
public sealed class GroundTargetDamage : Component, ICanDamage
{
    public Vector3 rocketOffset;

    [Inject] private FeedbackController _feedbackController = null!;

    public Feedback? impactFeedback { get; private set; }
    public GroundTargetMaster groundTarget { get; private set; } = null!;
    public PlaneMaster? plane => null;
    public bool isDestroyed => groundTarget.isShotDown;
    public Vector3 offset => rocketOffset;

    public void Damage(int value, Feedback? damageFeedback, Vector3 position)
    {
        _feedbackController.PlayAllFeedbacks(damageFeedback, position);
        groundTarget.CallEventDamage(value);
    }

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        groundTarget = Get<GroundTargetMaster>();
        // Read once at creation, so the hub must already hold its data by then.
        impactFeedback = groundTarget.data.impactFeedback;
    }
}
