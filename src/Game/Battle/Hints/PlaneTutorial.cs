/*
 * Measures the distance to the player's plane each frame until it is within activateDistance, then
 * shows the text for tutorialDuration and stops measuring.
 */
using Kelmoor.Inject;
using Vantrel.UI;

namespace Korvane;

/// <summary>Shows a hint once, when its object comes near the player's plane.</summary>
public sealed class PlaneTutorial : Component
{
    public float activateDistance = 200f;
    public string tutorialTerm = "";
    public float tutorialDuration = 3f;

    [Inject] private BattleMaster _battleMaster = null!;
    private bool _activated;

    protected override void OnCreate() => KelInject.InjectMono(this);

    protected override void OnFrame()
    {
        if (_activated || _battleMaster.player.IsGone()) return;
        // The limit itself counts: at the default, 200 shows the hint and 200.5 does not. Height
        // is part of the distance.
        _activated = Vector3.Distance(transform.Position, _battleMaster.player.transform.Position) <= activateDistance;
        if (_activated) Menu.Require<TutorialController>().ShowTopText(Localization.Get(tutorialTerm), tutorialDuration);
    }
}
