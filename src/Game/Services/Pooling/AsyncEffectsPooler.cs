/// <summary>
/// A pooler for effects that takes no registrations, so it plays nothing. The game uses <see cref="AsyncPooler"/>.
/// </summary>
public sealed class AsyncEffectsPooler : PoolerBase
{
    public override void Init() { }

    /// <summary>
    /// Registration is unsupported and throws, so code that holds a PoolerBase must not call this
    /// on such an instance.
    /// </summary>
    public override void AddToPool(string groupName, PoolWeightSettings[] poolData) => throw new NotImplementedException();

    public override void RemoveFromPool(string groupName) => throw new NotImplementedException();

    public void PlayEffect(Template? effectReference, Vector3 position, Vector3 rotation = default)
    {
        if (effectReference is not null) PlayEffectAsync(effectReference, position, rotation).Forget();
    }

    /// <summary>
    /// A template whose Guid has no pool yields null; no pool is made for it on demand, as
    /// AsyncPooler does.
    /// </summary>
    public Job<IPoolObject?> PlayEffectAsync(Template effectReference, Vector3 position, Vector3 rotation) =>
        GetPoolByGuid(effectReference.Guid) is { } item ? SpawnFrom(item, PoolPlacement.At(position, rotation)) : Deliver(null);

    /// <summary>
    /// An instance without an ID is only logged and left as it is. One whose pool is found and can
    /// take it is queued for reuse, and otherwise it is destroyed.
    /// </summary>
    public void ReturnToThePool(IPoolObject poolObject)
    {
        if (string.IsNullOrEmpty(poolObject.elementID)) Log.Warning($"Element {poolObject} not in pool");
        else if (GetPoolByGuid(poolObject.elementID) is { CanBeAdded: true } item)
            item.objectsQueue.Enqueue(poolObject.sceneObject);
        else poolObject.sceneObject.Destroy();
    }
}
