namespace Korvane;

/// <summary>Turns a hint's name into an event, so that the battle and the weapons need not know the hints.</summary>
public sealed class TutorialMaster : Component
{
    public const string BulletDamageHint = "BulletDamage";
    public const string OverheatHint = "Overheat";

    /// <summary>The hint that the debug key T forces.</summary>
    public string debugTutorialName = "";

    public event Action<string>? EventForceStartTutorial;
    public event Action<string>? EventTryStartTutorial;

    public void CallEventForceStartTutorial(string tutorialName) => EventForceStartTutorial?.Invoke(tutorialName);
    public void CallEventTryStartTutorial(string tutorialName) => EventTryStartTutorial?.Invoke(tutorialName);

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.T)) CallEventForceStartTutorial(debugTutorialName);
    }
}
