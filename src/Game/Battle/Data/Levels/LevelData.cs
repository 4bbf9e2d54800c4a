namespace Korvane;

public enum LevelTypeEnum { AirBattle, Bombing, SeaBattle }

/// <summary>One level: its scenes, and its waves or its ground targets.</summary>
public sealed class LevelData : SaveableScriptable
{
    public bool isAllowForRandomSelection;

    /// <summary>One is drawn, and kept until the level is won.</summary>
    public string[] scenes = [];
    public LevelTypeEnum levelType;
    public SpawnWave[] waves = [];

    // The rest is for levels with ground targets; distances run along the player's path.
    public GroundTargetItem[] groundTargets = [];
    public float playerSpeed;
    public Vector2 spawnDistanceIntervalRange = new(100f, 120f);
    public float startDistance = 50f;

    /// <summary>How far ahead of the player targets are kept spawned.</summary>
    public float spawnDistance = 100f;

    /// <summary>How far behind the player targets are removed, and how far a revived player is set back.</summary>
    public float destroyDistance = 600f;
    public float pointerCreateDistance = 600f;

    private const string SceneKey = "lastLevelIndex";

    [SaveableField(SceneKey)] private int _lastLevelIndex = -1;

    public bool isAirBattle => levelType == LevelTypeEnum.AirBattle;
    public bool isBombing => levelType == LevelTypeEnum.Bombing;

    public string GetRandomScene()
    {
        // None is chosen yet: a saved choice outside the list is forgotten as it is loaded.
        if (_lastLevelIndex < 0 || _lastLevelIndex >= scenes.Length)
        {
            _lastLevelIndex = Rng.Range(0, scenes.Length);
            Save();
        }
        return scenes[_lastLevelIndex];
    }

    public void ResetScene()
    {
        _lastLevelIndex = -1;
        Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (SavedRange.HoldChoice(KeyOf(SceneKey), ref _lastLevelIndex, scenes.Length, "scene")) Save();
    }
}

/// <summary>A group of ground targets, each drawn from the same models.</summary>
public sealed class GroundTargetItem
{
    public int spawnCount;
    public Template[] references = [];
    public Vector2 rotationRange = new(-30f, 30f);
}
