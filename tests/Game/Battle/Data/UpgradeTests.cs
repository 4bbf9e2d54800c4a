/*
 * Checks prices, levels, selection and saves of upgrade lines. An asset takes its saved state from
 * Preferences under keys that begin with its name, so the tests write those keys first and create
 * the asset afterwards. Values that do not fit are corrected and, where a message is expected,
 * logged as a warning and written back. Creating the asset again after Restart shows what was
 * really saved.
 */
namespace Korvane.Tests;

public sealed class UpgradeTests : EngineTest
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Finishing_an_item_ends_its_prices_and_may_select_the_next_even_if_locked(bool advance, int selected)
    {
        var line = Line();
        // The curve gives 2.5 and then 3.5; the prices of 2 and 4 are what rounding halves to the
        // even number yields.
        Assert.Equal(2, line.GetPrice());
        line.Upgrade(UpgradeData.SelectedIndex, advance);
        Assert.Equal(4, line.GetPrice());
        // With the upgrade above this makes four for an item of two levels, so the surplus must be
        // ignored.
        for (int i = 0; i < 3; i++) line.Upgrade(0, advance);

        Restart();
        line = Line();
        Assert.Equal([2, 0], line.currentLevels);
        // Item 1 needs level 5 and is still locked, yet finishing item 0 may select it when
        // advance is set.
        Assert.Equal((selected, UpgradeData.NoPrice, true), (line.selectedItem, line.GetPrice(0), line.IsLocked(1)));
    }

    /// <summary>
    /// Missing levels count as 0, surplus ones are dropped and -4 is raised to 0. A selection
    /// outside the two items falls back to the first.
    /// </summary>
    [Theory]
    [InlineData("1", 7, 1, 0, 0)]
    [InlineData("-4 1 2", -3, 0, 1, 0)]
    [InlineData("", 0, 0, 0, 0)]
    public void A_save_that_does_not_fit_the_items_is_made_to(string levels, int selection, int first, int second, int selected)
    {
        Preferences.SetText("Line_current_level", levels);
        Preferences.SetInt("Line_selected_item", selection);
        var line = Line();
        Assert.Equal((first, second, selected), (line.GetLevel(0), line.GetLevel(1), line.selectedItem));
    }

    /// <summary>
    /// Extra spaces do no harm. A comma, a letter or a number beyond int spoils the whole text, and
    /// all levels become 0. Levels that are merely too high are held to 2 one by one, but only the
    /// first is named in the warning.
    /// </summary>
    [Theory]
    [InlineData("2  1", 2, 1, null)]
    [InlineData(" 1 2 ", 1, 2, null)]
    [InlineData("3 9", 2, 2, "3 is above 2; 2 is used.")]
    [InlineData("2,1", 0, 0, "can't be read; 0 0 is used.")]
    [InlineData("a b", 0, 0, "can't be read; 0 0 is used.")]
    [InlineData("2147483648 1", 0, 0, "can't be read; 0 0 is used.")]
    public void Saved_levels_are_read_whole_or_said_and_each_is_held_to_its_item(
        string saved, int first, int second, string? said)
    {
        Preferences.SetText("Line_current_level", saved);
        var line = Line();
        Assert.Equal([first, second], line.currentLevels);
        Assert.Equal(said is null ? [] : [$"The saved Line_current_level {said}"],
            Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
        // The corrected text replaces the saved one, so the next start has nothing to correct.
        if (said is not null) Assert.Equal($"{first} {second}", Preferences.GetText("Line_current_level"));
    }

    /// <summary>
    /// The items unlock at levels 2, 4 and 8. At level 5 a saved 2 falls back to item 1, the
    /// highest one unlocked, unless both items before it are finished, as in "2 2 0". At level 1
    /// nothing is unlocked; item 0 is then used, and accepted without a warning if it was the saved
    /// one.
    /// </summary>
    [Theory]
    [InlineData(2, "0 0 0", 2, 0, "2 is locked until level 8; 0 is used.")]
    [InlineData(5, "0 0 0", 2, 1, "2 is locked until level 8; 1 is used.")]
    [InlineData(5, "2 2 0", 2, 2, null)]
    [InlineData(5, "2 1 0", 2, 1, "2 is locked until level 8; 1 is used.")]
    [InlineData(9, "0 0 0", 2, 2, null)]
    [InlineData(5, "0 0 0", 7, 1, "7 is above 2; 1 is used.")]
    [InlineData(5, "0 0 0", -1, 1, "-1 is below 0; 1 is used.")]
    [InlineData(1, "0 0 0", 1, 0, "1 is locked until level 4; 0 is used.")]
    [InlineData(1, "0 0 0", 0, 0, null)]
    public void A_selected_item_not_unlocked_is_said_and_the_best_unlocked_is_used_unless_the_menu_moved_on_to_it(
        int level, string levels, int saved, int selected, string? said)
    {
        SaveBoxLoader.Write(new SaveBox { displayLevelIndex = level });
        Preferences.SetText("Guns_current_level", levels);
        Preferences.SetInt("Guns_selected_item", saved);
        var line = DataAsset.Create("Guns", new UpgradeData
        {
            upgradeName = UpgradeNameEnum.Weapon,
            items = [.. new[] { 2, 4, 8 }.Select(unlock => new UpgradeItem { unlockLevel = unlock, levelsCount = 2 })],
        });

        Assert.Equal((selected, selected), (line.selectedItem, Preferences.GetInt("Guns_selected_item")));
        Assert.Equal(said is null ? [] : [$"The saved Guns_selected_item {said}"],
            Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
    }

    /// <summary>
    /// The first item costs 2. The second costs only 1 but is locked, so a balance of 1 buys
    /// nothing. Sets 9 and -1 do not exist; the only set is used in their place, with a warning.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 2, true)]
    [InlineData(9, 2, true)]
    [InlineData(-1, 2, true)]
    public void Only_unlocked_priced_items_count_as_affordable_in_whatever_set_is_asked_for(int set, int balance, bool affordable)
    {
        Spawn(new RemoteConfigsLoader()).weapon.weaponSetIndex = set;
        var tree = new PlayerUpgradeData { upgradesSets = [new() { upgrades = [Line()] }] };

        Assert.Equal(affordable, tree.CanBuyUpgrade((int)UpgradeNameEnum.Weapon, balance));
        if (set != 0) ExpectWarning("weaponSetIndex");
        Assert.Equal("UpgradeName Plane not found in upgrades list.",
            Assert.Throws<ArgumentException>(() => tree.GetPrice(0)).Message);
    }

    /// <summary>
    /// Two items of two levels each: the first has a rising price, the second is cheaper but locked
    /// until level 5, so a test can tell a price that is too high from a lock.
    /// </summary>
    private static UpgradeData Line() => DataAsset.Create("Line", new UpgradeData
    {
        upgradeName = UpgradeNameEnum.Weapon,
        items =
        [
            new() { levelsCount = 2, price = Curve.Linear((0, 2.5f), (1, 3.5f)) },
            new() { levelsCount = 2, unlockLevel = 5, price = Curve.Constant(1) },
        ],
    });
}
