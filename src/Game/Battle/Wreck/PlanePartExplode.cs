/*
 * On detach, waits for the end of the frame, then plays the chosen feedback at the connection
 * point, if the battle settings have one, and fits its particle to the plane. With or without it,
 * the smoke event comes last.
 */
using Kelmoor.Inject;

namespace Korvane;

/// <summary>An explosion where a part was torn off.</summary>
public sealed class PlanePartExplode : DetachReaction
{
    public ExplodeFeedbackEnum explodeFeedback;

    [Inject] private FeedbackController _feedbackController = null!;

    protected override void OnDetach() => StartRoutine(ExplodeAtEndOfFrame());

    private IEnumerator<Wait> ExplodeAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Explode().Forget();
    }

    private async Job Explode()
    {
        if (_battleSettings.GetExplodeFeedback(explodeFeedback) is { } feedback)
            FitToPlane((await _feedbackController.PlayAllFeedbacksAsync(feedback, _part.connectionPoint.Position)).particle);
        _planeMaster.CallEventActivateSmoke(sceneObject);
    }
}
