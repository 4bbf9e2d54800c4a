/*
 * Builds the pause view in one recipe: a scrim, then a panel whose column layout stacks the title,
 * the well of switches and the three buttons. Their order on screen follows the order in which the
 * recipe creates them, so moving a line moves its part. The recipe ends by handing the created
 * controls to a new view.
 */
using Vantrel.UI;

namespace Korvane.Content;

/// <summary>The pause screen, which is the settings too.</summary>
public static class PauseScreen
{
    public static Template Template { get; } = ViewTemplate.Screen(ViewOrder.Pause, root =>
    {
        root.Scrim(0.7f);
        // The fitter takes the panel's height from its contents, so the 0 given here is not the
        // height shown.
        var panel = root.Panel(At.Centre(800, 0)).Popping()
            .With(new UiColumnLayout { Spacing = 30, Padding = new UiPadding(0, 50, 0, 50) })
                .With(new UiSizeFitter { FitHeight = true });
        panel.Label("SETTINGS", At.Centre(640, 110), Theme.Title, Theme.Gold);
        var switches = panel.Well(At.Centre(660, 280));

        // Caption and toggle share one x, so -150 and 150 set the two switches evenly about the
        // well's centre.
        UiToggle Switch(string caption, Sprite icon, Sprite? offIcon, float x)
        {
            switches.Label(caption, At.Bottom(280, 56, x, 22), Theme.Small + 4);
            return switches.Toggle(icon, At.Top(160, 160, x, 34), offIcon);
        }

        return new PauseView
        {
            audioButton = Switch("Sound", Icons.Sound, Icons.SoundOff, -150),
            vibrateButton = Switch("Vibration", Icons.Vibration, null, 150),
            resumeButton = panel.Button("RESUME", At.Centre(660, 170), icon: Icons.Play).Button,
            menuButton = panel.Button("MENU", At.Centre(660, 140), Theme.Secondary, Icons.Home).Button,
            privacyPolicyButton = panel.TextButton("Privacy Policy", At.Centre(500, 80), Theme.Small),
        };
    });
}
