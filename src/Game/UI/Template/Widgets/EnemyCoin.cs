/*
 * Plays a burst of coins from copies made once in OnCreate, so that a pooled burst can be used
 * again. Init has to come before Claim, since it sets the count, the target and the callback. In
 * Claim each coin moves out to a circle, then Fly sends it on, after a shake if asked for, and
 * Arrive hides and resets it. _coinsCollected counts the arrivals, and the last one returns the
 * burst to the pool.
 */
namespace Korvane;

/// <summary>A pooled burst of coins that scatter and then fly to a target. It returns itself when the last has arrived.</summary>
public sealed class EnemyCoin : Component
{
    private const float ShakeStrength = 4f, ShakesPerSecond = 10f, ShakeRandomness = 90f;

    public PoolObject poolObject = null!;
    public int coinsCount = 20;
    public UiImage coinIcon = null!;
    public float explodeRadius;
    public float coinsScaleStart = 0.5f;
    public float coinsScaleEnd = 0.2f;
    public float explodeTweenDuration = 0.5f;
    public Ease explodeTweenEase = Ease.InSine;
    public float moveTweenDelay = 0.5f;
    public float moveTweenDuration = 1f;
    public Ease moveTweenEase = Ease.InSine;
    public float betweenCoinsInterval = 0.06f;

    private readonly List<UiImage> _coins = [];
    private Transform _coinTarget = null!;
    private Action? _coinTargetReached;
    private int _coinsCollected, _coinsCount;

    /// <summary>A count of 0, or of more coins than there are, sends them all.</summary>
    public void Init(Transform coinsTarget, Action? coinReachedCallback, int spawnCoinsCount)
    {
        _coinsCount = spawnCoinsCount != 0 && spawnCoinsCount <= coinsCount ? spawnCoinsCount : coinsCount;
        (_coinTarget, _coinTargetReached) = (coinsTarget, coinReachedCallback);
    }

    public void Claim(float startDelay, bool needShake)
    {
        _coinsCollected = 0;
        for (int i = 0; i < _coinsCount; i++)
        {
            // Coins scatter together but leave one by one: with an interval of 0.06, the last of
            // 20 waits 19 * 0.06 = 1.14 seconds longer than the first.
            var (coin, delay) = (_coins[i], i * betweenCoinsInterval);
            coin.sceneObject.SetActive(true);
            coin.transform.TweenLocalScale(coinsScaleStart, explodeTweenDuration)
                .WithEase(explodeTweenEase).WithDelay(startDelay);
            // Normalized puts the coins on the circle's edge, not inside it.
            coin.UiRect.TweenAnchoredPosition(Rng.InsideUnitCircle.Normalized * explodeRadius, explodeTweenDuration)
                .WithEase(explodeTweenEase).WithDelay(startDelay).OnComplete(() => Fly(coin.transform, delay, needShake));
        }
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < coinsCount; i++)
        {
            var copy = new SceneObject(coinIcon.Name, sceneObject.Layer);
            copy.Add(new UiRect { SizeDelta = coinIcon.UiRect.Size });
            _coins.Add(copy.Add(new UiImage { Sprite = coinIcon.Sprite, Color = coinIcon.Color }));
            copy.SetActive(false);
            copy.Spawn(coinIcon.transform.Parent);
        }
        coinIcon.sceneObject.SetActive(false);
    }

    private void Fly(Transform coin, float stagger, bool needShake)
    {
        if (needShake) Shake(coin, moveTweenDelay + stagger);
        else moveTweenDelay = 0f;

        // With a shake, the wait is as long as the shake, so the flight starts as the swings end.
        // At a delay of 0.5 the fifth coin waits 0.5 + 4 * 0.06 = 0.74 seconds.
        float wait = moveTweenDelay + stagger;
        coin.TweenLocalScale(coinsScaleEnd, moveTweenDuration).WithEase(moveTweenEase).WithDelay(wait);
        // The target's position is read once, here; a target that moves later isn't followed.
        coin.TweenPosition(_coinTarget.Position, moveTweenDuration).WithEase(moveTweenEase).WithDelay(wait)
            .OnComplete(() => Arrive(coin));
    }

    // Each swing goes roughly against the one before and less far, so the last ends where the coin stood.
    private static void Shake(Transform coin, float duration)
    {
        // At least two, as the loop divides by swings - 1. Half a second gives 5 swings of 0.1
        // seconds, which reach 4/4, 3/4, 2/4, 1/4 and 0 of their offset.
        int swings = Math.Max(2, (int)(duration * ShakesPerSecond));
        var (rest, offset) = (coin.LocalPosition, (Rng.InsideUnitCircle.Normalized * ShakeStrength).WithZ());
        var shake = Tweens.Sequence();
        shake.WithTarget(coin);
        for (int left = swings - 1; left >= 0; left--)
        {
            shake.Append(coin.TweenLocalPosition(rest + offset * left / (swings - 1), duration / swings));
            offset = Quaternion.Euler(new Vector3(0f, 0f, 180f + Rng.Range(-ShakeRandomness, ShakeRandomness))) * offset;
        }
    }

    private void Arrive(Transform coin)
    {
        coin.sceneObject.SetActive(false);
        (coin.LocalScale, coin.LocalPosition) = (Vector3.One, Vector3.Zero);
        // Runs once for each coin, and for the last one before the burst goes back to the pool.
        _coinTargetReached?.Invoke();
        if (++_coinsCollected == _coinsCount) poolObject.ReturnToPool();
    }
}
