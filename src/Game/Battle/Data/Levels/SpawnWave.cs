namespace Korvane;

public enum EnemySideEnum { Left, Right, Top, Bottom, Mid, MidLow, MidCurve, HordeLeft, HordeRight }

/// <summary>One wave of an air battle. It ends when its last airplane is down.</summary>
public sealed class SpawnWave
{
    public SpawnWaveItem[] items = [];

    /// <summary>Seconds of warning before the next wave.</summary>
    public float cutSceneDuration;

    /// <summary>Only a switch: above 0 the wave ends in slow motion, which lasts the win screen's delay.</summary>
    public float slowMotionDuration = 3f;
}

public sealed class SpawnWaveItem
{
    public EnemySideEnum side;
    public CharacterData enemy = null!;
    public int count;
    public float spawnDelay;
}
