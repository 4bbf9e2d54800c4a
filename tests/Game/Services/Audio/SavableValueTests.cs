/*
 * Pins down the text form in which a SavableValue is kept in Preferences, and how reading copes
 * with text that does not fit. The tests write or read the raw text under the same key that the
 * value uses, and make a new SavableValue for each read.
 */
using Tolmar.Audio;

namespace Korvane.Tests;

public sealed class SavableValueTests : EngineTest
{
    private const string True = "AAEAAAD/////AQAAAAAAAAAEAQAAAA5TeXN0ZW0uQm9vbGVhbgEAAAAHbV92YWx1ZQABAQs=";
    private const string One = "AAEAAAD/////AQAAAAAAAAAEAQAAAA1TeXN0ZW0uU2luZ2xlAQAAAAdtX3ZhbHVlAAsAAIA/Cw==";

    [Fact]
    public void The_first_read_stores_the_default_in_the_record_form()
    {
        Assert.True(new SavableValue<bool>("flag", true).Value);
        Assert.Equal(1f, new SavableValue<float>("level", 1f).Value);

        Assert.Equal((True, One), (Preferences.GetText("flag"), Preferences.GetText("level")));
        // The other default is ignored, because the first read has already stored a record.
        Assert.True(new SavableValue<bool>("flag", false).Value);
    }

    /// <summary>
    /// The default of 0.85 differs from the stored 1, so a successful read cannot be mistaken for a
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData(One, 1f)]
    [InlineData("", 0f)]
    [InlineData(True, 0.85f)]
    [InlineData("not base 64!", 0.85f)]
    [InlineData("AAEAAAD/////AQAAAAAAAAAEAQAA", 0.85f)]
    public void Anything_but_a_record_of_the_right_kind_reads_as_the_default(string stored, float expected)
    {
        Preferences.SetText("level", stored);
        Assert.Equal(expected, new SavableValue<float>("level", 0.85f).Value);
    }

    [Fact]
    public void No_damaged_byte_makes_the_read_throw_or_give_something_that_is_not_a_number()
    {
        byte[] sound = Convert.FromBase64String(One);
        for (int at = 0; at < sound.Length; at++)
        {
            foreach (byte wrong in new byte[] { 0, 1, 2, 3, 5, 7, 9, 12, 15, 16, 17, 21, 127, 255 })
            {
                Preferences.SetText("level", Convert.ToBase64String([.. sound[..at], wrong, .. sound[(at + 1)..]]));
                // A damaged record may still yield another number; only an exception or NaN fails.
                Assert.False(float.IsNaN(new SavableValue<float>("level", 0.85f).Value));
            }
        }
    }
}
