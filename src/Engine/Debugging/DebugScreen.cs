/*
 * Keeps the registered pages and, when F2 is pressed, toggles a window that lists them as buttons;
 * a world reset forgets both.
 */
namespace Engine;

/// <summary>The screen of custom pages that F2 opens in a debug run.</summary>
public static class DebugScreen
{
    private static readonly List<IDebugPage> Pages = [];
    private static DebugWindow? _window;

    static DebugScreen() => World.OnReset(() =>
    {
        Pages.Clear();
        _window = null;
    });

    public static bool IsOpen => _window is { IsOpen: true };

    public static void Add(IDebugPage page) => Pages.Add(page);

    internal static void Update()
    {
        if (Keys.WentDown(Key.F2))
            (_window ??= DebugWindow.Create("Debug screen")).Toggle(ListPages);
    }

    private static void ListPages(DebugSheet sheet)
    {
        // The sort is stable, so pages with equal indices stay in the order they were added.
        foreach (var page in Pages.OrderBy(page => page.GetOrderIndex()))
            sheet.Button(page.GetTitle(), () => _window!.Enter(page.GetTitle(), page.SetupScreen));
    }
}
