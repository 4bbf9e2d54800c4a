/*
 * Shows a fixed privacy text on a full-screen card, built in one go by Open. It has no countdown
 * and reports to nobody: the button calls Dismiss directly, which removes the card and lets the
 * game go on.
 */
using static Publisher.CardParts;

namespace Publisher;

/// <summary>The kit's privacy screen. With nothing collected, there is nothing to switch off.</summary>
public sealed class PrivacyCard : Card
{
    internal static void Open()
    {
        var card = new PrivacyCard();
        var root = Backdrop(card);
        root.Picture(Padlock, 440, Accent);
        root.Line("Your privacy", 210, 84, Color.White);
        root.Line("This game collects no personal data and never goes online.<br><br>"
            + "Your progress and settings are saved on this device only.", -50, 46, Faint);
        card.CloseButton = root.Button(new(0, -460), new(480, 140), Accent, card.Dismiss);
        card.CloseButton.sceneObject.Line("Got it", 0, 56, Navy);
        root.KeepAcrossScenes();
    }
}
