namespace Korvane.Tests;

/// <summary>The text of a save: whatever is written reads back as it was, and takes no more room than it must.</summary>
public sealed class PreferenceJsonTests
{
    [Theory]
    [InlineData("😀", "\"😀\"")]
    [InlineData("日本語 ünï", "\"日本語 ünï\"")]
    [InlineData("<>&'", "\"<>&'\"")]
    [InlineData("a\"b\\c/", "\"a\\\"b\\\\c/\"")]
    [InlineData("\n\t\r\b\f\u0001\u001f", "\"\\n\\t\\r\\b\\f\\u0001\\u001F\"")]
    [InlineData("\u007f\u00ad\u2028\ue000\ufeff\uffff\u0378", "\"\u007f\u00ad\u2028\ue000\ufeff\uffff\u0378\"")]
    public void A_text_is_written_as_utf8_with_only_the_escapes_json_needs_and_reads_back_the_same(
        string text, string written)
    {
        string json = PreferenceJson.Write(new(StringComparer.Ordinal) { [text] = text });
        Assert.Equal($"{{\n  {written}: {written}\n}}", json);
        Assert.Equal(text, Assert.Single(PreferenceJson.Read(json, out _, out _)).Value);
    }

    [Fact]
    public void A_lone_surrogate_which_utf8_cant_hold_is_written_as_the_replacement_character()
    {
        // Built here: a test case's data would lose the lone surrogates before the test saw them.
        foreach (var (text, read) in new[] { ("\ud800", "\ufffd"), ("a\udc00b\ud83d", "a\ufffdb\ufffd") })
        {
            string json = PreferenceJson.Write(new(StringComparer.Ordinal) { ["k"] = text });
            Assert.Equal(read, PreferenceJson.Read(json, out _, out _)["k"]);
        }
    }

    [Fact]
    public void Numbers_and_an_empty_save_keep_their_form()
    {
        Assert.Equal("{}", PreferenceJson.Write(new(StringComparer.Ordinal)));
        Assert.Equal("{\n  \"a\": -3,\n  \"b\": 2.0,\n  \"c\": 1E-45,\n  \"e\": 0.5\n}", PreferenceJson.Write(
            new(StringComparer.Ordinal) { ["a"] = -3, ["b"] = 2f, ["c"] = float.Epsilon, ["d"] = float.NaN, ["e"] = 0.5f }));
    }
}
