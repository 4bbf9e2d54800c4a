namespace Korvane.Desktop;

/// <summary>The game can't start on this machine as it is. The message is one line, meant for the player.</summary>
public sealed class StartupException(string message) : Exception(OutsideText.OneLine(message));
