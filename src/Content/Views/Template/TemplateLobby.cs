/*
 * Builds the lobby, with a top part for the level and settings and a bottom part for the tutorial
 * hints, and a small bar with a settings button. Both hints start from Hint, which gives the
 * holder and caption, and take their hand from Hand, which returns the pivot that the tutorial
 * component moves. They lie at the same place on the bottom part, so the tap hint starts hidden
 * and the drag hint visible.
 */
using Vantrel;
using static Korvane.Content.TemplateKit;

namespace Korvane.Content;

/// <summary>The template's lobby with its two tutorial hands, and its buttons bar.</summary>
public static class TemplateLobby
{
    /// <summary>
    /// Sweep is how far the dragging hand goes to each side of the middle.
    /// </summary>
    private const float HandSize = 200f, Sweep = 170f;

    public static Template Template { get; } = RetainedViews.Layer(ViewOrder.Lobby, root =>
    {
        var top = root.Node("Top", At.Centre(1000, 220), new Widget());
        var bottom = root.Node("Bottom", At.Centre(1000, 700), new Widget());
        return new LobbyView
        {
            top = top, bottom = bottom, tutorialDrag = DragHand(bottom), tutorialTap = TapHand(bottom),
            lblLevel = top.Pill(At.Centre(400, 100, y: -10)).Label("", At.Fill(12), Theme.Heading).AsWidget(),
            btnSettings = top.FacedTrigger("", At.Right(130, 130, x: 36, y: -14), Theme.Secondary, Icons.Gear),
        };
    });

    public static Template Bar { get; } = Kit.Item(nameof(ButtonsBar), At.TopRight(160, 160, 30, 30), root =>
    {
        var container = root.With(new Widget()).Node("Container", At.Centre(160, 160), new Widget());
        var settings = container.FacedTrigger("", At.Centre(130, 130), Theme.Secondary, Icons.Gear);
        return new ButtonsBar { container = container, btnSetings = settings };
    });

    /// <summary>
    /// The way points are at 170 and -170, right one first, on a track of 4 * 170 = 680. The hand
    /// so covers the middle half of the track.
    /// </summary>
    private static SceneObject DragHand(Widget bar)
    {
        var hint = Hint(bar, "Drag to move");
        hint.Pill(At.Centre(4 * Sweep, 36));
        // A way point is an empty node under the hint, so it moves along with the hint.
        Transform Point(float x) => hint.Node("WayPoint", At.Centre(0, 0, x)).transform;
        return hint.With(new TutorialDragToMove
        {
            handPivot = Hand(hint), wayPoints = [Point(Sweep), Point(-Sweep)],
            maxVelocity = 650f, maxForce = 1300f, maxSpeed = 650f, mass = 0.25f,
        }).sceneObject;
    }

    /// <summary>
    /// The hoop is created before the hand, as the initialiser runs in written order, so the wave
    /// is drawn beneath the finger. It starts transparent.
    /// </summary>
    private static SceneObject TapHand(Widget bar)
    {
        var hint = Hint(bar, "Tap to play");
        return hint.With(new TutorialTapToPlay
        {
            handWave = hint.Icon(Icons.Hoop, At.Centre(160, 160), Color.White.WithAlpha(0f)).AsWidget(), handPivot = Hand(hint),
            rotationDuration = 0.4f, rotationCurve = Curves.Easing, toRotation = new(0f, 0f, 22f),
            fromScale = new(0.3f), toScale = new(1.4f),
        }).Hidden().sceneObject;
    }

    /// <summary>
    /// The caption sits 150 above the centre, which leaves the middle of the holder free for the
    /// hand.
    /// </summary>
    private static Widget Hint(Widget bar, string caption)
    {
        var hint = bar.Node(caption, At.Centre(800, 400), new Widget());
        hint.Label(caption, At.Centre(800, 100, y: 150), Theme.Title);
        return hint;
    }

    // The pivot is at the fingertip.
    private static Transform Hand(Widget hint)
    {
        var pivot = hint.Node("Hand", At.Centre(0, 0));
        // HandTip is a fraction of the picture, and the shift moves the picture's centre so that
        // this point falls on the pivot. A tip at (0.3, 0.9) would give (0.2, -0.4) * 200 = (40,
        // -80). Turning or scaling the pivot then leaves the fingertip in place.
        var shift = (new Vector2(0.5f) - Icons.HandTip) * HandSize;
        pivot.Icon(Icons.Hand, At.Centre(HandSize, HandSize, shift.X, shift.Y));
        return pivot.transform;
    }
}
