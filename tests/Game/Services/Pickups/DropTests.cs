/*
 * Follows pooled coins from the drop through the hop and the landing to their flight to a
 * collector. The constructor registers the pooler, stocks two coins and places the purse three
 * units up; the tests then either drop a batch through DropItemSpawner or send a single coin off
 * with Collect. A coin that has been collected is recognised by being inactive again.
 */
using Kelmoor.Inject;

namespace Korvane.Tests;

public sealed class DropTests : SoundManagerFixture
{
    private static readonly Template Coin = new("Coin", root =>
    {
        root.Add<PoolObject>();
        root.Add(new DropItem { dropTween = new() { duration = 0.4f, floatValue = 2 }, dropSoundName = "shot" });
    });

    private readonly AsyncPooler _pooler;
    private readonly Transform _purse;

    public DropTests()
    {
        KelInject.Container!.RegisterSingleton(_pooler = Spawn(new AsyncPooler()));
        _pooler.AddToPool("Level", [new("Coin", Coin, 2)]);
        _purse = SceneObject.Create("Purse").transform;
        _purse.Position = Vector3.Up * 3;
        Host.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_pickup_hops_lands_and_reports_once_even_if_the_collector_goes(bool collectorGoes)
    {
        var spawner = Spawn(new DropItemSpawner { dropItemReferenceName = "Coin", dropDelayRange = new Vector2(0, 0.1f) });
        int events = 0, callbacks = 0;
        spawner.EventCollectComplete += () => events++;
        // Taken before the drop but read after it, so the list has to follow the container as the
        // pool grows from two coins to five.
        var coins = _pooler.poolContainer!.Children;

        spawner.Drop(Vector3.Zero, 5, _purse, Vector3.Zero, () => callbacks++, dropRange: 4, collectDelay: 1);
        // Delays of up to 0.1 s and a hop of 0.4 s are over by 0.8 s, while the collect delay of 1
        // s is not, so the coins lie still here.
        Host.Run(0.8f);
        Assert.Equal((5, 5, 0), (coins.Count, Sources.Length, events));
        Assert.All(coins, coin => Assert.True(MathF.Abs(coin.Position.Y) < 0.001f && coin.Position.Length() is > 0 and <= 4));

        if (collectorGoes) _purse.sceneObject.Destroy();
        Host.Run(2);
        // Each coin reports through both the event and the callback, even when there is no purse
        // left to reach.
        Assert.Equal((5, 5), (events, callbacks));
        Assert.DoesNotContain(coins, coin => coin.sceneObject.IsActive);
    }

    [Fact]
    public void The_flight_gathers_speed()
    {
        var coin = _pooler.SpawnAsync("Coin", Vector3.Zero).GetResult()!.sceneObject;
        coin.Get<DropItem>().Collect(0, _purse, Vector3.Zero, null);

        // The coin is still flying after 22 frames and gone after the 23rd, so a change to the
        // speed curve that shifts the arrival by a frame fails here.
        Host.Step(1 + 21);
        Assert.True(coin.IsActive);
        Host.Step();
        Assert.False(coin.IsActive);
    }
}
