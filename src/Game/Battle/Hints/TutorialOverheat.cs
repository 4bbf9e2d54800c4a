/*
 * Switches itself off if the save says that the hint was already claimed, and otherwise writes
 * that down when TryClaim grants the showing.
 */
namespace Korvane;

/// <summary>Explains overheating the first time it ever happens.</summary>
public sealed class TutorialOverheat : TutorialHint
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = !SaveBoxLoader.Load().tutorialOverheatCompleted;
    }

    protected override bool TryClaim()
    {
        var progress = SaveBoxLoader.Load();
        progress.tutorialOverheatCompleted = true;
        SaveBoxLoader.Write(progress);
        return true;
    }
}
