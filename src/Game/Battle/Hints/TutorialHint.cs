using Vantrel.UI;

namespace Korvane;

/// <summary>A hint beside the <see cref="TutorialMaster"/> that answers one name with a line of top text, once.</summary>
public abstract class TutorialHint : Component
{
    public string tutorialName = "";
    public string tutorialTerm = "";
    public float showDuration;

    protected bool _tutorialShown;

    private TutorialMaster _tutorialMaster = null!;

    protected override void OnCreate() => _tutorialMaster = Get<TutorialMaster>();

    protected override void OnEnable()
    {
        _tutorialMaster.EventForceStartTutorial += TryStartTutorial;
        _tutorialMaster.EventTryStartTutorial += TryStartTutorial;
    }

    protected override void OnDisable()
    {
        _tutorialMaster.EventForceStartTutorial -= TryStartTutorial;
        _tutorialMaster.EventTryStartTutorial -= TryStartTutorial;
    }

    /// <summary>Says whether the hint is still due, and records whatever must outlast its showing.</summary>
    protected abstract bool TryClaim();

    private void TryStartTutorial(string aTutorialName)
    {
        if (aTutorialName != tutorialName || _tutorialShown || !TryClaim()) return;
        _tutorialShown = true;
        Menu.Require<TutorialController>().ShowTopText(Localization.Get(tutorialTerm), showDuration);
    }
}
