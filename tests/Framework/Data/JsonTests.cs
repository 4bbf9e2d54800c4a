/*
 * Checks the JSON tree in its text, binary and object forms, and its errors on bad input. Most
 * tests start from one sample text that is parsed anew on each use, so a change to one tree can't
 * reach another. The last test maps marked fields to a tree and back.
 */
using Kelmoor.Json;

namespace Korvane.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Written just as ToString lays it out, with whole numbers bare and other values quoted, so it
    /// can be compared directly after a round trip.
    /// </summary>
    private const string Sample =
        """{ "n": -5, "f": "1.5", "b": "True", "s": "a \"b\"\n", "e": "", "list": [ 1, { "z": "012" } ] }""";

    private static KelJSONItem Tree => KelJSON.Parse(Sample)!;

    [Fact]
    public void A_tree_survives_the_compact_indented_and_binary_forms()
    {
        Assert.Equal(Sample, Tree.ToString());
        Assert.Equal(Sample, KelJSON.Parse(Tree.Export())!.ToString());
        Assert.Equal(Sample, KelJSONItem.LoadFromBase64(Tree.SaveToBase64()).ToString());
        // Text that isn't a whole number comes back quoted but otherwise as written, so -1.5e3
        // isn't turned into -1500.
        Assert.Equal("""[ "-1.5e3", "true", "é" ]""", KelJSON.Parse("""[-1.5e3, true, "\u00e9"]""")!.ToString());
    }

    /// <summary>
    /// The text must survive exactly: "012" read as a number would come back as 12, so it is kept
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("12", "040C000000")]
    [InlineData("1.5", "070000C03F")]
    [InlineData("True", "0601")]
    [InlineData("012", "0303303132")]
    public void A_value_is_written_as_the_first_kind_that_keeps_its_text(string text, string hex) =>
        Assert.Equal(hex, Convert.ToHexString(new KelJSONData(text).SaveToBytes()));

    /// <summary>
    /// The last row repeats its five bytes into 500,000, and even that must end in the ordinary
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("09", 1, "Unknown tag 9")]
    [InlineData("01FFFFFF7F", 1, "truncated or damaged")]
    [InlineData("02FFFFFFFF", 1, "truncated or damaged")]
    [InlineData("03FFFFFFFF07", 1, "truncated or damaged")]
    [InlineData("0101000000", 100_000, "truncated or damaged")]
    public void Damaged_bytes_give_a_clear_error(string hex, int repeats, string message)
    {
        var bytes = Convert.FromHexString(string.Concat(Enumerable.Repeat(hex, repeats)));
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => KelJSONItem.LoadFromBytes(bytes)).Message);
    }

    [Theory]
    [InlineData("[1]]", "To many closing brackets.")]
    [InlineData("[\"a]", "Quotation marks seems to be missed up.")]
    public void Unbalanced_text_is_an_error(string text, string message) =>
        Assert.EndsWith(message, Assert.Throws<FormatException>(() => KelJSON.Parse(text)).Message);

    [Fact]
    public void A_missing_member_equals_null_until_it_is_used()
    {
        Assert.Equal("012", Tree.Query("list.1.z")!.Value);
        // In turn: a negative index, one past the two entries, an unknown member, and a step into
        // a plain value.
        Assert.DoesNotContain(["list.-1", "list.2", "x.0", "n.x"], Tree.QueryCheck);

        var root = new KelJSONObject();
        // Uses the == operator on purpose, since the indexer returns an object that only compares
        // equal to null.
        Assert.True(root["a"] == null);
        Assert.Equal(0, root["a"].AsInt);
        root["b"]["c"][0].AsInt = 7;
        Assert.Equal((Vector2.Zero, Vector3.Zero, Quaternion.Identity, default(Color)),
            (root["v"].AsVector2, root["v"].AsVector3, root["q"].AsQuaternion, root["c"].AsColor));
        // Reading "a" as an int left a 0 behind and the assignment built the whole path under "b",
        // but the vector, quaternion and colour reads added nothing.
        Assert.Equal("""{ "a": 0, "b": { "c": [ 7 ] } }""", root.ToString());
    }

    /// <summary>
    /// A record, so that the test below compares field by field.
    /// </summary>
    private sealed record Marked
    {
        [JsonField("tiny")] public float tiny;
        [JsonField("day")] public DayOfWeek day;
        [JsonField("color")] public Color color;
        [JsonField("mask")] public LayerMask mask;
    }

    [Fact]
    public void Marked_fields_go_to_a_tree_and_back()
    {
        var original = new Marked { tiny = 1e-7f, day = DayOfWeek.Friday, color = Color.Hex(0xFF8000, 0), mask = new(2064) };
        Assert.Equal(original, KelJSON.Deserialize(KelJSON.Serialize(original), new Marked()));
    }
}
