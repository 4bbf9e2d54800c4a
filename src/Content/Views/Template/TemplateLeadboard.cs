/*
 * Builds the leaderboard popup: a masked list of rows, a separate row for the player, and the
 * button that moves on. Line makes the content of a row and is used twice, for the item template
 * that the list copies and for the player's own row. The list gets its trigger, container,
 * template and current row here, and the view then gets the list. Texts and flags start empty.
 */
using Vantrel;
using static Vantrel.LanguageFlag;

namespace Korvane.Content;

/// <summary>The template's leaderboard.</summary>
public static class TemplateLeadboard
{
    // The list only keeps the rows in view that a window of five needs.
    private const float RowWidth = 700f, ListHeight = 700f;

    /// <summary>
    /// Shared by the list's rows and the player's row, so both have the same size. Five rows of 132
    /// take 660 of the list's height of 700.
    /// </summary>
    private static readonly At RowPlace = At.Centre(RowWidth, 132);

    private static Template Row { get; } = Kit.Item("Row", RowPlace, root => Line(root, Theme.Secondary));

    public static Template Template { get; } = RetainedViews.Layer(ViewOrder.Leadboard, root =>
    {
        var fade = root.Scrim().AsWidget();
        var center = root.Node("Center", At.Centre(0, 0), new Widget());
        var popup = center.Panel(At.Centre(860, 920, y: 60)).AsWidget();
        popup.Ribbon("Leaderboard", At.Top(980, 190, y: -90));

        // The trigger covers the whole list, so a tap anywhere on it is heard. The well is 20
        // higher than the list, which leaves 10 above and below.
        var trigger = popup.Well(At.Centre(780, ListHeight + 20, y: -10)).Trigger("List", At.Centre(780, ListHeight));
        trigger.isAnimate = false;
        var list = trigger.sceneObject.Add(new LeadboardList
        {
            trigger = trigger, itemTemplate = Row, curve = Curves.Easing,
            container = trigger.Node("Rows", At.Centre(780, ListHeight), new Widget()).With(new UiMask()),
        });
        // The player's row is a sibling of the masked container, not a child, so the mask doesn't
        // cut it. It is created after the container and so is drawn over the other rows.
        var player = trigger.Node("Player", RowPlace);
        list.currentRow = player.sceneObject.Add(Line(player, Theme.Orange));
        return new LeadboardView
        {
            fade = fade, center = center, popup = popup, list = list,
            btnNext = popup.FacedTrigger("Next", At.Centre(520, 160, y: -590), Theme.Accent),
            availableFlags =
            [
                new(LanguageFlag.English, "lang_gb"), new(Russian, "lang_rus"), new(Spanish, "lang_esp"), new(German, "lang_deu"),
                new(French, "lang_fra"), new(Turkish, "lang_tur"), new(Portuguese, "lang_prt"), new(ChineseSimp, "lang_chn"),
                new(Japanese, "lang_jpn"), new(Korean, "lang_kor"), new(Indonesian, "lang_ina"),
            ],
        };
    });

    /// <summary>
    /// Returns the component without adding it, since the two users differ: the item recipe hands
    /// it back, while the player's row adds it itself. The root gets its widget here in both cases.
    /// </summary>
    private static LeadboardRow Line(UiRect root, Color color)
    {
        var card = root.With(new Widget()).Card(At.Fill(), color).Node("Front", At.Inset(bottom: 14));
        // Both arrows start hidden and fully transparent, so showing one also means raising its
        // alpha. The down arrow is the same picture turned by half a circle.
        WidgetSprite Arrow(Color tint) =>
            card.Icon(Icons.ArrowUp, At.Right(70, 70, x: 24), tint.WithAlpha(0f)).AsWidget().Hidden();
        return new LeadboardRow
        {
            lblPlace = card.Label("", At.Left(170, 80, x: 26), color: Theme.Gold, align: UiLabel.Left).AsWidget(),
            sprFlag = card.Image(null, At.Left(88, 58, x: 204), Theme.Ink).Image(null, At.Fill(4)).AsWidget(Pennants.All),
            lblName = card.Label("", At.Inset(left: 316, right: 96), align: UiLabel.Left).AsWidget(),
            sprUp = Arrow(Theme.Accent), sprDown = Arrow(Theme.Danger).Turned(180f),
        };
    }
}
