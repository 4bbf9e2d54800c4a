/*
 * Checks curves, gradients and eases at single points against values worked out by hand. Two tests
 * sweep a range instead, since overshoot and jumps could hide between single samples.
 */
namespace Korvane.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-5f, 100f)]
    [InlineData(3f, 130f)]
    [InlineData(10f, 200f)]
    [InlineData(15f, 700f)]
    [InlineData(99f, 1200f)]
    public void A_linear_curve_is_exact_and_level_beyond_its_ends(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0, 100), (10, 200), (20, 1200)).Evaluate(time));

    [Fact]
    public void A_smooth_curve_rounds_off_without_overshooting_and_an_empty_one_gives_zero()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 1), (1, 1.1f));
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), 0f, 1.1f));
        // The smooth step 3t² - 2t³ at 0.25 is 0.1875 - 0.03125 = 0.15625.
        Assert.Equal(0.15625f, Curve.Smooth((0, 0), (1, 1)).Evaluate(0.25f));
        Assert.Equal(0f, new Curve().Evaluate(0.5f));
    }

    [Fact]
    public void A_gradient_blends_between_stops_and_clamps()
    {
        // Three even stops lie at 0, 0.5 and 1, so 0.25 is half way from black to white.
        var gradient = Gradient.Even(Color.Black, Color.White, Color.Clear);
        Assert.Equal([Color.Black, new(0.5f, 0.5f, 0.5f), Color.Clear], new[] { -1f, 0.25f, 2f }.Select(gradient.Evaluate));
    }

    [Theory]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 0.5455f, 0.75f)]
    public void An_ease_has_its_shape(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // An even ease moves 0.0001 per sample, so the limit of 0.02 lets steep stretches
            // through but catches a break in the curve. Going over the enum's values covers newly
            // added eases too.
            float widest = Enumerable.Range(0, 10000)
                .Max(i => MathF.Abs(ease.Evaluate((i + 1) / 1e4f) - ease.Evaluate(i / 1e4f)));
            Assert.True(widest < 0.02f, $"{ease} jumps by {widest}.");
        }
    }
}
