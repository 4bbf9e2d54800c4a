/*
 * Keeps the registered commands and the latest log entries, and shows them in two windows made on
 * first use. Update runs once a frame: it redraws a visible log that has new entries, then lets F1
 * set up new commands and toggle the console. A world reset empties the lists and drops the
 * windows, so the next use builds new ones.
 */
namespace Engine;

/// <summary>The console that F1 opens in a debug run: commands by path, and a window on the log.</summary>
public static class DebugConsole
{
    private const int KeptLines = 60;

    private static readonly List<DebugCommand> Commands = [];
    private static readonly Queue<LogEntry> Lines = [];
    private static DebugWindow? _window, _logWindow;
    private static int _setUpCount;
    private static bool _logIsStale;

    static DebugConsole()
    {
        Log.Written += Remember;
        World.OnReset(() =>
        {
            Commands.Clear();
            Lines.Clear();
            (_window, _logWindow, _setUpCount) = (null, null, 0);
        });
    }

    public static bool IsOpen => _window is { IsOpen: true };
    public static bool IsLogShown => _logWindow is { IsOpen: true };

    public static void Add(DebugCommand command) => Commands.Add(command);

    /// <summary>Does nothing outside a debug run.</summary>
    public static void ShowLog()
    {
        if (App.IsDebug && !IsLogShown)
            (_logWindow ??= DebugWindow.Create("Log")).Toggle(ListLog);
    }

    public static void HideLog() => _logWindow?.Close();

    internal static void Update()
    {
        // However many entries arrive in a frame, they cost one redraw. The mark can be dropped
        // while the log is hidden, because opening it fills the sheet anyway.
        if (_logIsStale && IsLogShown)
            _logWindow!.Sheet.Refresh();
        _logIsStale = false;

        if (!Keys.WentDown(Key.F1))
            return;

        // _setUpCount is the index of the first command not yet set up, so later presses reach
        // just those added since. It moves on before SetUp is called, so no command gets a second
        // turn.
        while (_setUpCount < Commands.Count)
            Guard.Run(Commands[_setUpCount++].SetUp);
        HideLog();
        (_window ??= DebugWindow.Create("Console")).Toggle(ListCommands);
    }

    private static void Remember(LogEntry entry)
    {
        if (!App.IsDebug)
            return;

        Lines.Enqueue(entry);
        if (Lines.Count > KeptLines)
            Lines.Dequeue();
        _logIsStale = true;
    }

    private static void ListLog(DebugSheet sheet)
    {
        // Newest first, so a fresh entry shows without scrolling.
        foreach (var line in Lines.Reverse())
            sheet.Text(line.Message, line.Level);
    }

    private static void ListCommands(DebugSheet sheet)
    {
        // Sorts a copy: Commands itself must stay in the order of adding, which _setUpCount counts
        // on.
        foreach (var command in Commands.OrderBy(command => command.Path, StringComparer.Ordinal))
            sheet.Button(command.Path, () => _window!.Enter(command.Path, new DebugCommandForm(command).Fill));
        sheet.Separator(4f);
        sheet.Button("Show the log", ShowLog);
    }
}
