/*
 * Compares the results of value helpers for sizes, angles, chance, text, colours, collections and
 * cloning with fixed expectations. No test moves simulated time on, so a result must be complete
 * when its call returns. The rows of the theories sit on the edges where a helper changes its
 * behaviour, such as wrapping, clamping or falling back.
 */
using Kelmoor.Extensions;
using Kelmoor.Utils;
using Vantrel;

namespace Korvane.Tests;

public sealed class ValueHelperTests : EngineTest
{
    /// <summary>
    /// One scale serves both sides, the smaller of the two ratios: 200 by 1000 is scaled by 0.1. A
    /// size that already fits is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(200, 1000, 20, 100)]
    [InlineData(400, 200, 100, 50)]
    [InlineData(30, 40, 30, 40)]
    public void A_resized_size_fits(float width, float height, float newWidth, float newHeight) =>
        Assert.Equal(new Vector2(newWidth, newHeight), MathHelper.Resize(width, height, 100, 100));

    /// <summary>
    /// From 170 to -170 is 20 degrees upwards, so the middle is 180; the way back ends at -180. A
    /// middle of 190 is wrapped to -170.
    /// </summary>
    [Theory]
    [InlineData(170, -170, 180)]
    [InlineData(-170, 170, -180)]
    [InlineData(180, 200, -170)]
    public void Angles_blend_the_short_way(float from, float to, float middle) =>
        Assert.Equal(middle, KelAngle.LerpDeg(from, to, 0.5f));

    /// <summary>
    /// The allowed range runs from 330 through 0 to 30. An angle outside goes to the nearer end:
    /// 300 is 30 away from 330 but 90 away from 30.
    /// </summary>
    [Theory]
    [InlineData(350, 350)]
    [InlineData(300, 330)]
    [InlineData(45, 30)]
    public void An_angle_is_clamped_across_zero(float angle, float expected) =>
        Assert.Equal(expected, StaticFunctions.ClampAngle(angle, 330, 30));

    [Fact]
    public void The_ends_of_an_integer_range_have_half_weight_and_a_zero_chance_has_none()
    {
        // Of 4000 draws about 1000, 2000 and 1000 are expected, as when an even fraction from 0 to
        // 2 is rounded. Dividing by 1000 and rounding absorbs the scatter.
        var counts = Enumerable.Range(0, 4000).CountBy(_ => KelRandom.Range(0, 2)).ToDictionary();
        Assert.Equal([1, 2, 1], counts.Keys.Order().Select(value => Maths.RoundToInt(counts[value] / 1000f)));
        Assert.Equal("c", RandomByPercent.SelectItem(["a", "b", "c"], [0, 0, 5]));
        Assert.Null(RandomByPercent.SelectItem(["a"], [0]));
    }

    /// <summary>
    /// A unit starts at nine tenths of itself, so 900 is already 0.9k. Further digits are cut, not
    /// rounded: 1299 gives 1.2k and 999999 gives 0.9M. Negative counts stay as they are.
    /// </summary>
    [Theory]
    [InlineData(899, "899")]
    [InlineData(900, "0.9k")]
    [InlineData(1299, "1.2k")]
    [InlineData(10000, "10k")]
    [InlineData(999999, "0.9M")]
    [InlineData(-5000, "-5000")]
    [InlineData(long.MaxValue, "9.2Q")]
    public void A_count_is_cut_short(long count, string expected) => Assert.Equal(expected, count.Round());

    /// <summary>
    /// Hex needs a # or 0x mark, and without one the result is clear. Missing or unreadable alpha
    /// counts as full, and 0.5 becomes 80.
    /// </summary>
    [Theory]
    [InlineData("#FF800080", "FF800080")]
    [InlineData("0xff8000#", "FF8000FF")]
    [InlineData("1 0.5 0 x", "FF8000FF")]
    [InlineData("FF8000", "00000000")]
    public void Colours_are_read_from_text(string text, string expected) => Assert.Equal(expected, text.ToColor().ToHex(true));

