/*
 * Checks which messages each verbosity lets through and how a line is put together from its parts.
 * Both tests read the entries that the base class collects from the log.
 */
using Kelmoor.Core;

namespace Korvane.Tests;

public sealed class LoggerTests : EngineTest
{
    [Theory]
    [InlineData(Verbosity.None, "f")]
    [InlineData(Verbosity.Verbose, "vlfwe")]
    [InlineData(Verbosity.Normal, "lfwe")]
    [InlineData(Verbosity.ErrorsAndWarnings, "fwe")]
    [InlineData(Verbosity.Errors, "fe")]
    public void Each_level_lets_its_kinds_through(Verbosity level, string expected)
    {
        (KelDebug.verbosity, KelDebug.stripHtmlTags) = (level, true);
        // Tags are stripped, so each entry is its bare letter and the joined letters show what
        // passed, in call order.
        KelDebug.Verbose("v");
        KelDebug.Log("l");
        KelDebug.LogForce("f");
        KelDebug.Warning("w");
        KelDebug.Error("e");
        KelDebug.Assert(true, "a");
        Assert.Equal(expected, string.Concat(Logged.Select(entry => entry.Message)));
        // An error left in the log would fail the test at Dispose.
        if (expected.Contains('e')) ExpectError("e");
    }

    [Fact]
    public void Lines_are_composed_with_their_tags_closed()
    {
        KelDebug.Log("a", aHexColor: "ff0000");
        KelDebug.Editor.Warning("b", "[S]");
        KelDebug.Important.High("c", "[S]", aHexColor: "#00ff00");
        // A colour is accepted with or without its leading #, and the tag's own colour nests
        // inside the caller's.
        Assert.Equal(
        [
            "<color=#ff0000>a</color>",
            "[Editor] <color=#6b854a>[S]</color> ► b",
            "<b><color=#f4c560><size=14>★ </size></color></b><size=14><b>"
                + "<color=#00ff00><color=#785814>[S]</color> ► c</color></b></size>",
        ], Logged.Select(entry => entry.Message));
    }
}
