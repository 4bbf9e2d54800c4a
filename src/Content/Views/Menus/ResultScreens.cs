/*
 * Builds the screens for a won and a lost level, and the multiplier dial with its swinging needle.
 * The Segments table is the one source for the dial: Starts turns its widths into angles, Sector
 * paints them, and Roller places the labels and hands the same widths and factors to the component
 * that runs the needle. Roller is open to other screens of the assembly, which pass their own kind
 * of roller. Angles are in degrees from straight up, positive to the left, in the painting as in
 * the labels.
 */
using Vantrel.UI;
using static Korvane.Content.Kit;

namespace Korvane.Content;

/// <summary>The screens that end a level.</summary>
public static class ResultScreens
{
    /// <summary>
    /// The outer edge and the thickness of the coloured ring, so its inner edge lies at 560 - 130 =
    /// 430 from the hub.
    /// </summary>
    private const float DialRadius = 560, DialBand = 130;

    // From the needle's lower angle, which is on the right.
    private static readonly (float Degrees, float Factor, Color Color)[] Segments =
        [(20, 2, Theme.Accent), (14, 3, Theme.Gold), (12, 5, Theme.Danger), (14, 3, Theme.Gold), (20, 2, Theme.Accent)];

    /// <summary>
    /// A static initialiser that reads Segments through Starts, so it has to stay below that table:
    /// C# sets static fields in the order they are written.
    /// </summary>
    private static readonly Sprite Dial = Sprite.Paint("multiplier_dial", 760, 260, p =>
    {
        // The segments add up to 80 degrees, from -40 to 40. The dark backing goes 0.8 degrees and
        // 8 units further, which leaves a rim around them, and it is painted first so that the
        // colours lie on top.
        p.Fill(Sector(-40.8f, 40.8f, 8), Theme.Ink);
        // Cutting 0.35 degrees from both ends leaves a dark line of 0.7 degrees between
        // neighbours.
        foreach (var (from, segment) in Starts()) p.Fill(Sector(from + 0.35f, from + segment.Degrees - 0.35f, 0), segment.Color);
    });

    // The medals of streaks of 2 to 6 kills, each kind once with its count, fit the row side by side.
    private const float MedalWidth = 150, MedalHeight = 170, MedalSpacing = 14;

    private static Template Medal { get; } = Item("WinMedal", At.Centre(MedalWidth, MedalHeight), root => new MedalIem
    {
        medalImage = root.Icon(null, At.Top(140, 140)), killsCountText = root.Label("", At.Bottom(140, 50), Theme.Small + 4),
        showTween = Once(0.4f, Ease.OutBack, new(0, 0, 60)), showTextTween = Once(0.2f, Ease.OutBack),
    });

    public static Template Win { get; } = ViewTemplate.Screen(ViewOrder.Win, root =>
    {
        root.Scrim(0.55f);
        root.Icon(Icons.Rays, At.Top(660, 660, y: -170), Theme.Gold.WithAlpha(0.45f)).Popping(0.2f);
        root.Icon(Icons.Trophy, At.Top(220, 220, y: 50)).Popping(0.2f);
        root.Ribbon("VICTORY!", At.Top(860, 190, y: 250), Theme.Accent).transform.Parent!.Popping();
        var balance = root.Balance();
        // The coin sound is tied to the showing of the balance, which starts hidden, so it doesn't
        // belong to the opening of the screen.
        balance.Back.With(SoundBank.OnShow(SoundNames.Coin)).Hidden();

        // The plane that won is shown here, between the ribbon and the coins, where nothing covers it.
        root.sceneObject.With(new PlaneShowcase { window = root.Node("Showcase", At.Top(1000, 300, y: 490)) },
            new ShowcaseClearance());

        var medals = MedalPanel(root);
        // The outer node carries the pop and the button inside it is what gets hidden, so the two
        // don't act on the same object.
        var claim = root.Node("Claim", At.Bottom(620, 190, y: 230)).Popping().Button("", At.Centre(620, 190));
        claim.Button.Named("Claim").Hidden();
        return new WinView
        {
            levelMoneyText = root.Label("", At.Top(800, 135, y: 790), Theme.Huge - 12, Theme.Gold),
            medalsCountText = medals.Label("", At.Top(220, 56)),
            medalsContainer = medals.Row(At.Top(0, MedalHeight), MedalSpacing).With(new UiSizeFitter { FitWidth = true }).transform,
            medalIemTemplate = Medal, roller = Roller(root, At.Bottom(760, 260, y: 480), new RollerEnlargerCanvas()).Popping(),
            moneyPanel = balance.Back.UiRect, moneyIcon = balance.Icon.UiRect,
            claimButton = claim.Button, claimButtonText = claim.Caption, claimButtonTexts = ["MULTIPLY"],
            claimButtonAdsPreloader = claim.NeedsVideo(claim.Face.Badge(Icons.Video, 110), always: true),
            noThanksButton = root.TextButton("No thanks", At.Bottom(420, 110, y: 90)),
        };
    });

