/// <summary>The idle instances of one template.</summary>
public sealed class PoolItem(string? name, Template assetReference, int initSize)
{
    /// <summary>None for a pool that a spawn by reference brought about.</summary>
    public readonly string? name = name;

    public readonly Template assetReference = assetReference;
    public readonly Queue<SceneObject> objectsQueue = [];
    public readonly int initSize = initSize;

    public bool CanBeGot => objectsQueue.Count > 0;
    public bool CanBeAdded => objectsQueue is not null;
}
