// The ways to ask for an instance: by item name or template, at a position or on a target, awaited or not.
public sealed partial class AsyncPooler
{
    public void Spawn(string? referenceName, Vector3 position) => SpawnAsync(referenceName, position).Forget();

    public void Spawn(string? referenceName, Transform target, Vector3 offset) =>
        SpawnAsync(referenceName, target, offset).Forget();

    /// <summary>The turn is in Euler angles in degrees.</summary>
    public void Spawn(Template? objectReference, Vector3 position, Vector3 direction = default) =>
        SpawnAsync(objectReference, position, direction).Forget();

    public void Spawn(Template? objectReference, Transform target, Vector3 offset) =>
        SpawnAsync(objectReference, target, offset).Forget();

    public Job<IPoolObject?> SpawnAsync(string? referenceName, Vector3 position) => SpawnAsync(Named(referenceName), position);

    public Job<IPoolObject?> SpawnAsync(string? referenceName, Transform target, Vector3 offset) =>
        SpawnAsync(Named(referenceName), target, offset);

    /// <summary>The turn is in Euler angles in degrees; zero leaves the instance turned as it is.</summary>
    public Job<IPoolObject?> SpawnAsync(Template? objectReference, Vector3 position, Vector3 rotation = default) =>
        Take(objectReference, PoolPlacement.At(position, rotation));

    public Job<IPoolObject?> SpawnAsync(Template? objectReference, Vector3 position, Quaternion rotation) =>
        SpawnAsync(objectReference, position, rotation.EulerAngles);

    /// <summary>Yields none if the target has gone by the time the instance is ready.</summary>
    public Job<IPoolObject?> SpawnAsync(Template? objectReference, Transform target, Vector3 offset = default) =>
        Take(objectReference, PoolPlacement.On(target, offset));

    public async Job<IPoolObject?[]> SpawnAsyncAll(Template? objectReference, Vector3 position, int count)
    {
        var spawns = new Job<IPoolObject?>[count];
        for (int i = 0; i < count; i++) spawns[i] = SpawnAsync(objectReference, position);
        await Job.WhenAll(spawns);
        return Array.ConvertAll(spawns, spawn => spawn.GetResult());
    }

    private Template? Named(string? referenceName)
    {
        var item = GetPoolByName(referenceName);
        if (item is null) Log.Error($"Reference {referenceName} not found in pool");
        return item?.assetReference;
    }

    private Job<IPoolObject?> Take(Template? template, PoolPlacement placement)
    {
        if (template is null) return Deliver(null);

        var item = GetPoolByGuid(template.Guid)
            ?? (Group(DEFAULT_POOL_GROUP_NAME)[template.Guid] = new PoolItem(null, template, 0));
        return SpawnFrom(item, placement);
    }
}
