/*
 * Drives the debug console and debug pages as a user would, through keys, typed text and taps on
 * labels, then reads the captions on screen. Press and Tap feed the host's input, while Labels and
 * Captions look only at active canvases. The constructor turns debug mode on and registers the
 * command before each test.
 */
namespace Korvane.Tests;

public class DebugToolTests : EngineTest
{
    private readonly FuelCommand _command = new();

    public DebugToolTests()
    {
        App.IsDebug = true;
        DebugConsole.Add(_command);
    }

    [Fact]
    public void Nothing_opens_outside_a_debug_run()
    {
        App.IsDebug = false;

        Press(Key.F1 | Key.F2);
        DebugConsole.ShowLog();

        Assert.False(DebugConsole.IsOpen || DebugConsole.IsLogShown || DebugScreen.IsOpen);
        // SetUp would have made this 7, so zero shows that the command was not even prepared.
        Assert.Equal(0, _command.litres);
    }

    [Fact]
    public void A_command_runs_with_fields_edited_by_mouse_alone_and_refuses_bad_values()
    {
        Press(Key.F1);
        Assert.Equal(7, _command.litres);

        // Tapping Off turns isFree on. The keys then spell "4-", which is no whole number, so Run
        // must refuse it.
        Tap("Cheats/Fuel", "Off", "litres field", "4", "-", "Run");
        Assert.Empty(_command.Runs);
        Assert.Contains("\"4-\" is not a value for litres.", Captions());

        Tap("litres field", "4", "3", "Erase", "2", "Run");
        // Erase takes back the 3, so 4, 3, Erase, 2 gives 42. The flag set before the refused run
        // is still on.
        Assert.Equal([(42, true)], _command.Runs);
    }

    [Fact]
    public void The_log_window_shows_earlier_lines_and_follows_new_ones()
    {
        Log.Info("early line");
        Press(Key.F1);
        Tap("Show the log");
        Log.Warning("late line");
        Host.Step();

        // The newest line comes first, and the late one appears though the window was already
        // open.
        Assert.Equal(["late line", "early line"], Captions().Where(text => text.EndsWith("line")));
    }

    [Fact]
    public void A_page_gets_typed_text_on_enter_and_redraws()
    {
        DebugScreen.Add(new EchoPage());
        Press(Key.F2);
        Tap("Echo", "Say field");

        Host.Input.TypedText = "12a";
        Press(Key.Enter);

        Assert.Contains("Said: 12a", Captions());
    }

    private static IEnumerable<UiLabel> Labels() => Ui.Canvases.Where(canvas => canvas.sceneObject.IsActive)
        .SelectMany(canvas => canvas.AllInChildren<UiLabel>());

    private static IEnumerable<string> Captions() => Labels().Select(label => label.Text);

    private void Press(Key key)
    {
        Host.Input.HeldKeys = key;
        Host.Step();
        Host.Input.HeldKeys = Key.None;
        // The step with no keys held ends the press, so that the next one counts as new.
        Host.Step();
    }

    private void Tap(params string[] names)
    {
        foreach (var name in names)
            Host.Tap(Ui.ScreenRectOf(Labels().First(label => label.transform.Parent!.Name == name)).Center);
    }

    private sealed class FuelCommand : DebugCommand
    {
        public int litres;
        public bool isFree = false;

        public List<(int, bool)> Runs { get; } = [];
        public override string Path => "Cheats/Fuel";

        public override void SetUp() => litres = 7;
        public override void Execute() => Runs.Add((litres, isFree));
    }

    private sealed class EchoPage : IDebugPage
    {
        private string _said = "nothing";

        public string GetTitle() => "Echo";
        public int GetOrderIndex() => 0;

        public void SetupScreen(DebugSheet screen)
        {
            screen.ButtonWithField("Say", "Anything", text =>
            {
                _said = text;
                // Refreshing sets the page up again, which is how the new text reaches the pair
                // below.
                screen.Refresh();
            }, _said);
            screen.TextPair("Said", _said);
        }
    }
}
