/*
 * Builds templates whose images and labels are turned into widgets through AsWidget. Layer makes a
 * view's root with a widget panel at the given order, and the view's recipe then fills it. The
 * coin, label and health bar layers hand their views item templates, from Coin, Rising and
 * FloatingBar, while the toast and the stick create their parts directly.
 */
using Kelmoor.Core;
using Vantrel;
using static Korvane.Content.Kit;

namespace Korvane.Content;

/// <summary>
/// The views that are made of retained widgets: flying coins and labels, the toast, floating bars and the stick.
/// </summary>
public static class RetainedViews
{
    /// <summary>
    /// Static initialisers run in textual order, so standing above Coins guarantees that this is
    /// set whenever that recipe reads it.
    /// </summary>
    private static Template Coin { get; } = Item("FlyingCoin", At.Centre(84, 84), root =>
    {
        root.sceneObject.Add(new UiImage { Sprite = Icons.Coin }).AsWidget().With(new KelEntity());
        return new FlyingCoin
        {
            randomScale = new(0.7f, 1f), spawnDistance = new(50f, 200f), spawnDuration = 0.3f,
            waitTime = 0.2f, waitTimeRandomness = 0.18f,
            flyingDuration = 0.6f, spawnCurve = Curves.Easing, flyCurve = Curves.Easing,
        };
    });

    private static Template FloatingBar { get; } = Item("HealthBarItem", At.Centre(196, 36), root =>
    {
        root.With(new Widget());
        // The layer is 6 units smaller than the background on each side. Pivoting on the left
        // moves its position from 98 to 6 without moving the rectangle, so a change of width or
        // scale leaves the left end in place.
        WidgetSprite Layer(Color color) => root.Pill(At.Left(184, 24, x: 6).Pivoted(UiLabel.Left), color).AsWidget();
        // Initialisers run in written order: the background is created first, then the white
        // previousFill, then the coloured fill. Keep that order, since the three overlap.
        return new HealthBarItem
        {
            background = root.Pill(At.Centre(196, 36), Theme.Ink).AsWidget(), previousFill = Layer(Color.White),
            fill = Layer(Theme.Accent),
            fillCurve = Curves.Easing, defaultColor = Theme.Ink, blinkColors = [Theme.Danger, Theme.Ink], nameOffset = 26,
            flagSprite = root.Icon(null, At.Left(48, 32, y: 38)).AsWidget(Pennants.All),
            playerName = root.Label("", At.Centre(150, 36), Theme.SmallestText).AsWidget(),
            visuals = [new(HealthBarKind.Player, Theme.Accent), new(HealthBarKind.Enemy, Theme.Danger),
                new(HealthBarKind.MissionTarget, Theme.Gold)],
        };
    });

    public static Template Coins { get; } = Layer(ViewOrder.FlyingCoins, root => new FlyingCoinsView
    {
        coins = [new(Coin, 40)], coinsContainerRef = root.Node("Coins", At.Fill(), new WidgetPanel()),
    });

    public static Template Labels { get; } = Layer(ViewOrder.FlyingLabels, _ => new FlyingLabelsView
    {
        labels = [new(Rising("Hint", Theme.Gold), "Hint", 4),
            new(Rising("UpgradeHint", Theme.Accent.Lit(0.3f)), "UpgradeHint", 4)],
    });

    public static Template Toast { get; } = Layer(ViewOrder.PopupNotify, root =>
    {
        var container = root.Node("Toast", At.Centre(860, 130), new Widget());
        var text = container.Pill(At.Centre(860, 130), Theme.Ink.WithAlpha(0.85f)).Paragraph("", At.Inset(50, 8, 50, 8));
        return new PopupNotifyView { container = container, description = text.AsWidget() };
    });

    public static Template HealthBars { get; } =
        Layer(ViewOrder.HealthBars,
            root => new HealthBarView { healthBarItemTemplate = FloatingBar, container = root.transform });

    // The whole view moves to the finger, so its tap area reaches across the screen from anywhere on it.
    public static Template Stick { get; } = Layer(ViewOrder.TouchStick, root => new TouchStickView
    {
        container = root.Node("Taps", At.Centre(2 * Screen.Height, 2 * Screen.Height), new UiTapArea()).transform.Parent!,
        radius = 110f,
        sprBackground = root.Icon(Icons.Hoop, At.Centre(280, 280)).AsWidget(),
        sprStick = root.Icon(Icons.Disc, At.Centre(120, 120)).AsWidget(),
    });

    /// <summary>
    /// The layer is named after its view type. Its root starts with no size, so contents such as
    /// the toast and the stick state sizes of their own.
    /// </summary>
    internal static Template Layer<TView>(ViewOrder order, Func<UiRect, TView> recipe) where TView : UIElement =>
        Item(typeof(TView).Name, At.Centre(0, 0), root => recipe(root.With(new WidgetPanel { SortOrder = (int)order })));

    // They rise over the scene itself, crates and hangar walls of any colour: a brighter face inside a thicker outline than
    // the screens' own lettering keeps them readable on all of it.
    private static Template Rising(string name, Color color) => Item(name, At.Centre(800, 100), root =>
    {
        // The face goes 35% of the way from the given colour to white: a channel at 0.2 becomes
        // 0.2 + 0.35 * 0.8 = 0.48.
        var lettering = Lettering("", Theme.Heading, Color.Lerp(color, Color.White, 0.35f));
        (lettering.OutlineWidth, lettering.ShadowDrop) = (0.16f, 0.1f);
        root.sceneObject.Add(lettering).AsWidget().With(new KelEntity());
        return new Vantrel.FlyingLabel { flyingSpeed = 90f, initialLifeTime = 0.6f };
    });
}
