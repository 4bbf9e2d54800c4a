namespace Korvane.Content;

/// <summary>The words that levels are written in.</summary>
public static class LevelSheet
{
    /// <summary>The name is the level's save key. A level that is "again" may be drawn once the list has run out.</summary>
    public static Asset<LevelData> AirLevel(string name, string[] scenes, bool again, Func<SpawnWave[]> waves) =>
        new(name, () =>
            new() { levelType = LevelTypeEnum.AirBattle, scenes = scenes, isAllowForRandomSelection = again, waves = waves() });

    public static Asset<LevelData> BombingLevel(string name, string scene, bool again, params GroundTargetItem[] targets) =>
        new(name, () => new()
        {
            levelType = LevelTypeEnum.Bombing, scenes = [scene], isAllowForRandomSelection = again, groundTargets = targets,
            playerSpeed = 29f, startDistance = 170f, spawnDistanceIntervalRange = new(105f, 120f), spawnDistance = 700f,
            destroyDistance = 330f, pointerCreateDistance = 340f,
        });

    public static GroundTargetItem Targets(int count, params Template[] drawnFrom) =>
        new() { spawnCount = count, references = drawnFrom, rotationRange = new(-14f, 14f) };

    /// <summary>The next wave follows at once.</summary>
    public static SpawnWave Wave(params SpawnWaveItem[] items) => new() { items = items, slowMotionDuration = 0f };

    /// <summary>A warning is shown before the next wave.</summary>
    public static SpawnWave WaveThenWarning(params SpawnWaveItem[] items) =>
        new() { items = items, slowMotionDuration = 0f, cutSceneDuration = 2f };

    /// <summary>Its last kill plays in slow motion.</summary>
    public static SpawnWave Finale(params SpawnWaveItem[] items) => new() { items = items };

    public static SpawnWaveItem From(EnemySideEnum side, CharacterData enemy, int count = 1, float delay = 0f) =>
        new() { side = side, enemy = enemy, count = count, spawnDelay = delay };
}
