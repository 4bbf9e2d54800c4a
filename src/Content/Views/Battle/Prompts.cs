/*
 * Builds two templates: the tutorial overlay, with its drop-down panel, hint, ring and hand, and
 * the floating label layer. The tutorial's recipe hands TutorialView the parts and the tween
 * settings; the label layer pairs each key with an item template made by Floating.
 */
using Vantrel.UI;
using static Korvane.Content.Kit;

namespace Korvane.Content;

/// <summary>The words that appear over the game: the tutorial overlay, and the floating texts.</summary>
public static class Prompts
{
    /// <summary>
    /// The panel's centre rests 290 below the top; taking off half its height of 130 puts its top
    /// edge at 225. A new height or drop changes the clearance from the HUD's counters.
    /// </summary>
    private const float PanelDrop = -290;

    public static Template Tutorial { get; } = ViewTemplate.Plain(ViewOrder.Tutorial, root =>
    {
        var panel = root.Pill(At.Top(960, 130), Theme.Ink.WithAlpha(0.7f));
        var fader = panel.sceneObject.Add(new UiGroup { BlocksTaps = false });
        var hint = root.Node("Hint", At.Centre(800, 160), new UiGroup { BlocksTaps = false }).Hidden();
        return new TutorialView
        {
            topPanel = panel.UiRect, topText = panel.Paragraph("", At.Inset(50, 8, 50, 8), Theme.Body + 6),
            topPanelTweenSettings = Once(0.4f, Ease.OutBack, number: PanelDrop),
            // Its top rests some 225 pixels down, and the HUD's counters reach down to some 170: it is gone before it meets them.
            topPanelFader = fader, topPanelFadeDistance = 50,
            textPanel = hint, hintText = hint.Paragraph("", At.Fill()),
            round = root.Icon(Icons.Hoop, At.Centre(200, 200)), roundEase = Ease.OutCubic,
            hand = root.Icon(Icons.Hand, At.Centre(170, 170)).Hidden().transform,
        };
    });

    public static Template Labels { get; } = ViewTemplate.Plain(ViewOrder.FlyingLabel, _ => new FlyingLabelView
    {
        labels = [new("coin", Floating("CoinLabel", Theme.Gold, SoundNames.Coin)),
            new("over_all", Floating("NoticeLabel", Color.White, onTop: true), 2)],
    });

    /// <summary>
    /// Sound and canvas are added only when asked for: coin labels are heard, while notices get no
    /// sound and sort at the PopupNotify order instead of the view's own.
    /// </summary>
    private static Template Floating(string name, Color color, string? sound = null, bool onTop = false) =>
        Item(name, At.Centre(600, 70), root =>
    {
        if (sound is not null) root.With(SoundBank.OnShow(sound));
        if (onTop) root.With(new UiCanvas { SortOrder = (int)ViewOrder.PopupNotify });
        return new FlyingLabel
        {
            canvasGroup = root.sceneObject.Add(new UiGroup { BlocksTaps = false }),
            labelText = root.Label("", At.Fill(), Theme.Body + 6, color),
            moveDirection = Vector3.Up * 36f, lifeTime = 1f, moveSpeed = 1f, moveEase = Ease.OutSine, hideDuration = 0.35f,
        };
    });
}
