using Kelmoor.Inject;

/// <summary>A pooled object that goes back when its user returns it, or when its lifetime is over.</summary>
public sealed class PoolObject : BasePoolObject
{
    /// <summary>In seconds; 0 or less for no limit.</summary>
    public float lifeTime;

    [Inject] private AsyncPooler _asyncPooler = null!;

    protected override float TimeInUse => lifeTime;

    protected override void OnCreate() => KelInject.Inject(this);

    public override void ReturnToPool()
    {
        base.ReturnToPool();
        _asyncPooler.ReturnToThePool(this);
    }
}
