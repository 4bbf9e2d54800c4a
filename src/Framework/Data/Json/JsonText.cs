namespace Kelmoor.Json;

/// <summary>The pieces that the tree's text forms are made of.</summary>
internal static class JsonText
{
    public const string Indent = "   ";

    // Each character that needs an escape, above the letter that stands for it.
    private const string Escaped = "\b\t\n\f\r\"\\";
    private const string Letters = "btnfr\"\\";

    public static string Quote(string aText) =>
        $"\"{string.Concat(aText.Select(c => Escaped.IndexOf(c) is >= 0 and var i ? $"\\{Letters[i]}" : $"{c}"))}\"";

    public static char Unescape(char aLetter) => Letters.IndexOf(aLetter) is >= 0 and var i ? Escaped[i] : aLetter;

    public static string Block(char aOpen, IEnumerable<string> aLines, char aClose, string aPrefix) =>
        $"{aOpen}{string.Join(", ", aLines.Select(line => $"\n{aPrefix}{Indent}{line}"))}\n{aPrefix}{aClose}";
}
