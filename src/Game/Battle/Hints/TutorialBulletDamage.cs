using Kelmoor.Inject;

namespace Korvane;

/// <summary>Explains enemy fire at the first hit of each early level.</summary>
public sealed class TutorialBulletDamage : TutorialHint
{
    /// <summary>From this displayed level on it is no longer shown.</summary>
    public int maxLevel = 10;

    [Inject] private GameManager _gameManager = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        KelInject.InjectMono(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _gameManager.EventStartLevel += ResetShownFlag;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _gameManager.EventStartLevel -= ResetShownFlag;
    }

    protected override bool TryClaim() => SaveBoxLoader.Load().displayLevelIndex < maxLevel;

    private void ResetShownFlag() => _tutorialShown = false;
}
