/*
 * Keeps pools of idle instances in named groups and gives out one instance, placed and active, for
 * a spawn. A derived class supplies Init, which runs on creation, and the adding and removing of
 * groups. A pool found by GUID or by name goes to SpawnFrom, which takes an idle instance from the
 * queue or has a new one made; either kind then passes through PutToUse, which initializes and
 * places it. SpawnInitAsync stands apart and makes instances before anyone asks for them.
 */
using System.Runtime.CompilerServices;

/// <summary>Named groups of pools, and the making and placing of their instances.</summary>
public abstract class PoolerBase : Component
{
    public const float INIT_SPAWN_DISTANCE = 100f;

    protected const string NoPoolObject = "Can't find IPoolObject on spawned object";

    /// <summary>Group name, then template GUID. Lookups take the first match, so order matters.</summary>
    protected readonly OrderedDictionary<string, OrderedDictionary<string, PoolItem>> poolsDictionary = [];

    // One finished job per instance, so that a spawn from the queue allocates nothing.
    private readonly ConditionalWeakTable<IPoolObject, Job<IPoolObject?>> _delivered = [];
    private readonly Job<IPoolObject?> _nothing = Finished(null);

    public Transform? poolContainer { get; protected set; }

    public abstract void Init();

    public abstract void AddToPool(string groupName, PoolWeightSettings[] poolData);

    public abstract void RemoveFromPool(string groupName);

    protected override void OnCreate() => Init();

    protected static async Job<T?> CreateNewInstance<T>(Template reference, Transform? parent) where T : class =>
        (await reference.InstantiateAsync(parent))?.Find<T>();

    /// <summary>
    /// When two entries share a template, the first wins and the name and size of the second are
    /// dropped: sizes 5 and 8 for one GUID give one pool of 5.
    /// </summary>
    protected static OrderedDictionary<string, PoolItem> GetPoolDictionary(PoolWeightSettings[] poolData)
    {
        OrderedDictionary<string, PoolItem> items = [];
        foreach (var (name, template, size) in poolData) items.TryAdd(template.Guid, new PoolItem(name, template, size));
        return items;
    }

    protected PoolItem? GetPoolByGuid(string guid)
    {
        foreach (var (_, group) in poolsDictionary)
            if (group.TryGetValue(guid, out var item)) return item;
        return null;
    }

    protected PoolItem? GetPoolByName(string? itemName)
    {
        // A pool brought about by a spawn by reference has a null name, so a null argument must
        // stop here or it would match that pool.
        if (itemName is null) return null;
        foreach (var (_, group) in poolsDictionary)
            foreach (var (_, item) in group)
                if (item.name == itemName) return item;
        return null;
    }

    /// <summary>Makes an instance ahead of need, in view of the camera so that whatever it draws with gets loaded too.</summary>
    protected static async Job<IPoolObject?> SpawnInitAsync(Template assetReference, Transform? parent)
    {
        var poolObject = await CreateNewInstance<IPoolObject>(assetReference, parent);
        if (poolObject is null) Log.Warning($"{NoPoolObject} {assetReference.Name}");
        poolObject?.Initialize(assetReference.Guid, instance =>
        {
            instance.transform.Position = Camera.Main?.transform is { } eye
                ? eye.Position + eye.Forward * INIT_SPAWN_DISTANCE
                : Vector3.Back * INIT_SPAWN_DISTANCE;
            poolObject.PrewarmAndReset();
        });
        return poolObject;
    }

    /// <summary>Hands out an idle instance within the call, or a new one in a later frame.</summary>
    private protected Job<IPoolObject?> SpawnFrom(PoolItem item, PoolPlacement placement)
    {
        // Dead instances are dropped on the way. With a dead one ahead of a live one, a world
        // spawn skips to the live one, while an attached spawn stops at the dead one and delivers
        // null, leaving the live one queued.
        while (item.objectsQueue.TryDequeue(out var idle))
        {
            if (idle.IsAlive()) return Deliver(Reuse(item, idle, placement));
            if (!placement.IsAttached) continue;

            Log.Warning($"Object from pull is null objectGuid = {item.assetReference.Guid}");
            return Deliver(null);
        }
        return SpawnNew(item.assetReference, placement);
    }

    protected Job<IPoolObject?> Deliver(IPoolObject? poolObject) =>
        poolObject is null ? _nothing : _delivered.GetValue(poolObject, static instance => Finished(instance));

    private IPoolObject? Reuse(PoolItem item, SceneObject idle, PoolPlacement placement)
    {
        if (idle.Find<IPoolObject>() is not { } poolObject)
        {
            Log.Warning($"{NoPoolObject} {idle.Name}");
            return null;
        }

        idle.transform.SetParent(poolContainer);
        // A world position is set before activation, so that the object does not become active at
        // its old spot. An attached placement waits for the target check in PutToUse.
        if (!placement.IsAttached) placement.Apply(idle.transform);
        idle.SetActive(true);
        return PutToUse(poolObject, item.assetReference, placement);
    }

    private async Job<IPoolObject?> SpawnNew(Template template, PoolPlacement placement)
    {
        if (await CreateNewInstance<IPoolObject>(template, poolContainer) is { } poolObject)
            return PutToUse(poolObject, template, placement);

        Log.Warning(NoPoolObject);
        return null;
    }

    private static IPoolObject? PutToUse(IPoolObject poolObject, Template template, PoolPlacement placement)
    {
        // Initialize comes first because a new instance has no elementID until then, and the next
        // step may send it straight back. The target is checked only now, since it may have
        // vanished while a new instance was loading.
        poolObject.Initialize(template.Guid, null);
        if (placement.IsAttached && placement.Target.IsGone())
        {
            poolObject.ReturnToPool();
            return null;
        }

        placement.Apply(poolObject.transform);
        return poolObject;
    }

    private static Job<IPoolObject?> Finished(IPoolObject? result)
    {
        var job = new Job<IPoolObject?>();
        job.Complete(result);
        return job;
    }
}
