/*
 * Keeps a pool of coins and flies them in batches. SpawnCoins takes free coins, or makes more, and
 * adds their entities to the engine; Execute advances each active coin and announces the start of
 * its pop; Collect puts finished coins back and runs the callbacks. OnComplete and OnCoinComplete
 * are meant to be chained to a spawn call, and what they set is dropped when the batch ends.
 */
using Kelmoor.Core;

namespace Vantrel;

/// <summary>Sends batches of coins from one point of the retained UI to another, and reports their arrival.</summary>
public sealed class FlyingCoinsController : WidgetController<FlyingCoinsView>, IExecuteSystem
{
    public delegate void FlyingCoinDelegate();

    private readonly List<FlyingCoin> _coinsPool = [];
    private KelNodeList<KelNode<FlyingCoin>> _coinNodes = null!;
    private FlyingCoinDelegate? _completeCallback;
    private Action<bool>? _coinCompleteCallback;
    private int _spawnCount;

    public event FlyingCoinDelegate? EventCoinSpawn;
    public event FlyingCoinDelegate? EventCoinCollect;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _coinNodes = KelEngine.GetNodes<KelNode<FlyingCoin>>();
        foreach (var row in _view.coins)
            for (int i = 0; i < row.quantity; i++) MakeCoin(row.template);
    }

    public override void RemovedFromEngine()
    {
        _coinNodes = null!;
        _coinsPool.Clear();
        base.RemovedFromEngine();
    }

    public override void Show() { }
    public override void Hide() { }

    /// <summary>A new batch replaces the count of one that is still flying.</summary>
    public FlyingCoinsController SpawnCoins(int aAmount, Vector3 aSpawnPos, Vector3 aTargetPos)
    {
        for (int i = 0; i < aAmount; i++)
        {
            // When no coin is free the pool grows from the first row's template, so the view needs
            // at least one row by then. Spawn clears IsFree, so the next pass finds a different
            // coin.
            var coin = _coinsPool.Find(coin => coin.IsFree) ?? MakeCoin(_view.coins[0].template);
            coin.Spawn(aSpawnPos, aTargetPos);
            KelEngine.AddEntity(coin.Get<KelEntity>());
        }
        _spawnCount = aAmount;
        return this;
    }

    /// <summary>
    /// Converts the start only; the target must already be in UI coordinates.
    /// </summary>
    public FlyingCoinsController SpawnCoinsWorld(int aAmount, Vector3 aSpawnPos, Vector3 aTargetPos) =>
        SpawnCoins(aAmount, ConvertToUICoordinates(aSpawnPos), aTargetPos);

    /// <summary>
    /// Converts the target here and leaves the start to SpawnCoinsWorld, so neither point is
    /// converted twice.
    /// </summary>
    public FlyingCoinsController SpawnCoinsWorldToWorld(int aAmount, Vector3 aSpawnPos, Vector3 aTargetPos) =>
        SpawnCoinsWorld(aAmount, aSpawnPos, ConvertToUICoordinates(aTargetPos));

    public FlyingCoinsController OnComplete(FlyingCoinDelegate? aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    /// <summary>Called for each coin of the batch, with true for the last.</summary>
    public FlyingCoinsController OnCoinComplete(Action<bool>? aCallback)
    {
        _coinCompleteCallback = aCallback;
        return this;
    }

    public void Execute()
    {
        // Runs backwards because Collect takes the coin's entity out of the engine during the
        // loop.
        for (int i = _coinNodes.Count - 1; i >= 0; i--)
        {
            var coin = _coinNodes[i].Component1;
            coin.UpdateLogic(Clock.Delta);
            // PrevState stays behind until this check has seen the new state, so the event is
            // raised once per flight.
            if (coin is { CurrentState: FlyingCoin.State.Spawn, PrevState: not FlyingCoin.State.Spawn })
            {
                coin.PrevState = FlyingCoin.State.Spawn;
                EventCoinSpawn?.Invoke();
            }
            if (coin.CurrentState == FlyingCoin.State.Finish) Collect(coin);
        }
    }

    private void Collect(FlyingCoin coin)
    {
        // Freed before the callbacks run, so a batch started from one of them can reuse this coin.
        coin.Free();
        KelEngine.RemoveEntity(coin.Get<KelEntity>());
        EventCoinCollect?.Invoke();
        // With a batch of 3 the count goes 2, 1, 0, and the callback receives false, false, true.
        bool isLast = --_spawnCount <= 0;
        var (each, last) = (_coinCompleteCallback, _completeCallback);
        // Cleared before the calls, so callbacks set by a batch that is started inside them are
        // not wiped.
        if (isLast) (_coinCompleteCallback, _completeCallback) = (null, null);
        each?.Invoke(isLast);
        if (isLast) last?.Invoke();
    }

    private FlyingCoin MakeCoin(Template template)
    {
        var coin = template.Instantiate(_view.coinsContainerRef.transform).Get<FlyingCoin>();
        // A new coin enters the pool inactive and free, the same state as a collected one.
        coin.Free();
        _coinsPool.Add(coin);
        return coin;
    }
}