    [Fact]
    public void Colours_keep_their_hue_when_brightness_or_saturation_changes()
    {
        // Brightness stops where the largest channel is full, so all three channels double here.
        // Halving the saturation moves each channel halfway to the largest: 77 becomes BB and 11
        // becomes 88.
        Assert.Equal("FF8040", "#804020".HexToColor().ChangeBrightness(5).ToHex());
        Assert.Equal("FFBB88", "#F71".HexToColor().ChangeSaturation(0.5f).ToHex());
        Assert.Equal(Color.Clear, StaticFunctions.GetColorFromHex("12345"));
    }

    [Fact]
    public void Blending_clear_pixels_gives_clear()
    {
        // Pixel 0 is left unset in both textures, where dividing by the blended alpha would be a
        // division by zero. In pixel 1, black at 0.2 leaves 0.8 of white, which is CC.
        Texture bottom = new(2, 1) { [1, 0] = Color.White }, top = new(2, 1) { [1, 0] = Color.Black.WithAlpha(0.2f) };
        var blend = bottom.AlphaBlend(top);
        Assert.Equal(("00000000", "CCCCCCFF"), (blend[0, 0].ToHex(true), blend[1, 0].ToHex(true)));
        Assert.Throws<InvalidOperationException>(() => bottom.AlphaBlend(new Texture(1, 1)));
    }

    [Fact]
    public void Names_paths_and_numbers_are_read_from_text()
    {
        Assert.Equal("My Field 2 Item 10", "myField_2Item10".Nicify());
        // A trailing slash is kept on the parent, and a path with nothing above it is returned
        // unchanged.
        Assert.Equal(["a/b", "a/b/", "a/"], new[] { "a/b/c", "a/b/c/", "a/" }.Select(path => path.Parent()));
        Assert.Equal(["file", "b", "b"], new[] { "dir/file.txt", "a/b/", @"a.x\b" }.Select(path => path.FileOrDirectoryName()));
        // Signs, exponents and NaN are not accepted as numbers here, so the fallback of 1 is
        // returned.
        Assert.Equal([3.5f, 1, 1, 1], new[] { "3.5", "-2", "1e3", "NaN" }.Select(text => text.ToFloat(1)));
    }

    [Fact]
    public void A_dotted_path_is_read_or_its_failure_logged()
    {
        // With an object given, the path starts at its members; without one, it starts with a type
        // name.
        Assert.Equal(2f, "Size.Y".EvalAsProperty<float>(new Rect(0, 0, 1, 2)));
        Assert.Equal(MathF.PI, "System.MathF.PI".EvalAsProperty<float>());
        Assert.Null("No.Such".EvalAsProperty<string>());
        ExpectError("Type No could not be found");
    }

    [Fact]
    public void The_digest_keeps_the_form_that_saves_are_checked_against()
    {
        Assert.Equal("90-01-50-98-3C-D2-4F-B0-D6-96-3F-7D-28-E1-7F-72", StaticFunctions.md5("abc"));
        // Both texts give one digest because a character outside ASCII is hashed as a question
        // mark. Another encoding would change the digests of such texts.
        Assert.Equal(StaticFunctions.md5("?"), StaticFunctions.md5("é"));
    }

    [Fact]
    public void Collections_give_none_when_empty_and_an_array_is_shuffled_as_a_copy()
    {
        string[] none = [], letters = [.. "abcdefgh".Select(char.ToString)];
        Assert.All([none.GetRandom(), new List<string>().PopFirst(), ArrayEx.PopRandom(ref none)], Assert.Null);

        var shuffled = letters.Shuffle();
        Assert.NotEqual(letters, shuffled);
        Assert.Equal(letters, shuffled.Order());
        // Pop takes the array by reference because it puts a shorter one in its place. Finding "c"
        // at index 2 also shows that the shuffle left the source in order.
        Assert.Equal(("c", "abdefgh"), (ArrayEx.Pop(ref letters, 2), string.Concat(letters)));
    }

    [Fact]
    public void A_deep_clone_shares_nothing_with_its_source_but_keeps_its_shape()
    {
        var shared = new TweenSettings { duration = 2 };
        // One object is put in the array twice, so the clone has to remember what it has copied:
        // two separate copies would have equal values but lose the sharing.
        var copy = new Dictionary<string, TweenSettings[]> { ["pair"] = [shared, shared] }.DeepClone()["pair"];
        Assert.NotSame(shared, copy[0]);
        Assert.Same(copy[0], copy[1]);
        Assert.Equal(2, copy[0].duration);
    }
}
