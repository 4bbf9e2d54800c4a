/*
 * Parses short tagged strings at a base size of 40 with one sprite on offer, and compares the
 * items or their characters with what is expected.
 */
namespace Korvane.Tests;

public class RichTextTests
{
    private static readonly Sprite Coin = Sprite.Paint("coin", 8, 8, _ => { });

    private static List<RichText.Item> Parse(string text) => new RichText().Parse(text, 40f, [Coin]);

    [Fact]
    public void Tags_nest_and_close_back_to_the_outer_style()
    {
        // The 50% is taken of the base 40, giving 20, while a plain 14 is absolute. Closing the
        // inner tags brings back 40 and the outer colour, and the break comes after the last
        // colour has closed, so it has none.
        var items = Parse("<color=#102030>a<b><size=50%><color=#FF000080>b</color></size>c</b></color><br><size=14><sprite=0>");

        Assert.Equal(
        [
            new('a', 40f, Color.Hex(0x102030), false),
            new('b', 20f, Color.Hex(0xFF0000, 128f / 255f), true),
            new('c', 40f, Color.Hex(0x102030), true),
            new('\n', 40f, null, false),
        ], items[..4]);
        Assert.Equal((Coin, 14f), (items[4].Sprite, items[4].Size));
    }

    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<b")]
    [InlineData("<>")]
    [InlineData("a</b></color></size>")]
    [InlineData("<color=#12>x<color=nope><color>")]
    [InlineData("<size=-3><size=><size=NaN>")]
    [InlineData("<sprite=1><sprite=-1>")]
    public void Malformed_text_is_shown_as_written(string text) =>
        Assert.Equal(text, string.Concat(Parse(text).Select(item => item.Character)));
}
