using Vantrel.UI;

namespace Korvane;

/// <summary>Holds the flow hub and the tutorial overlay. It has no behaviour.</summary>
public sealed class GameManagerDebriefing : Component
{
    public GameManager? gameManager { get; private set; }
    public TutorialController? tutorialController { get; private set; }

    protected override void OnCreate() =>
        (gameManager, tutorialController) = (GameManager.Instance, Menu.Require<TutorialController>());
}
