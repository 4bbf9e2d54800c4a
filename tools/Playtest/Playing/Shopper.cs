/*
 * Picks an upgrade line worth visiting and makes one step towards it per call. With the hangar
 * enabled, ActInMenu only leads there and ActInHangar does the rest; without it, the menu tile
 * buys directly. No progress is stored: each call works out the errand and the next step afresh
 * from the upgrades and the screen. One line index serves the upgrades, the menu buttons and the
 * hangar tabs alike.
 */
namespace Korvane.Playtest;

/// <summary>Flies the newest of everything, and spends its coins on the cheapest upgrade first. It watches no videos.</summary>
public sealed class Shopper(Session session, Finger finger)
{
    private const float LookSeconds = 0.8f;

    private static PlayerUpgradeData Upgrades => Settings.Require<CharacterData>().upgrades;
    private static bool HasHangar => RemoteConfigsLoader.Instance.hangar.isEnabled;

    /// <summary>The upgrade line of each purchase so far.</summary>
    public List<UpgradeNameEnum> Purchases { get; } = [];

    /// <summary>Whether it leaves the items chosen as they are, rather than going to choose the newest.</summary>
    public bool KeepsChoice { get; set; }

    /// <summary>Takes one step towards a purchase. False if there is nothing to get.</summary>
    public bool ActInMenu(MainMenuView menu)
    {
        if (Errand(line => menu.upgradeButtons[line].sceneObject.IsActive) is not { } line) return false;
        if (HasHangar) finger.Tap(menu.upgradeButtons[line].buttonRedirect);
        else Buy(line, menu.upgradeButtons[line].buttonUpgrade);
        return true;
    }

    public void ActInHangar(HangarView hangar)
    {
        if (Errand(_ => true) is not { } line)
        {
            session.Wait(LookSeconds);
            finger.Tap(hangar.closeButton);
            return;
        }

        // Tiles are looked up only once the line's own tab is on, and by item index, so they must
        // stand in item order.
        var tile = hangar.tabs[line].IsOn ? hangar.upgradeItemsContainer.AllInChildren<HangarUpgradeItem>()[Newest(line)] : null;
        if (tile is null) finger.Tap(hangar.tabs[line]);
        else if (!tile.highlightImage.sceneObject.IsActive) Highlight(tile, hangar.scrollRect);
        else if (Upgrades.GetSelected(line) != Newest(line)) finger.Tap(tile.selectButton);
        else Buy(line, hangar.upgradeButton.buttonUpgrade);
        session.Wait(LookSeconds);
    }

    private int? Errand(Func<int, bool> isOffered) => Enumerable.Range(0, Upgrades.upgrades.Length)
        .Where(line => isOffered(line) && (HasNewItem(line) || CanAfford(line)))
        .OrderBy(line => HasNewItem(line) ? 0 : Upgrades.GetPrice(line)).Cast<int?>().FirstOrDefault();

    private bool HasNewItem(int line) => HasHangar && !KeepsChoice && Newest(line) > Upgrades.GetSelected(line);

    private static bool CanAfford(int line) => Upgrades.GetPrice(line) is > 0 and var price && Sight.Flow.HasMoney(price)
        && !(HasHangar && Upgrades.IsLocked(line, Upgrades.GetSelected(line)));

    /// <summary>
    /// The highest unlocked index: with items 0, 1 and 3 unlocked it is 3. It is also 0 when none
    /// is unlocked.
    /// </summary>
    private static int Newest(int line) =>
        Enumerable.Range(0, Upgrades.GetUpgradeData(line).items.Length).LastOrDefault(item => !Upgrades.IsLocked(line, item));

    private void Highlight(HangarUpgradeItem tile, UiScrollView strip)
    {
        // A tile scrolled out of reach can't be tapped, so the strip is dragged 300 pixels
        // instead: to the left for a tile right of the middle. The next call tries again.
        if (finger.Tap(tile.button)) return;
        var middle = Ui.ScreenRectOf(strip).Center;
        finger.Drag(middle, middle + new Vector2(MathF.Sign(middle.X - Ui.ScreenRectOf(tile).Center.X) * 300f, 0f));
    }

    private void Buy(int line, UiButton button)
    {
        int balance = Sight.Flow.balance;
        finger.Tap(button);
        // Only a drop in the balance counts as a purchase, so a tap that missed or was refused
        // isn't listed.
        if (Sight.Flow.balance < balance) Purchases.Add((UpgradeNameEnum)line);
    }
}
