namespace Korvane.Tests;

/// <summary>The arrows at one edge of the screen, spread along it so that none covers another.</summary>
public sealed class EdgeArrowsTests
{
    private const float Tall = 90f;

    // Heights wanted, the lowest and highest middle for all, and where they end up, in the order of their targets.
    [Theory]
    [InlineData(new[] { 500f, 500f }, 0f, 2000f, new[] { 453f, 547f })]
    [InlineData(new[] { 500f, 510f, 900f }, 0f, 2000f, new[] { 458f, 552f, 900f })]
    [InlineData(new[] { 1800f, 1800f }, 0f, 1780f, new[] { 1686f, 1780f })]
    [InlineData(new[] { 40f, 60f, 80f }, 45f, 2000f, new[] { 45f, 139f, 233f })]
    [InlineData(new[] { 300f, 700f }, 0f, 2000f, new[] { 300f, 700f })]
    public void Arrows_make_room_for_each_other_in_order_and_as_near_their_targets_as_the_bounds_allow(
        float[] wanted, float low, float high, float[] expected)
    {
        var arrows = wanted.Select(want => new EdgeArrows.Arrow(want, Tall, low, high)).ToArray();
        EdgeArrows.Spread(arrows);
        Assert.Equal(expected, arrows.Select(arrow => MathF.Round(arrow.At)));
    }

    // A button has pushed the lower arrow up to 453: it may go no lower, and the other goes above it.
    [Fact]
    public void An_arrow_kept_to_one_side_of_a_button_takes_the_others_with_it()
    {
        EdgeArrows.Arrow[] arrows = [new(453f, Tall, Low: 453f), new(440f, Tall)];
        EdgeArrows.Spread(arrows);
        Assert.Equal([453f, 547f], arrows.Select(arrow => MathF.Round(arrow.At)));
    }
}
