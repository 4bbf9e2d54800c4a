/*
 * Builds the popups for a won and a lost level. Both put the level's label on the popup's top
 * node, through Level, and the rest into its body. The won one reuses the dial of ResultScreens
 * with a roller of its own type.
 */
using Vantrel;
using static Korvane.Content.TemplateKit;

namespace Korvane.Content;

/// <summary>The template's screens for a won and a lost level.</summary>
public static class TemplateResults
{
    public static Template Debriefing { get; } = Popup(ViewOrder.Debriefing, "Completed!", Theme.Orange, 980, (top, body) =>
    {
        var reward = body.Counter(Icons.Coin, At.Top(340, 110, y: 60));
        // Roller fills in the needle, curve, speed and factors; the label for the value is not
        // part of that and has to be set here.
        var roller = ResultScreens.Roller(body, At.Top(760, 260, y: 210), new RollerEnlarger());
        roller.lblValue = body.Label("", At.Top(400, 90, y: 520), Theme.Title, Theme.Gold).AsWidget();
        var claim = body.FacedTrigger("Claim", At.Top(520, 160, y: 640), Theme.Video, Icons.Video);
        // Hidden from the start, the spinner is handed to the button as its preloader and lies at
        // the left, where the caption's inset leaves room.
        claim.preloader = claim.Node("Spinner", At.Left(80, 80, x: 40, y: 10), Spinner.Ring(80)).Hidden();
        return new DebriefingView
        {
            lblLevel = Level(top), coins = reward.Icon.AsWidget(), lblReward = reward.Label.AsWidget(), roller = roller,
            btnClaim = claim, btnNoThanks = body.TextTrigger("No, thanks", At.Top(520, 100, y: 815)),
        };
    });

    public static Template GameOver { get; } = Popup(ViewOrder.GameOver, "Game over", Theme.Danger, 800, (top, body) =>
    {
        body.Icon(Icons.Skull, At.Top(280, 280, y: 70));
        return new GameOverView
        {
            lblLevel = Level(top),
            btnRestart = body.FacedTrigger("Restart", At.Top(560, 160, y: 400), Theme.Accent, Icons.Reload),
            btnSkip = body.FacedTrigger("Skip level", At.Top(560, 130, y: 585), Theme.Secondary, Icons.ArrowRight),
        };
    });

    private static WidgetLabel Level(Widget top) => top.Label("", At.Bottom(600, 80, y: 90), Theme.Heading).AsWidget();
}
