/// <summary>
/// The source of everything short-lived in a battle: keeps idle instances of templates and hands them out again.
/// </summary>
public sealed partial class AsyncPooler : PoolerBase
{
    public const string DEFAULT_POOL_GROUP_NAME = "default";

    private int _poolsCount;

    /// <summary>Raised each time the last pending registration has made its instances.</summary>
    public event Action? EventPoolInitialized;

    public bool initialized { get; private set; }

    public override void Init()
    {
        initialized = false;
        poolContainer = SceneObject.Create("Async Pool").transform;
    }

    public void CallEventPoolInitialized() => EventPoolInitialized?.Invoke();

    public override void AddToPool(string groupName, PoolWeightSettings[] poolData)
    {
        var items = GetPoolDictionary(poolData);
        var group = Group(groupName);
        foreach (var (guid, item) in items) group.TryAdd(guid, item);
        PreSpawn(items.Values).Forget();
    }

    /// <summary>Recalls every instance that was spawned at a position, whatever its group, and then drops this group.</summary>
    public override void RemoveFromPool(string groupName)
    {
        for (int i = 0; poolContainer.IsAlive() && i < poolContainer.ChildCount; i++)
        {
            var child = poolContainer.GetChild(i);
            if (child.Find<IPoolObject>() is { } poolObject) poolObject.ReturnToPool();
            else Log.Info($"Cant find IPoolObject on {child.Name}");
        }

        if (!poolsDictionary.Remove(groupName, out var group)) return;
        foreach (var item in group.Values)
            while (item.objectsQueue.TryDequeue(out var idle))
                if (idle.IsAlive()) idle.Destroy();
    }

    public void ReturnToThePool(IPoolObject poolObject)
    {
        if (poolObject.elementID is null || poolObject.IsGone()) return;

        var instance = poolObject.sceneObject;
        if (GetPoolByGuid(poolObject.elementID) is not { } item)
        {
            instance.Destroy();
            return;
        }
        if (item.objectsQueue.Contains(instance)) return;

        item.objectsQueue.Enqueue(instance);
        // It has just restored its own scale; the scale of whatever it hung on must not get baked into that.
        var scale = instance.transform.LocalScale;
        instance.transform.SetParent(poolContainer);
        instance.transform.LocalScale = scale;
    }

    private OrderedDictionary<string, PoolItem> Group(string groupName) =>
        poolsDictionary.TryGetValue(groupName, out var group) ? group : poolsDictionary[groupName] = [];

    private async Job PreSpawn(IEnumerable<PoolItem> items)
    {
        _poolsCount++;
        List<Job> pending = [];
        foreach (var item in items)
            for (int i = 0; i < item.initSize; i++) pending.Add(SpawnInitAsync(item.assetReference, poolContainer));

        // A broken template is reported, but must not keep the menu waiting for ever.
        foreach (var job in pending)
        {
            try
            {
                await job;
            }
            catch (Exception error)
            {
                Guard.Report(error, this);
            }
        }

        if (--_poolsCount > 0) return;
        initialized = true;
        CallEventPoolInitialized();
        Log.Info("AsyncEffectsPooler: CreateInitialPool Completed!");
    }
}
