using Kelmoor.Inject;
using Vantrel;
using Vantrel.UI;

namespace Korvane;

/// <summary>A component on the battle hub's object, with both hubs at hand and its own services injected.</summary>
public abstract class BattleComponent : Component
{
    private const float PromptSeconds = 3f;

    [Inject] protected GameManager _gameManager = null!;
    protected BattleMaster _battleMaster = null!;

    protected override void OnCreate()
    {
        KelInject.InjectAll(this);
        _battleMaster = Get<BattleMaster>();
    }

    /// <summary>
    /// Lifts the curtain with the level's prompt on top. An already lifted curtain shows the prompt at once, inside the
    /// level's start: a prompt that fails there is told, and must not keep the plane and its guns from starting.
    /// </summary>
    protected void LiftCurtainAndStart(string prompt)
    {
        try
        {
            Menu.Require<TransitionController>()
                .OnHideComplete(() => Menu.Require<TutorialController>().ShowTopText(prompt, PromptSeconds)).Hide();
        }
        catch (Exception error)
        {
            Guard.Report(error, this);
        }

        _gameManager.levelStarted = true;
    }
}
