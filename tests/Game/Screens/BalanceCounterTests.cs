/*
 * Puts a row of balances, then a run of gains in battle, through the counters that are active.
 * Check reads each label's own layout, so it judges the text as drawn. It needs a screen with a
 * counter open, which is why the menu or the battle comes first.
 */
using Korvane.Content;

namespace Korvane.Tests;

/// <summary>The balance in its pill, in the menu and over the battle, as it grows.</summary>
public sealed class BalanceCounterTests : BattleTest
{
    // Text on the 1080-wide screen any smaller than this is hard to read at a glance in battle.
    private const float SmallestReadable = 40f;

    [Fact]
    public void The_balance_stays_readable_in_its_pill_and_takes_the_short_form_where_the_whole_number_would_not()
    {
        OpenMenu();
        Check(0, 99_999, 999_999, 1_234_567, 99_999_999, 999_998_500, 999_999_159, 1_000_000_000, 9_200_000_000_000_000_000);

        GameData.Money.Value.Value = 999_998_500;
        Play();
        Host.Run(2f);
        for (int gain = 0; gain < 5; gain++)
        {
            Flow.CallEventMoneyChange(659);
            Host.Step();
            Check();
            Host.Run(0.3f);
        }
    }

    private void Check(params long[] balances)
    {
        // With no balances given, the list holds the current one alone: writing it back changes
        // nothing, and the gain just made is what gets checked.
        foreach (long balance in balances.DefaultIfEmpty(GameData.Money.Value.Value))
        {
            GameData.Money.Value.Value = balance;
            Host.Step();
            var counters = Scenes.FindAll<IntVariableUIText>().Where(counter => counter.sceneObject.IsActive).ToList();
            Assert.NotEmpty(counters);
            foreach (var counter in counters)
            {
                var (label, layout) = (counter.countText, counter.countText.Layout);
                string what = $"{balance} reads \"{label.Text}\" in {counter.sceneObject.Path}";
                Assert.True(layout.Fits, $"{what}, out of its pill");
                // A label's layout shrinks its text, so the drawn size is the product: 60 px at a
                // scale of 0.7 is 42 and passes, at 0.6 it is 36 and fails.
                Assert.True(layout.Scale * label.FontSize >= SmallestReadable,
                    $"{what} at {layout.Scale * label.FontSize:0} px");
                Assert.Contains(label.Text, (string[])[$"{balance}", balance.Round()]);
            }
        }
    }
}
