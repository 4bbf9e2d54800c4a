/*
 * Builds small reusable widgets: a cash counter, a coin for a burst, a chapter progress bar and
 * the flying coins with their view. Two of the templates are parts of others: Chapter takes Point
 * for its items, and Coins takes Coin. Chapter reads Point while it is built, and Coins likewise
 * reads Coin. Pop supplies the short tween that the chapter parts have in common.
 */
using static Korvane.Content.Kit;

namespace Korvane.Content;

/// <summary>The spare widgets, which no screen uses.</summary>
public static class TemplateWidgets
{
    public static Template Cash { get; } = Item(nameof(CashBar), At.Centre(320, 90, y: 200), root =>
        new CashBar { label = root.Counter(Icons.Coin, At.Centre(320, 90)).Label, animateSpeed = 8f });

    /// <summary>
    /// The pool component is added to the same object as the coin, and the coin keeps a reference
    /// to it.
    /// </summary>
    public static Template CoinBurst { get; } = Item(nameof(EnemyCoin), At.Centre(0, 0), root => new EnemyCoin
    {
        poolObject = root.sceneObject.Add(new PoolObject()), coinIcon = root.Icon(Icons.Coin, At.Centre(140, 140)),
        explodeRadius = 170f,
    });

    private static Template Point { get; } = Item(nameof(ChapterProgressItem), At.Left(24, 24), root =>
    {
        root.Icon(Icons.Disc, At.Centre(16, 16));
        return new ChapterProgressItem { levelIcon = root.Icon(null, At.Centre(64, 64, y: 70)), showTween = Pop };
    });

    /// <summary>
    /// Track, rail and edgeOffset all use 30 at the ends, so they must change together for fill,
    /// items and plane to agree. That leaves 680 - 60 = 620 of usable length.
    /// </summary>
    public static Template Chapter { get; } = Item(nameof(ChapterProgress), At.Centre(680, 44, y: 400), root =>
    {
        var track = root.Pill(At.Centre(680, 44), Theme.Ink).Node("Track", At.Inset(left: 30, right: 30));
        var fill = track.Pill(At.Centre(44, 30), Theme.Gold);
        var items = root.Node("Items", At.Fill());
        // The rail repeats the track's insets as a node of its own, created after the items, so
        // the plane is drawn over them.
        var handle = root.Node("Rail", At.Inset(left: 30, right: 30)).Icon(Icons.Plane, At.Centre(90, 90)).Turned(-90f);
        return new ChapterProgress
        {
            edgeOffset = 30f, _chapterItemTemplate = Point, itemsContainer = items, handle = handle,
            progressSlider = track.sceneObject.Add(new UiSlider { Fill = fill.UiRect, Handle = handle.UiRect }),
            chapterImages = [root.Icon(null, At.Left(110, 110, x: -135)), root.Icon(null, At.Right(110, 110, x: -135))],
            handleTween = Pop, sliderTween = new() { duration = 0.6f, loopsCount = 1, ease = Ease.InOutSine },
        };
    });

    public static Template Coin { get; } = Item("CanvasCoin", At.Centre(84, 84), root => new Vantrel.UI.FlyingCoin
    {
        image = root.Icon(Icons.Coin, At.Fill()), spawnDistance = new(50f, 200f), spawnDuration = 0.3f, flyingDuration = 0.6f,
        spawnCurve = Curves.Easing, flyCurve = Curves.Easing,
    });

    /// <summary>
    /// Pairs the coin template with a count of 40; the coins' container fills the whole screen, so
    /// they can fly anywhere on it.
    /// </summary>
    public static Template Coins { get; } = ViewTemplate.Screen(ViewOrder.FlyingCoins, root =>
        new Vantrel.UI.FlyingCoinsView { coins = [new(Coin, 40)], coinsContainerRef = root.Node("Coins", At.Fill()) });

    /// <summary>
    /// Makes new settings at each read, so changing those of one widget leaves the others as they
    /// were.
    /// </summary>
    private static TweenSettings Pop => new() { duration = 0.25f, loopsCount = 1, ease = Ease.OutBack };
}
