/*
 * Lays out parsed text at size 40 and checks line breaks, shrinking, centring and kerning. Widths
 * are given as those of other strings, measured through WidthOf, so the cases need no glyph sizes
 * of their own. Unless a test narrows it, the box is 1000 by 1000 with wrapping and shrinking off.
 */
namespace Korvane.Tests;

public class TextLayoutTests
{
    private static TextLayout Arrange(string text, float width = 1000f, float height = 1000f, bool wrap = false,
        float minScale = 1f, Vector2 alignment = default)
    {
        var layout = new TextLayout();
        layout.Arrange(new RichText().Parse(text, 40f, []), new(new Vector2(width, height), alignment, wrap, minScale));
        return layout;
    }

    private static float WidthOf(string text) => Arrange(text).Size.X;

    [Theory]
    [InlineData("one two three", "one two", 2, true)]
    [InlineData("one two three", "three", 3, true)]
    [InlineData("one<br><br>two", "one two", 3, true)]
    [InlineData("mmmmm", "mm", 3, false)]
    [InlineData("mm", "", 2, false)]
    [InlineData("", "m", 0, true)]
    public void Lines_break_between_words_and_inside_one_only_when_they_must(string text, string asWideAs, int lines, bool fits)
    {
        // The extra unit leaves slack for rounding. With the empty string it is the whole width,
        // so "mm" puts one character on each line and counts as not fitting.
        var layout = Arrange(text, WidthOf(asWideAs) + 1f, wrap: true);

        Assert.Equal((lines, fits), (layout.LineCount, layout.Fits));
    }

    [Fact]
    public void Text_shrinks_just_enough_and_never_below_its_limit()
    {
        var width = WidthOf("Machine Gun");

        Assert.InRange(Arrange("Machine Gun", width * 0.8f, minScale: 0.5f).Scale, 0.76f, 0.8f);
        // With wrapping on, a lone word that is too wide shrinks to stay on one line instead of
        // being broken.
        Assert.Equal(1, Arrange("Machine", WidthOf("Machine") * 0.8f, wrap: true, minScale: 0.5f).LineCount);
        var squeezed = Arrange("Machine Gun", width * 0.2f, minScale: 0.5f);
        Assert.Equal((0.5f, false), (squeezed.Scale, squeezed.Fits));
    }

    [Fact]
    public void Centred_capitals_sit_in_the_middle_of_the_box()
    {
        var place = Arrange("H ", 200f, 100f, alignment: UiLabel.Centre).Places[0];

        // The H alone is centred at 100 of 200, so the trailing space must not count towards the
        // line's width.
        Assert.Equal(100f, place.Pen.X + place.Advance / 2f, 0.01f);
        Assert.Equal(50f, place.Pen.Y + Typeface.CapHeight * 40f / 2f, 0.01f);
    }

    [Fact]
    public void Kerned_pairs_stand_closer() => Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1f);
}
