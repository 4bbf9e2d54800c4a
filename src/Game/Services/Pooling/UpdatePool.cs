using Kelmoor.Inject;

/// <summary>Keeps a group of pools registered for as long as its scene is loaded.</summary>
public sealed class UpdatePool : Component
{
    public string poolGroupName = "ScenePool";
    public PoolData[] poolData = [];

    [Inject] private AsyncPooler? _asyncPooler = null;

    protected override void OnCreate()
    {
        KelInject.Inject(this);
        if (_asyncPooler.IsGone()) return;

        Log.Info($"{nameof(UpdatePool)}:{nameof(OnCreate)}");
        foreach (var data in poolData) _asyncPooler.AddToPool(poolGroupName, data.spawnedObjects);
    }

    protected override void OnDestroy()
    {
        if (_asyncPooler.IsAlive()) _asyncPooler.RemoveFromPool(poolGroupName);
    }
}
