/// <summary>Remembers what was spawned where along a round's track.</summary>
public sealed class RoundData
{
    public readonly List<SpawnedObject> spawnedObjects = [];

    public void Reset() => spawnedObjects.Clear();
    public void AddSpawnedObject(int zPosition, Template reference) => spawnedObjects.Add(new(zPosition, reference));
    /// <summary>
    /// The search runs in the order of adding, so of two entries at one position the earlier wins.
    /// Null means nothing was spawned exactly there.
    /// </summary>
    public Template? GetObjectOn(int zPosition) => spawnedObjects.Find(entry => entry.zPosition == zPosition)?.reference;
}

public sealed record SpawnedObject(int zPosition, Template reference);
