/*
 * Builds the perk choice: a fade over the lower screen, a ribbon, three cards in a row and a way
 * to decline. Card makes one holder with its button, picture and text, and the recipe puts the
 * three into the view from left to right. Picture and text start empty, to be filled once the
 * perks are known.
 */
using Vantrel;
using static Korvane.Content.Kit;

namespace Korvane.Content;

/// <summary>The choice of a bullet perk, under the plane.</summary>
public static class PerkScreen
{
    public static Template Template { get; } = ViewTemplate.Screen(ViewOrder.Perks, root =>
    {
        root.Image(Icons.FadeUp, At.BottomBand(1300), Theme.Ink.WithAlpha(0.75f));
        root.Ribbon("PICK A PERK", At.Centre(860, 190, y: 20)).transform.Parent!.Popping();
        return new PerksView
        {
            perkButtons = [Card(root, -1), Card(root, 0), Card(root, 1)],
            noThanksButton = root.TextButton("No thanks", At.Bottom(420, 110, y: 200)),
            upgradeButtonTween = Once(0.3f, Ease.OutBack, delay: 0.1f),
            noThanksButtonTween = Once(0.25f, Ease.OutBack, new(0.3f)),
        };
    });

    /// <summary>
    /// Place runs from -1 to 1 about the middle. Cards 320 wide stand 342 apart, so 22 is left
    /// between neighbours, and the holders are named Perk0 to Perk2.
    /// </summary>
    private static PerkButton Card(UiRect root, int place)
    {
        var holder = root.Node($"Perk{place + 1}", At.Centre(320, 450, place * 342, -340));
        var card = holder.Card(At.Fill());
        card.Badge(Icons.Video, 84);
        return holder.sceneObject.Add(new PerkButton
        {
            button = card.Tappable().Sounding(SoundNames.Perk),
            perkImage = card.Well(At.Top(272, 262, y: 24), Theme.Card).Icon(null, At.Fill(20)),
            perkText = card.Paragraph("", At.BottomBand(124, 32, 20)),
        });
    }
}
