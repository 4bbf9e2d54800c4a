namespace Korvane.Playtest;

/// <summary>The game has stopped making progress.</summary>
public sealed class StallException(string message) : Exception(message);
