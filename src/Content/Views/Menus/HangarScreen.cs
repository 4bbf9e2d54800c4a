/*
 * Builds the hangar's controls under the screen's root and returns a HangarView that holds the
 * ones it works with. The upgrade tile and the line of stats are templates, passed on together
 * with the containers meant for their copies. Static properties are set in the order written, so
 * with Tile and Stat above Template both are ready whenever its recipe runs. BuyButton fits out
 * the shelf last.
 */
using Vantrel;
using static Korvane.Content.Kit;

namespace Korvane.Content;

/// <summary>The hangar's controls. The upper half is left to the model, which a drag there orbits.</summary>
public static class HangarScreen
{
    private const float TileWidth = 290, TileHeight = 290;

    private static Template Tile { get; } = Item("HangarTile", At.Centre(TileWidth, TileHeight), root =>
    {
        var highlight = root.Highlight();
        var card = root.Card(At.Fill());
        // The 84 left free below the picture clears what lies at the tile's foot: the bar reaches
        // up to 36 + 34 = 70 and the LOCKED label to 26 + 56 = 82. Those two overlap, so showing
        // both at once would draw one over the other.
        var picture = card.Well(At.Inset(20, 20, 20, 84), Theme.Card).Icon(null, At.Fill(8));
        var bar = card.LevelBar(At.Bottom(TileWidth - 56, 34, y: 36));
        var locked = card.Label("LOCKED", At.Bottom(220, 56, 20, 26), Theme.Small, Theme.Steel);
        locked.Icon(Icons.Lock, At.Left(52, 52, x: -22));
        var mark = root.Icon(Icons.Disc, At.TopRight(76, 76, -10, -14), Theme.Accent);
        mark.Icon(Icons.Check, At.Fill(12));
        return new HangarUpgradeItem
        {
            highlightImage = highlight, button = card.Tappable(), upgradeImage = picture, lockedText = locked,
            selectMark = mark.transform,
            progress = bar.Fill, linesContainer = bar.Lines, lineTemplate = LevelTick,
            selectButton = root.Node("Select", At.Bottom(230, 92, y: -62))
                .Button("SELECT", At.Centre(230, 92), Theme.Orange).Button,
            unlockedParticle = root.Sparkles(420), unlockedSoundName = SoundNames.Unlock,
            unlockedText = root.Label("UNLOCKED!", At.Centre(250, 70, y: 30), color: Theme.Gold),
            unlockedTween = Once(0.45f, Ease.OutBack, new(3f)), showSelectedMarkTween = Once(0.2f, Ease.OutBack),
        };
    });

    private static Template Stat { get; } = Item("HangarStat", At.Centre(330, 64), root =>
    {
        var pill = root.Pill(At.Centre(330, 64));
        // In the 330 wide pill the name may run from 24 to 230 and the value from 210 to 306. They
        // share 20, but are aligned to opposite ends.
        return new StatItem
        {
            statNameText = pill.Label("", At.Inset(24, 0, 100), Theme.Small, align: UiLabel.Left),
            statValueText = pill.Label("", At.Inset(210, 0, 24), Theme.Small, Theme.Gold, UiLabel.Right),
        };
    });

    public static Template Template { get; } = ViewTemplate.Screen(ViewOrder.Hangar, root =>
    {
        // The orbit area fills the screen and takes taps, so it is made first and the controls
        // made after it lie on top. The shelf's panel stops taps, which keeps drags there from
        // turning the model.
        var view = new HangarView
        {
            hangarReference = HangarHall.Template, upgradeItemTemplate = Tile,
            hangarOrbitalMove = root.Node("Orbit", At.Fill(), new HangarOrbitalMove()).With(new UiTapArea()),
            titleText = root.Label("", At.Top(900, 120, y: 180), Theme.Title + 12),
            closeButton = root.CornerButton(Icons.Close, Theme.Danger),
            perkIcon = root.Icon(null, At.BottomRight(130, 130, 130, 770)),
            perkInfoButton = root.IconButton(Icons.Info, At.BottomRight(96, 96, 30, 780)),
        };
        root.Balance();
        var stats = root.Column(At.BottomLeft(330, 64, 30, 800), 8);
        view.itemStats = stats.sceneObject.Add(new ItemStats { statItemTemplate = Stat, statsContainer = stats.transform });

        // The panel hangs 60 below the screen, so 700 of its 760 shows, the same distance that it
        // slides. The tabs rise 56 above that, to 756, which the perk icon at 770 and the stats at
        // 800 just clear.
        var shelf = root.Panel(At.BottomBand(760, y: -60, margin: -30), Theme.Well).SlidingFrom(y: -700);
        var group = shelf.sceneObject.Add(new UiToggleGroup());
        view.tabs = [.. new[] { Icons.Plane, Icons.Bullet, Icons.Missile }
            .Select((icon, line) => shelf.Toggle(icon, At.Top(210, 124, (line - 1) * 230, -56), group: group))];
        // The scroll view masks its content, so its height of 430 has to hold a 290 tile and the
        // 62 by which SELECT hangs below it.
        view.scrollRect = shelf.ScrollRow(At.TopBand(430, 56, 30), 40);
        view.upgradeItemsContainer = view.scrollRect.Content!.transform;
        view.upgradeText = shelf.Label("", At.Bottom(900, 90, y: 130), Theme.Heading - 6, Theme.Gold);
        view.upgradeButton = BuyButton(shelf);
        return view;
    });

    private static HangarUpgradeButton BuyButton(Component shelf)
    {
        var holder = shelf.Node("Upgrade", At.Bottom(620, 180, y: 86));
        var buy = holder.Button("", At.Centre(620, 180));
        var front = buy.Caption.transform.Parent!;
        buy.Caption.UiRect.SetBottom(44);
        // Button sized the caption at 180 * 0.42 = 75.6 and chose the outline width from that;
        // setting the size here leaves the outline as it was.
        buy.Caption.FontSize = Theme.Heading;
        buy.Button.Named("Buy");
        var bar = front.LevelBar(At.Bottom(480, 32, y: 14));
        var video = buy.Face.Badge(Icons.Video, 96).Hidden();
        return holder.sceneObject.Add(new HangarUpgradeButton
        {
            buttonUpgrade = buy.Button, upgradePriceText = buy.Caption,
            maxUpgradeText = front.Label("MAX", At.Fill(), Theme.Title),
            progress = bar.Fill, linesContainer = bar.Lines, lineTemplate = LevelTick, adImage = video,
            buttonAdsPreloader = buy.NeedsVideo(video, always: false), isAnimateWhenActive = true,
            activeTween = Pulse(new(1.04f), 0.5f),
            upgradeButtonSprites = [Skins.Button(Theme.Accent), Skins.Button(Theme.Disabled), Skins.Button(Theme.Video)],
        });
    }
}
