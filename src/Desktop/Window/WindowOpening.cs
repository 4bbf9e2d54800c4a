using System.Text.RegularExpressions;

namespace Korvane.Desktop;

/// <summary>
/// Hears the window library while the window opens, and tells when it can't. The library then only warns and crashes, so
/// its message is the last chance to say why, in a line that a player can act on.
/// </summary>
internal sealed partial class WindowOpening
{
    public static readonly Version Needed = new(3, 3);

    // No OpenGL, none new enough, or no pixel format to draw with. The library's own clean-up after them is what crashes.
    private static readonly int[] FatalCodes = [65542, 65543, 65545];

    private string? _lastError;

    /// <summary>Null while the window may still open; else the line to leave with.</summary>
    /// <param name="askDisplay">Asked only once the window is known to fail.</param>
    public string? Hear(string message, Func<DisplayOffer> askDisplay)
    {
        if (LibraryError().Match(message) is { Success: true } error)
        {
            _lastError = error.Groups["description"].Value;
            if (!FatalCodes.Contains(int.Parse(error.Groups["code"].Value))) return null;
        }
        else if (!message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return null;

        return Explain(askDisplay(), _lastError);
    }

    public static string Explain(DisplayOffer offer, string? libraryError)
    {
        var (name, version) = ($"\"{offer.Name}\"", offer.OpenGl is { } v ? $"{v.Major}.{v.Minor}" : null);
        return offer switch
        {
            { Name: null or "" } => $"Korvane needs a display with OpenGL {Needed} for its window, and DISPLAY names none.",
            { Answer: DisplayAnswer.Absent } =>
                $"Korvane needs a display with OpenGL {Needed} for its window, and none answers at {name}.",
            { Answer: DisplayAnswer.NoOpenGl } => $"Korvane needs OpenGL {Needed}, and the display {name} offers none.",
            { OpenGl: { } offered } when offered < Needed =>
                $"Korvane needs OpenGL {Needed}, and the display {name} offers only OpenGL {version}.",
            _ => $"Korvane needs OpenGL {Needed}, and the display {name} could not give it"
                + (version is null ? "" : $" though it offers OpenGL {version}")
                + $": {libraryError ?? "the window library gave no reason"}.",
        };
    }

    [GeneratedRegex(@"^GLFW: Error: (?<code>\d+) Description: (?<description>.*)$")]
    private static partial Regex LibraryError();
}
