/*
 * Builds the settings and the rating dialog on the shared popup, whose recipe hands over a top
 * node and a body; both dialogs fill just the body. Switch makes a settings row with its sliding
 * knob, and Star is the item that the rating view receives as a template. Sprites are matched by
 * name here, so the names given to a view come from the same sprites that its widget is given.
 */
using Vantrel;
using static Korvane.Content.TemplateKit;

namespace Korvane.Content;

/// <summary>The template's settings and rating dialogs.</summary>
public static class TemplateDialogs
{
    /// <summary>
    /// The empty star is drawn first and stays visible. The full one lies over it, hidden, so a
    /// star is lit by showing a single widget.
    /// </summary>
    private static Template Star { get; } = Kit.Item("Star", At.Centre(136, 136), root =>
    {
        root.With(new Widget()).With(new UiTapArea()).With(new UIButtonTrigger()).Icon(Icons.StarEmpty, At.Fill());
        return new StarButton { sprStar = root.Icon(Icons.Star, At.Fill()).AsWidget().Hidden() };
    });

    public static Template Settings { get; } = Popup(ViewOrder.Settings, "Settings", Theme.Orange, 860, (_, body) =>
        new SettingsView
        {
            toggleSounds = Switch(body, "Sounds", 70, Icons.Sound, Icons.SoundOff),
            toggleVibro = Switch(body, "Vibration", 250, Icons.Vibration, Icons.Close),
            btnRateUs = body.FacedTrigger("Rate us", At.Top(520, 130, y: 440), Theme.Secondary, Icons.Star),
            btnClose = body.FacedTrigger("Close", At.Top(520, 150, y: 590), Theme.Accent),
            lblVersion = body.Label("", At.Bottom(700, 50, y: 56), Theme.Small, Theme.Card).AsWidget(),
        });

    public static Template RateUs { get; } = Popup(ViewOrder.RateUs, "Rate us", Theme.Orange, 760, (_, body) =>
    {
        body.Label("How do you like the game?", At.Top(760, 90, y: 60), Theme.Body + 6);
        // The smiles are numbered from 1 to 5, and this array serves both the widget and the list
        // of names, which keeps them in step.
        var smiles = Enumerable.Range(1, 5).Select(Icons.Smile).ToArray();
        // In ratingSmiles one entry comes before the five names, so each smile's name stands at
        // its own number: smile 1 at index 1, smile 5 at index 5.
        return new RateUsView
        {
            container = body.Well(At.Top(760, 200, y: 180)).AsWidget(), starButtonTemplate = Star, interval = 142f,
            btnRate = body.FacedTrigger("Rate", At.Top(520, 150, y: 420), Theme.Accent),
            btnMaybeLater = body.TextTrigger("Maybe later", At.Top(520, 100, y: 585)),
            sprSmile = body.Icon(null, At.Centre(240, 240)).AsWidget(smiles).Hidden(),
            ratingSmiles = ["", .. smiles.Select(smile => smile.Name)],
        };
    });

    /// <summary>
    /// Only the track on the right takes taps, not the whole row. The knob rests at 49 or -49 from
    /// the track's centre: being 74 wide, it reaches 49 + 37 = 86, which stays within the inner
    /// pill's half width of 93.
    /// </summary>
    private static SettingsToggle Switch(Widget body, string caption, float y, Sprite on, Sprite off)
    {
        var row = body.Well(At.Top(740, 156, y: y));
        row.Label(caption, At.Inset(left: 160, right: 250), Theme.Body + 8, align: UiLabel.Left);
        var track = row.Trigger(caption, At.Right(200, 100, x: 32));
        // The dark pill goes under the coloured one, which is 14 smaller each way, so a rim of 7
        // shows around it.
        track.Pill(At.Centre(200, 100), Theme.Ink);
        return track.sceneObject.Add(new SettingsToggle
        {
            sprIcon = row.Icon(on, At.Left(100, 100, x: 34)).AsWidget(off),
            sprBackground = track.Pill(At.Centre(186, 86), Theme.Accent).AsWidget(),
            sprToggle = track.Icon(Icons.Disc, At.Centre(74, 74)).AsWidget(),
            states = [new(SettingsToggle.State.On, 49f, 1f, on.Name), new(SettingsToggle.State.Off, -49f, 0f, off.Name)],
        });
    }
}
