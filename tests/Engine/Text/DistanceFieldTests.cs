/*
 * Checks painted alpha against distances worked out by hand, and the sign of a glyph shape's
 * distance at its middle.
 */
namespace Korvane.Tests;

public class DistanceFieldTests
{
    private static GlyphOutline.Edge[] Box(float left, float right)
    {
        Vector2[] corners = [new(left, 4f), new(left, 16f), new(right, 16f), new(right, 4f)];
        return [.. corners.Select((corner, i) => new GlyphOutline.Edge(corner, corners[(i + 1) % 4]))];
    }

    [Fact]
    public void Overlapping_contours_leave_no_seam()
    {
        var overlapping = DistanceField.Paint([.. Box(4f, 16f), .. Box(12f, 26f)], 30, 20, spread: 4f);

        // Pixel 12 has its centre at 12.5, half a unit inside the second box's left edge, yet
        // alpha is full because that edge lies within the union. Pixel 4 is half a unit inside the
        // outer edge, giving 0.5625.
        Assert.Equal(1f, overlapping[12, 10].A);
        Assert.Equal(0.5f + 0.5f / 8f, overlapping[4, 10].A, 0.01f);
        Assert.Equal(0.5f - 2.5f / 8f, overlapping[1, 10].A, 0.01f);
    }

    [Theory]
    [InlineData('I', true)]
    [InlineData('O', false)]
    [InlineData('Ï', true)]
    [InlineData('Ö', false)]
    public void Simple_and_composite_glyphs_are_solid_or_hollow_in_the_middle(char character, bool solid) =>
        Assert.Equal(solid, Typeface.ShapeOf(character, 0f, 0f, 40f).Distance(Vector2.Zero) < 0f);
}
