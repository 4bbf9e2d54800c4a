/*
 * Builds the dialog as a column holding a title, an icon, a row of icon and text, two passages and
 * two buttons, and stores the parts in DialogView. The column layout stacks them in the order of
 * their creation, and the size fitter derives the panel's height from them, which is why the panel
 * is placed with a height of 0.
 */
using Vantrel.UI;

namespace Korvane.Content;

/// <summary>The modal dialog: a column of optional parts on a panel that is as tall as they need.</summary>
public static class Dialog
{
    private const float Width = 900, Inner = 780;

    public static Template Template { get; } = ViewTemplate.Screen(ViewOrder.Dialog, root =>
    {
        root.Scrim();
        var panel = root.Panel(At.Centre(Width, 0)).Popping()
            .With(new UiColumnLayout { Spacing = 32, Padding = new UiPadding(0, 16, 0, 72) })
            .With(new UiSizeFitter { FitHeight = true });

        var view = new DialogView
        {
            // In a holder of no height, so that the layout leaves it on the panel's corner.
            closeButton = panel.Node("Corner", At.Centre(Width, 0))
                .IconButton(Icons.Close, At.Right(120, 120, x: -30), Theme.Danger),
            titleText = panel.Node("Title", At.Centre(Inner, 100)).Label("", At.Inset(50, 0, 50), Theme.Title, Theme.Gold),
            iconImage = panel.Well(At.Centre(300, 300), Theme.Card).Icon(null, At.Fill(30)),
        };

        var row = panel.Well(At.Centre(Inner, 290));
        view.iconWithTextImage = row.Icon(null, At.Left(220, 220, x: 30));
        view.iconPanelText = row.Paragraph("", At.Inset(280, 28, 30, 20), align: UiLabel.Left);
        view.dialogText = Passage(panel, Theme.Body, Color.White);
        view.descriptionText = Passage(panel, Theme.Small, Theme.Card);

        // Two buttons of 378 leave 24 of the row's 780. Button 2 is created first, so it comes
        // before button 1 in the row.
        var buttons = panel.Row(At.Centre(Inner, 150));
        (view.button2, view.button2Image, view.button2Text) = Choice(buttons, Theme.Secondary);
        (view.button1, view.button1Image, view.button1Text) = Choice(buttons, Theme.Accent);
        return view;
    });

    /// <summary>
    /// Heights start at 0 on both levels: the fitted paragraph takes its text's height, the column
    /// takes the paragraph's, and the panel's own fitter then grows with it.
    /// </summary>
    private static UiLabel Passage(Component panel, float size, Color color) =>
        panel.Column(At.Centre(Inner, 0)).With(new UiSizeFitter { FitHeight = true })
            .Paragraph("", At.Centre(Inner, 0), size, color).With(new UiSizeFitter { FitHeight = true });

    private static (UiButton, UiImage, UiLabel) Choice(Component row, Color color)
    {
        var parts = row.Button("", At.Centre(378, 150), color, Icons.Check);
        // The null-forgiving mark relies on the Icons.Check passed just above; without an icon
        // there would be nothing to resize.
        parts.Icon!.UiRect.SizeDelta = new Vector2(68);
        parts.Icon.UiRect.AnchoredPosition = new Vector2(62, 0);
        parts.Caption.UiRect.SetRight(20);
        return (parts.Button, parts.Icon, parts.Caption);
    }
}
