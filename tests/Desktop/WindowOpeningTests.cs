/*
 * Checks how WindowOpening turns the window library's log messages into one line for the player.
 * Each message goes to Hear together with a function that asks the display what it offers. Hear
 * answers null while a message settles nothing, and the finished sentence once the window is known
 * to have failed. One test covers failures, the other messages that must pass without the display
 * being asked.
 */
using Korvane.Desktop;

namespace Korvane.Tests;

public sealed class WindowOpeningTests
{
    private const string NoDisplay = "GLFW: Error: 65550 Description: X11: The DISPLAY environment variable is missing";
    private const string NoInit = "GLFW: Failed to initialize GLFW";
    private const string BadConfig = "GLFW: Error: 65543 Description: GLX: Failed to create context: GLXBadFBConfig";
    private const string NoGlx = "GLFW: Error: 65542 Description: GLX: GLX extension not found";

    /// <summary>
    /// The version offered picks the wording: 2.1 is below the 3.3 needed, so the display "offers
    /// only" that. 4.5 would be enough, so the library's own description is quoted as the reason,
    /// and with no version known the quote stands without one.
    /// </summary>
    [Theory]
    [InlineData(new[] { NoDisplay, NoInit }, null, DisplayAnswer.Absent, null,
        "Korvane needs a display with OpenGL 3.3 for its window, and DISPLAY names none.")]
    [InlineData(new[] { "GLFW: Error: 65550 Description: X11: Failed to open display :7", NoInit }, ":7",
        DisplayAnswer.Absent, null, "Korvane needs a display with OpenGL 3.3 for its window, and none answers at \":7\".")]
    [InlineData(new[] { BadConfig }, ":0", DisplayAnswer.OpenGl, "2.1",
        "Korvane needs OpenGL 3.3, and the display \":0\" offers only OpenGL 2.1.")]
    [InlineData(new[] { NoGlx }, ":0", DisplayAnswer.NoOpenGl, null,
        "Korvane needs OpenGL 3.3, and the display \":0\" offers none.")]
    [InlineData(new[] { BadConfig }, ":0", DisplayAnswer.OpenGl, "4.5", "Korvane needs OpenGL 3.3, and the display \":0\" "
        + "could not give it though it offers OpenGL 4.5: GLX: Failed to create context: GLXBadFBConfig.")]
    [InlineData(new[] { "GLFW: Error: 65545 Description: GLX: Failed to find a suitable GLXFBConfig" }, ":0",
        DisplayAnswer.OpenGl, null,
        "Korvane needs OpenGL 3.3, and the display \":0\" could not give it: GLX: Failed to find a suitable GLXFBConfig.")]
    public void A_window_that_cannot_open_ends_in_one_line_that_says_what_the_display_offers(
        string[] messages, string? display, DisplayAnswer answer, string? version, string expected)
    {
        var opening = new WindowOpening();
        var offer = new DisplayOffer(display, answer, version is null ? null : Version.Parse(version));
        // ToArray makes Hear run once for each message, in order, on the same object.
        var heard = messages.Select(message => opening.Hear(message, () => offer)).ToArray();
        // Where there are two messages, the first must still give null. With a single one this
        // slice is empty and the check passes by itself.
        Assert.All(heard[..^1], Assert.Null);
        Assert.Equal(expected, heard[^1]);
    }

    [Fact]
    public void Warnings_on_the_way_to_a_window_neither_stop_it_nor_ask_the_display()
    {
        var opening = new WindowOpening();
        var asked = 0;
        // A numbered error alone doesn't mean failure: the first has a code, yet must be let
        // through. The last starts like an error but has no code to read.
        string[] messages =
        [
            "GLFW: Error: 65544 Description: X11: Failed to open input method",
            "DISPLAY: Trying to enable VSYNC",
            "GL:     > Version:  4.5 (Core Profile) Mesa 22.3.6",
            "GLFW: Error with no code",
        ];
        DisplayOffer Ask()
        {
            asked++;
            return new(":0", DisplayAnswer.OpenGl);
        }

        Assert.All(messages, message => Assert.Null(opening.Hear(message, Ask)));
        // The display is passed as a function so that it is asked on need; the counter shows that
        // none of these messages called it.
        Assert.Equal(0, asked);
    }
}
