namespace Korvane.Desktop;

/// <summary>What the display can draw with, as far as it can be asked without a window.</summary>
/// <param name="Name">As the environment names it; null or empty when it names none.</param>
/// <param name="OpenGl">The newest version that it offers, where it says so.</param>
internal sealed record DisplayOffer(string? Name, DisplayAnswer Answer, Version? OpenGl = null);

/// <summary>How far the display answered.</summary>
public enum DisplayAnswer
{
    /// <summary>None was named, or none answers there.</summary>
    Absent,

    /// <summary>It draws, but not with OpenGL.</summary>
    NoOpenGl,

    /// <summary>It offers OpenGL, of the version given if it said.</summary>
    OpenGl,
}
