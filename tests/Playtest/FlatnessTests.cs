/*
 * Paints small pictures with a known share of one colour and checks the share that
 * Flatness.MostCommonShare finds in them.
 */
using Korvane.Playtest;

namespace Korvane.Tests;

public sealed class FlatnessTests
{
    [Theory]
    [InlineData("slab", 0.58f, 0.62f)]
    [InlineData("speckled slab", 0.58f, 0.62f)]
    [InlineData("graded", 0f, 0.2f)]
    [InlineData("noise", 0f, 0.01f)]
    public void A_slab_of_one_colour_counts_with_its_speckles_and_a_gradient_does_not(string kind, float least, float most)
    {
        const int Size = 100;
        var picture = new Texture(Size, Size);
        var dice = new Random(4);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Whole steps from -3 to 3 out of 255, since the upper bound of Next is exclusive.
                var speckle = dice.Next(-3, 4) / 255f;
                var orange = new Color(0.95f, 0.55f, 0.1f);
                // Both slabs fill 60 of 100 columns, hence a share near 0.6. The gradient changes
                // only by row, so its limit of 0.2 equals 20 rows counted as one colour.
                picture[x, y] = kind switch
                {
                    "slab" => x < 60 ? orange : new Color(x / 100f, 0.2f, y / 100f),
                    "speckled slab" => x < 60 ? orange with { R = orange.R + speckle, G = orange.G - speckle }
                        : new Color(0.2f, 0.4f, 0.9f - y / 300f),
                    "graded" => new Color(0.3f, 0.5f + y / 400f, 0.6f + y / 300f),
                    _ => new Color(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()),
                };
            }
        }

        Assert.InRange(Flatness.MostCommonShare(picture), least, most);
    }
}
