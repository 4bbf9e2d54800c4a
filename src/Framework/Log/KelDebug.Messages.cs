/*
 * Turns each public call into one call of Write, differing only in the flags for kind, importance,
 * editor, verbose and force. No filtering happens here: CompileMessage decides from those flags
 * whether the message is dropped. The Editor methods are measured against editorVerbosity and the
 * others against verbosity, so each group can be silenced alone.
 */
namespace Kelmoor.Core;

// The entry points. A forced message passes every level; the context is the object the message is about.
public static partial class KelDebug
{
    /// <summary>
    /// The colour may be given with or without a leading hash sign; null or empty leaves the text
    /// uncoloured.
    /// </summary>
    public static void Log(object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
        Write(aMessage, aSender, aContext, aHexColor);

    /// <summary>
    /// Force gets past the level, even None, but not past enabled: when that is false, nothing is
    /// written.
    /// </summary>
    public static void LogForce(object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
        Write(aMessage, aSender, aContext, aHexColor, force: true);

    /// <summary>
    /// Appears only while verbosity is Verbose; the Normal level already drops it.
    /// </summary>
    public static void Verbose(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(aMessage, aSender, aContext, verbose: true);

    /// <summary>
    /// Dropped at the levels Errors and None, and let through at the other three.
    /// </summary>
    public static void Warning(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(aMessage, aSender, aContext, kind: LogKind.Warning);

    /// <summary>
    /// Of the levels, only None drops an error.
    /// </summary>
    public static void Error(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(aMessage, aSender, aContext, kind: LogKind.Error);

    /// <summary>Marks a failure test for authoring tools. A running game writes nothing and never pauses for it.</summary>
    public static void Assert(
        bool aCondition, object? aMessage, object? aSender = null, object? aContext = null, bool aBreak = false)
    {
    }

    /// <summary>Messages that stand out behind a star.</summary>
    public static class Important
    {
        public static void Log(object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(aMessage, aSender, aContext, aHexColor, importance: Bold);

        public static void LogForce(
            object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(aMessage, aSender, aContext, aHexColor, importance: Bold, force: true);

        /// <summary>
        /// Importance changes the look, not the filtering: at ErrorsAndWarnings this is dropped
        /// like a plain Log.
        /// </summary>
        public static void High(object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(aMessage, aSender, aContext, aHexColor, importance: Highest);

        public static void HighForce(
            object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(aMessage, aSender, aContext, aHexColor, importance: Highest, force: true);
    }

    /// <summary>Messages for whoever authors content; they have a level of their own.</summary>
    public static class Editor
    {
        public static void Log(object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(aMessage, aSender, aContext, aHexColor, editor: true);

        /// <summary>
        /// Written even when editorVerbosity is None, as long as logging is enabled.
        /// </summary>
        public static void LogForce(
            object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(aMessage, aSender, aContext, aHexColor, editor: true, force: true);

        public static void Verbose(object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(aMessage, aSender, aContext, aHexColor, editor: true, verbose: true);

        /// <summary>
        /// Raising editorVerbosity to Errors silences these, whatever verbosity says. The pools
        /// report unknown names and unusable templates this way.
        /// </summary>
        public static void Warning(object? aMessage, object? aSender = null, object? aContext = null) =>
            Write(aMessage, aSender, aContext, kind: LogKind.Warning, editor: true);

        public static void Error(object? aMessage, object? aSender = null, object? aContext = null) =>
            Write(aMessage, aSender, aContext, kind: LogKind.Error, editor: true);
    }
}
