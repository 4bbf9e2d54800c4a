/*
 * Builds the menu's controls under the screen's root and returns a MainMenuView holding those it
 * works with. Tile is called once for each of the places -1, 0 and 1, from left to right, and
 * returns an UpgradeButton wired to the parts of that tile alone.
 */
using Vantrel;
using static Korvane.Content.Kit;
using static Korvane.UpgradeButton.UpgradeButtonModeEnum;

namespace Korvane.Content;

/// <summary>The screen between battles, over the player's plane in flight.</summary>
public static class MainMenu
{
    private const float TileWidth = 320, TileHeight = 400;

    public static Template Template { get; } = ViewTemplate.Screen(ViewOrder.MainMenu, root =>
    {
        root.Balance().Back.SlidingFrom(y: 200);
        root.Label("KORVANE", At.Top(900, 170, y: 190), Theme.Huge + 20, Theme.Gold).Popping();
        // The band's top is at 60 + 400 = 460, so a slide of 500 starts it wholly below the
        // screen, and it comes to rest 60 under the play button.
        var tiles = root.Node("Tiles", At.BottomBand(TileHeight, y: 60)).SlidingFrom(y: -500);
        return new MainMenuView
        {
            settingsButton = root.CornerButton(Icons.Gear),
            levelText = root.Pill(At.Top(380, 88, y: 370)).Popping().Label("", At.Inset(30, 0, 30), Theme.Heading - 6),
            levelFormat = "LEVEL {0}",
            playButton = root.Node("Play", At.Bottom(560, 200, y: 520)).Popping()
                .Button("PLAY", At.Centre(560, 200), icon: Icons.Play).Button.Sounding(SoundNames.LevelStart),
            upgradeButtons = [Tile(tiles, -1), Tile(tiles, 0), Tile(tiles, 1)],
            upgradeButtonTween = Once(0.3f, Ease.OutBack, delay: 0.08f), showUpgradeButtonsDelay = 0.1f,
        };
    });

    private static UpgradeButton Tile(UiRect row, int place)
    {
        // Places are counted from the middle: -1 gives x = -342 and the name Tile0. Three tiles
        // and two gaps of 22 take 1004 of the screen's 1080.
        var tile = row.Node($"Tile{place + 1}", At.Centre(TileWidth, TileHeight, x: place * (TileWidth + 22)));
        var highlight = tile.Highlight();
        var card = tile.Card(At.Fill());
        var picture = card.Well(At.Inset(22, 84, 22, 100), Theme.Card);
        // The bar gets a holder of its own, handed over as progressContainer, so that moving the
        // holder carries the track, fill and lines along.
        var progress = card.Node("Progress", At.Bottom(TileWidth - 56, 36));
        var bar = progress.LevelBar(At.Centre(TileWidth - 56, 36));
        // This is a child of the tile and not of the card, because the card becomes a button
        // itself, and one would otherwise lie inside the other.
        var buy = tile.Button("", At.Bottom(TileWidth - 30, 112, y: 14));
        var video = buy.Face.Badge(Icons.Video).Hidden();
        buy.Button.Named("Buy");
        return tile.sceneObject.Add(new UpgradeButton
        {
            buttonSizes = [new(Redirect, 10, 62), new(Upgrade, 40, 140)],
            upgradeNameText = card.Label("", At.TopBand(70, 14, 20)), upgradeImage = picture.Icon(null, At.Fill(10)),
            highlightImage = highlight, progressContainer = progress, progress = bar.Fill,
            linesContainer = bar.Lines, lineTemplate = LevelTick,
            maxUpgradeText = card.Label("MAX", At.Bottom(240, 60, y: 32), color: Theme.Gold),
            lockedText = card.Label("LOCKED", At.Bottom(240, 60), Theme.Small + 4, Theme.Steel),
            buttonRedirect = card.Tappable(), buttonUpgrade = buy.Button, upgradePriceText = buy.Caption, adImage = video,
            buttonAdsPreloader = buy.NeedsVideo(video, always: false),
            upgradeAvailableTween = Pulse(Vector3.Up * 16, 0.45f, delay: 0.7f),
        });
    }
}
