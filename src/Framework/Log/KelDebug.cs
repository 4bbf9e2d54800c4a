/*
 * Write passes a message to CompileMessage, which asks Passes whether the level admits it, builds
 * the line in a shared StringBuilder and optionally strips the tags. Write then maps the kind to
 * an engine level and logs the line. CompileMessage can also be called directly to get the text
 * without logging it. The settings are static and return to their defaults when the world resets.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Kelmoor.Core;

/// <summary>The framework's logger: filters by level, composes a line of rich text and hands it to the engine's log.</summary>
public static partial class KelDebug
{
    public enum LogKind { Normal, Warning, Error }

    /// <summary>
    /// The default value, false with a null message, stands for a message that was filtered out.
    /// </summary>
    public readonly record struct LogResult(bool success, string? message);

    private const int Plain = -1;
    private const int Highest = 0;
    private const int Bold = 1;

    public static Verbosity verbosity = Verbosity.Normal;
    public static Verbosity editorVerbosity = Verbosity.Normal;
    public static bool enabled = true;
    public static bool stripHtmlTags;

    /// <summary>
    /// One builder serves every call, so calls must not overlap, whether from two threads or from a
    /// ToString that itself logs.
    /// </summary>
    private static readonly StringBuilder _stringBuilder = new();

    /// <summary>
    /// Repeats the initial values above; a new setting has to be added in both places.
    /// </summary>
    static KelDebug() => World.OnReset(() =>
        (verbosity, editorVerbosity, enabled, stripHtmlTags) = (Verbosity.Normal, Verbosity.Normal, true, false));

    /// <summary>
    /// Matches anything between angle brackets, so stripping also removes such text from the
    /// message itself.
    /// </summary>
    [GeneratedRegex("<[^>]*>", RegexOptions.Multiline)]
    private static partial Regex _tagRegex { get; }

    public static LogResult CompileMessage(int aImportance, bool aIsEditor, LogKind aLogKind, object? aSender,
        object? aMessage, bool aIsVerbose, string? aHexColor, bool aForce)
    {
        // Returning before any text is composed means that a dropped message never has its
        // ToString called.
        if (!enabled || !Passes(aIsEditor ? editorVerbosity : verbosity, aLogKind, aIsVerbose, aForce)) return default;

        var important = aImportance is Highest or Bold;
        var color = aIsVerbose ? "666666" : aHexColor;
        var colored = !string.IsNullOrEmpty(color);

        var text = _stringBuilder;
        if (important)
            text.Append("<b><color=#f4c560><size=14>★ </size></color></b>").Append(aImportance == Bold ? "<b>" : "<size=14><b>");
        // Reading the first character cannot fail, as colored rules out null and empty. The inputs
        // ff0000 and #ff0000 give the same tag.
        if (colored) text.Append(color![0] == '#' ? "<color=" : "<color=#").Append(color).Append('>');
        if (aIsEditor) text.Append("[Editor] ");
        if (aSender != null)
            text.Append(important && !aIsVerbose ? "<color=#785814>" : "<color=#6b854a>").Append(aSender).Append("</color> ► ");
        text.Append(aMessage);
        // Tags close in the reverse order of opening: colour first, then bold, then size.
        if (colored) text.Append("</color>");
        if (important) text.Append(aImportance == Bold ? "</b>" : "</b></size>");

        var line = text.ToString();
        text.Clear();
        return new LogResult(true, stripHtmlTags ? _tagRegex.Replace(line, "") : line);
    }

    private static bool Passes(Verbosity aLevel, LogKind aLogKind, bool aIsVerbose, bool aForce) => aLevel switch
    {
        Verbosity.None => aForce,
        Verbosity.Normal => !aIsVerbose,
        Verbosity.ErrorsAndWarnings => aForce || aLogKind != LogKind.Normal,
        Verbosity.Errors => aForce || aLogKind == LogKind.Error,
        _ => true,
    };

    private static void Write(object? aMessage, object? aSender, object? aContext, string? aHexColor = null,
        LogKind kind = LogKind.Normal, int importance = Plain, bool editor = false, bool verbose = false, bool force = false)
    {
        var (success, line) = CompileMessage(importance, editor, kind, aSender, aMessage, verbose, aHexColor, force);
        if (!success) return;

        var level = kind switch { LogKind.Error => LogLevel.Error, LogKind.Warning => LogLevel.Warning, _ => LogLevel.Info };
        // The context is added after the stripping, so tags in its own text remain.
        Engine.Log.Write(level, aContext == null ? line! : $"{line} [{aContext}]");
    }
}
