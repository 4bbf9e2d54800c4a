/*
 * Shows the saved level, the balance and the perks switch, each as a field with a line for its
 * error. A field's button runs its setter, which applies the text or stores an error, and then
 * refreshes the screen. The errors are kept in fields so that the next SetupScreen can show them.
 */
using Kelmoor.Inject;
using Korvane;

/// <summary>The debug screen's page for setting the level, the balance and free perks.</summary>
public sealed class GameProgressCustomDebugger : IDebugPage
{
    private Action? _refresh;
    private string _newLevelError = "", _newAmountError = "", _newPerksError = "";
    private SaveBox _saveBox = new();
    [Inject] private GameManager _gameManager = null!;

    public string GetTitle() => "Game Progress";
    public int GetOrderIndex() => 0;

    public void SetupScreen(DebugSheet screen)
    {
        // Injection comes first, since the money field reads the game manager.
        KelInject.Inject(this);
        _saveBox = SaveBoxLoader.Load();
        AddField(screen, "Update the level", "New level", SetLevel, $"{_saveBox.displayLevelIndex}", _newLevelError);
        AddGap(screen);
        AddField(screen, "Update the money amount", "New amount", SetMoney, $"{_gameManager.money.Value}", _newAmountError);
        AddGap(screen);
        AddField(screen, "Free perks", "", SetFreePerks, $"{GameState.freePerks}", _newPerksError);
        _refresh = screen.Refresh;
    }

    private static void AddGap(DebugSheet screen)
    {
        screen.Separator(10f);
        screen.Space(20f);
    }

    private void AddField(DebugSheet screen, string title, string placeholder, Action<string> set, string text, string error)
    {
        // Combined delegates run in order, so the value and error are set before the refresh. The
        // lambda reads _refresh when pressed, which lets SetupScreen assign it after the fields
        // are built.
        screen.ButtonWithField(title, placeholder, set + (_ => _refresh?.Invoke()), text);
        screen.TextPair("", error, LogLevel.Warning);
    }

    /// <summary>
    /// "abc" gives the integer message, "0" parses but is refused as too low, and "5" is saved and
    /// loaded, and clears the error.
    /// </summary>
    private void SetLevel(string text) => _newLevelError =
        !int.TryParse(text, out int level) ? "The new level should be an integer"
        : Cheats.TryGoToLevel(_gameManager, level) ? "" : Cheats.LevelTooLow;

    private void SetMoney(string text)
    {
        bool isValid = int.TryParse(text, out int amount);
        if (isValid) _gameManager.money.Value = amount;
        _newAmountError = isValid ? "" : "The new amount should be an integer";
    }

    private void SetFreePerks(string text)
    {
        // TryParse ignores case, so "TRUE" is accepted, but "1" is not.
        bool isValid = bool.TryParse(text, out bool isFree);
        if (isValid) GameState.freePerks = isFree;
        _newPerksError = isValid ? "" : "The new value must be boolean [true, false]";
    }
}
