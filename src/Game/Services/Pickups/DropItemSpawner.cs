/*
 * Spawns pickups one after another through the pooler, then gives each its own Launch routine, so
 * their random waits overlap. Launch starts the hop and the collection together, which makes
 * collectDelay count from the start of the hop.
 */
using Kelmoor.Inject;

/// <summary>Showers pooled pickups from a point and reports each one that reaches its collector.</summary>
public sealed class DropItemSpawner : Component
{
    public string? dropItemReferenceName;

    /// <summary>The seconds that each pickup waits before it hops out.</summary>
    public Vector2 dropDelayRange;

    [Inject] private AsyncPooler _asyncPooler = null!;
    private Action? _collectCallback;

    public event Action? EventCollectComplete;

    protected override void OnCreate() => KelInject.Inject(this);

    public void Drop(
        Vector3 dropPosition, int count, Transform collectTarget, Vector3 collectOffset, Action? callback, float dropRange,
        float collectDelay)
    {
        _collectCallback = callback;
        SpawnAll().Forget();

        async Job SpawnAll()
        {
            for (int i = 0; i < count; i++)
            {
                var pickup = await _asyncPooler.SpawnAsync(dropItemReferenceName, dropPosition);
                // A missing instance ends the whole shower, so fewer than count pickups may be
                // reported.
                if (pickup is null) return;
                // The spawner can be destroyed during the await; the new pickup then goes back, as
                // no routine here could launch it.
                if (IsDestroyed)
                {
                    pickup.ReturnToPool();
                    return;
                }
                StartRoutine(Launch(pickup.sceneObject.Get<DropItem>()));
            }
        }

        IEnumerator<Wait> Launch(DropItem item)
        {
            yield return Wait.Seconds(dropDelayRange.GetRandom());
            item.Drop(dropRange);
            item.Collect(collectDelay, collectTarget, collectOffset, OnCollected);
        }
    }

    /// <summary>
    /// Runs once per pickup, not once per shower.
    /// </summary>
    private void OnCollected()
    {
        EventCollectComplete?.Invoke();
        _collectCallback?.Invoke();
    }
}
