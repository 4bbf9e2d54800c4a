namespace Korvane;

/// <summary>One saved number that rises with wins and falls with losses, and toughens enemy planes.</summary>
public sealed class DifficultySettings : SaveableScriptable
{
    /// <summary>The difficulty moves only from this displayed level on.</summary>
    public int startLevel;
    public float maxDiff;
    public float diffUp;
    public float diffDown;

    /// <summary>How much difficulty makes one step; above 0.</summary>
    public int diffStep;

    // The shares of health and of gun damage that each step adds.
    public float healthMod;
    public float damageMod;

    private const string DiffKey = "diff";

    [SaveableField(DiffKey)] private float _diff;

    public float currentDiff => _diff;

    private static bool IsAdaptive => RemoteConfigsLoader.Instance.game.adaptiveDifficulty;

    public float GetHealthMod() => IsAdaptive ? healthMod * (_diff / diffStep) : 0f;
    public float GetDamageMod() => IsAdaptive ? damageMod * (_diff / diffStep) : 0f;

    public void UpdateDifficulty(bool isPlayerWin)
    {
        if (!IsAdaptive || SaveBoxLoader.Load().displayLevelIndex < startLevel) return;
        _diff = isPlayerWin ? MathF.Min(_diff + diffUp, maxDiff) : MathF.Max(_diff - diffDown, 0f);
        Log.Info($"UpdateDifficulty: _diff = {_diff:G7}");
        Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A damaged save must not make enemies unkillable, or dead on arrival.
        if (SavedRange.Hold(KeyOf(DiffKey), ref _diff, 0f, maxDiff)) Save();
    }
}
