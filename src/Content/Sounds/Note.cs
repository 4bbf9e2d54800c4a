namespace Korvane.Content;

/// <summary>Reads note names such as "F#4" as MIDI note numbers.</summary>
internal static class Note
{
    public const int Octave = 12;

    private const string Scale = "C D EF G A B";

    public static int Parse(string name) => Scale.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + (name[^1] - '0' + 1) * Octave;

    public static int[] ParseAll(string names) => [.. names.Split(' ').Select(Parse)];
}