    public static Template Fail { get; } = ViewTemplate.Screen(ViewOrder.Fail, root =>
    {
        root.Scrim(0.4f).With(SoundBank.OnShow(SoundNames.LevelFail));
        root.Icon(Icons.Skull, At.Centre(300, 300, y: 470)).Popping(0.2f);
        root.Ribbon("SHOT DOWN", At.Centre(860, 190, y: 230), Theme.Danger).transform.Parent!.Popping();
        var revive = root.Node("Revive", At.Bottom(620, 190, y: 520)).Popping()
            .Button("REVIVE", At.Centre(620, 190), Theme.Video, Icons.Video);
        revive.NeedsVideo(revive.Icon, always: true);

        // Its face comes and goes, so the face is a child and the tap area stays.
        var menu = root.Node("MENU", At.Bottom(480, 150, y: 330), new UiTapArea()).Tappable();
        menu.Face = menu.Image(Skins.Button(Theme.Secondary), At.Fill());
        menu.Label("MENU", At.Inset(bottom: 22), Theme.Heading);
        return new FailView { reviveButton = revive.Button.Hidden(), menuButton = menu };
    });

    // As wide as the medals earned, and centred: one medal sits in a small panel, not at the middle of an empty one.
    private static UiImage MedalPanel(UiRect root)
    {
        // The width of 0 is replaced by the fitter's, which follows the medal row; that row has a
        // fitter of its own and grows with each medal.
        var panel = root.Well(At.Top(0, 240, y: 925), Theme.Well).Popping();
        panel.sceneObject.Add(new UiColumnLayout { Spacing = 0, Padding = new UiPadding(40, 6, 40, 8) });
        panel.sceneObject.Add(new UiSizeFitter { FitWidth = true });
        return panel;
    }

    /// <summary>
    /// Each start is -40 plus the widths of the segments before it: -40, -20, -6, 6 and 20. A
    /// changed width moves all later starts, and the sum must stay 80 for the dial to remain
    /// centred.
    /// </summary>
    private static IEnumerable<(float From, (float Degrees, float Factor, Color Color) Segment)> Starts() =>
        Segments.Select((segment, index) => (-40f + Segments[..index].Sum(before => before.Degrees), segment));

    /// <summary>
    /// Gives a point around the hub with y upwards. The minus sign makes positive angles go left: 0
    /// gives (0, radius), and 90 gives (-radius, 0).
    /// </summary>
    private static Vector2 OnDial(float degrees, float radius) =>
        new Vector2(-MathF.Sin(degrees * Maths.DegToRad), MathF.Cos(degrees * Maths.DegToRad)) * radius;

    /// <summary>
    /// Outlines a piece of the ring, made larger by grown at both its outer and its inner edge.
    /// </summary>
    private static Shape Sector(float from, float to, float grown)
    {
        // Sixteen steps give 17 points, both ends included. The last step moves them into the
        // picture, where y runs down: the hub is at (380, 572), below the 260 high picture, and
        // the top of the ring at 572 - 560 = 12.
        IEnumerable<Vector2> Arc(float start, float end, float radius) => Enumerable.Range(0, 17)
            .Select(step => OnDial(Maths.Lerp(start, end, step / 16f), radius))
            .Select(point => new Vector2(380 + point.X, DialRadius + 12 - point.Y));

        // The inner arc runs backwards, from to to from, so that the outline closes without
        // crossing itself.
        var outline = Arc(from, to, DialRadius + grown).Concat(Arc(to, from, DialRadius - DialBand - grown));
        return Shape.Polygon([.. outline.SelectMany(point => (float[])[point.X, point.Y])]);
    }

    /// <summary>
    /// Both the plain and the derived roller are set up here and added to the dial. The hub's
    /// offset is in the picture's own units, so the place passed in should keep the size of 760 by
    /// 260.
    /// </summary>
    internal static T Roller<T>(Component parent, At at, T roller) where T : RollerEnlargerCanvas
    {
        var dial = parent.Image(Dial, at);
        // This is the centre used in Sector, 12 below the radius; the two must change together or
        // labels and needle leave the ring.
        var hub = dial.Node("Hub", At.Top(0, 0, y: DialRadius + 12));
        foreach (var (from, segment) in Starts())
        {
            float middle = from + segment.Degrees / 2;
            // The labels sit just outside the middle of the band, at 560 - 65 + 6 = 501. The first
            // segment has its middle at -40 + 10 = -30, so its label is on the right and tilted by
            // the same angle.
            var place = OnDial(middle, DialRadius - DialBand / 2 + 6);
            hub.Label($"x{segment.Factor}", At.Centre(110, 80, place.X, place.Y), Theme.Heading - 6).Turned(middle);
        }
        // The pivot has no size and lies on the hub, so turning it swings the needle, 380 away,
        // along the inside of the ring.
        var pivot = hub.Node("Pivot", At.Centre(0, 0));
        pivot.Icon(Icons.Needle, At.Centre(170, 170, y: DialRadius - DialBand - 50));
        (roller.pivot, roller.curve, roller.animationSpeed) = (pivot.transform, Curves.Easing, 1.1f);
        // Taken from the table that painted the dial, so the factor paid matches the colour and
        // label under the needle.
        roller.factors = [.. Segments.Select(segment => new RollerEnlargerCanvas.FactorItem(segment.Degrees, segment.Factor))];
        return dial.sceneObject.Add(roller);
    }
}
