/*
 * Checks the UI kit on one canvas, made anew for each test: where anchored nodes end up on the
 * screen, and whether the icons have visible pixels and can be drawn together in a few batches.
 */
using Korvane.Content;

namespace Korvane.Tests;

public class KitTests : EngineTest
{
    private readonly UiRect _screen;

    public KitTests() => _screen = SceneObject.Create("View").Canvas(sortOrder: 0);

    /// <summary>
    /// Rectangles start at the lower left corner of a 1080 by 1920 screen. The first is 540 - 50 +
    /// 10 = 500 across and 960 - 25 + 20 = 955 up.
    /// </summary>
    public static TheoryData<At, Rect> Places => new()
    {
        { At.Centre(100, 50, x: 10, y: 20), new Rect(500, 955, 100, 50) },
        { At.TopRight(100, 50, x: 10, y: 20), new Rect(970, 1850, 100, 50) },
        { At.BottomLeft(100, 50, x: 10, y: 20).Pivoted(Vector2.One), new Rect(10, 20, 100, 50) },
        { At.Inset(left: 10, top: 20, right: 30, bottom: 40), new Rect(10, 40, 1040, 1860) },
        { At.TopBand(50, y: 20, margin: 10).Pivoted(Vector2.Zero), new Rect(10, 1850, 1060, 50) },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Places_are_measured_inwards_from_the_edges(At at, Rect expected)
    {
        Ui.UpdateLayout();

        Assert.Equal(expected, Ui.ScreenRectOf(_screen.Node("Node", at)));
    }

    [Fact]
    public void Every_icon_paints_something_and_a_screen_of_them_all_is_a_few_batches()
    {
        // Reflection finds only icons that are properties, so the medal, which comes from a
        // method, is added by hand.
        var icons = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>()
            .Append(Icons.StreakMedal(Icons.MostMedalKills)).ToArray();
        foreach (var icon in icons) _screen.Button(icon.Name + "<sprite=0>", At.Centre(400, 160), icon: icon);
        var list = new UiDrawList();

        Ui.UpdateLayout();
        Ui.Draw(list);

        Assert.InRange(list.Batches.Length, 1, 3);
        // The index walks the icon's region row by row; one nearly solid pixel is enough.
        Assert.All(icons.Select(icon => icon.Region), region => Assert.Contains(
            Enumerable.Range(0, region.Width * region.Height),
            i => region.Texture[region.X + i % region.Width, region.Y + i / region.Width].A > 0.9f));
    }
}
