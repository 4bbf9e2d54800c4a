using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Text that comes from outside the game (a folder named on the command line, a name or a value read from a file, the
/// system's word on a failure), made fit to be kept and to be shown in a log line. A character is a Unicode scalar value:
/// a surrogate pair counts once and is never cut in two.
/// </summary>
public static class OutsideText
{
    /// <summary>
    /// The text as one line of a log may carry it: a blank in place of each character that would end the line or steer the
    /// terminal, so that nothing it holds can pass for a line of the game's own.
    /// </summary>
    public static string OneLine(string text) =>
        text.All(IsPrintable) ? text : string.Concat(text.Select(letter => IsPrintable(letter) ? letter : ' '));

    /// <summary>The text as a log line may quote it: on one line, cut short with an ellipsis past so many characters.</summary>
    public static string Shown(string text, int most)
    {
        string shown = OneLine(text);
        string cut = Cut(shown, most);
        return cut.Length == shown.Length ? shown : cut + "…";
    }

    /// <summary>The text less every character that isn't printable.</summary>
    public static string Printable(string text) => string.Concat(text.Where(IsPrintable));

    /// <summary>The first so many characters of the text.</summary>
    public static string Cut(string text, int most)
    {
        int at = 0;
        for (int count = 0; at < text.Length && count < most; count++) at += LengthAt(text, at);
        return text[..at];
    }

    public static int Length(string text)
    {
        int count = 0;
        for (int at = 0; at < text.Length; count++) at += LengthAt(text, at);
        return count;
    }

    /// <summary>Whether a character shows as itself: it is no control, format or separator character.</summary>
    public static bool IsPrintable(char letter) => char.GetUnicodeCategory(letter) is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    // A lone half of a surrogate pair counts as a character of its own.
    private static int LengthAt(string text, int at) =>
        Rune.TryGetRuneAt(text, at, out var rune) ? rune.Utf16SequenceLength : 1;
}
