/// <summary>One pool: its item name, its template and how many instances are made ahead of need.</summary>
public record struct PoolWeightSettings(string name, Template poolObjectRef, int initialSize);

/// <summary>A list of pools that a scene registers together.</summary>
public sealed class PoolData : DataAsset
{
    public PoolWeightSettings[] spawnedObjects = [];
}
