namespace Korvane.Tests;

/// <summary>A mark stepping off the parts of the HUD that it must leave clear.</summary>
public sealed class MarkPlacementTests
{
    private static readonly Rect TopBar = new(0f, 0f, Screen.Width, 116f);
    private static readonly Rect Button = new(830f, 190f, 210f, 210f);

    // A mark where it stands, and where it ends up. Under the top bar and over the button beneath it, going back up would
    // only land it in the bar again: it goes beside the button.
    [Theory]
    [InlineData(500f, 60f, 500f, 124f)]
    [InlineData(900f, 300f, 900f, 408f)]
    [InlineData(800f, 90f, 732f, 124f)]
    [InlineData(1000f, 80f, 732f, 124f)]
    public void A_mark_steps_off_the_hud_by_the_shortest_way_that_lands_it_clear_of_all_of_it(
        float x, float y, float endX, float endY)
    {
        var mark = new Rect(x, y, 90f, 90f);
        var shift = MarkPlacement.ClearOf(mark, [TopBar, Button]);
        Assert.Equal((endX, endY), (MathF.Round(x + shift.X), MathF.Round(y + shift.Y)));
    }
}
