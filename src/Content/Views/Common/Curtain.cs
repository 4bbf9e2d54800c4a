/*
 * Paints the sky, cloud and wing sprites in code and layers them into the transition screen's
 * template. The template gathers rays, drifting clouds and the badge in one panel, and hands it to
 * TransitionView beside the background, spinner and text, so the animated part can be switched
 * separately. The tweens of the rays and clouds ignore the time scale, so they keep moving while
 * the game's time is stopped.
 */
using Vantrel.UI;
using static Engine.Shape;

namespace Korvane.Content;

/// <summary>The curtain between scenes, and so the first thing that the player sees: the game's badge in a summer sky.</summary>
public static class Curtain
{
    /// <summary>
    /// Four pixels of width are enough, as the colour changes only with height and the image is
    /// stretched over the screen.
    /// </summary>
    private static readonly Sprite Sky = Sprite.Paint("curtain_sky", 4, 256, p => p
        .Fill(Everywhere, Ink.Vertical(Palette.Cobalt, Palette.Sky, 0, 256)));

    private static readonly Sprite Cloud = Sprite.Paint("curtain_cloud", 400, 190, p =>
    {
        var puffs = Box(4, 100, 396, 186, 43) + Circle(120, 104, 62) + Circle(214, 88, 84) + Circle(304, 116, 52);
        // The lit cloud is cut to where the shape overlaps its copy shifted by (-8, -18), which
        // leaves a rim of shade on the opposite edges.
        p.Fill(puffs, Palette.CloudShade).Fill(puffs & puffs.Move(-8, -18), Palette.Cloud);
    });

    private static readonly Sprite Wings = Sprite.Paint("curtain_wings", 800, 220, p =>
    {
        for (int feather = 2; feather >= 0; feather--)
        {
            var shape = Stroke(50, 40 + feather * 62, 40 + feather * 68, 400, 74 + feather * 48).Mirror(400);
            p.Fill(shape.Grow(9), Theme.Ink).Fill(shape, Theme.Orange).Fill(shape & shape.Move(0, -12), Theme.Gold);
        }
    });

    public static Template Template { get; } = ViewTemplate.Screen(ViewOrder.Transition, root =>
    {
        var background = root.Image(Sky, At.Fill());
        background.TakesTaps = true;

        var panel = root.Node("Animation", At.Fill());
        panel.Image(Icons.Rays, At.Centre(1500, 1500, y: 300), Color.White.WithAlpha(0.22f))
            .With(new TweenUtils.TweenRotate { to = new Vector3(0, 0, -90), duration = 12, ignoreTimeScale = true });
        // Sizes keep roughly the sprite's 400 by 190 shape. Clouds on the left drift right, and
        // those on the right drift left.
        Drifting(panel, At.TopLeft(400, 190, -90, 170), 40, alpha: 0.5f);
        Drifting(panel, At.TopRight(300, 142, -40, 90), -30, alpha: 0.35f);
        Drifting(panel, At.BottomRight(760, 361, -250, -30), -36, alpha: 0.75f);
        Drifting(panel, At.BottomLeft(720, 342, -200, -70), 30);
        Drifting(panel, At.BottomRight(760, 361, -110, -150), -24);
        Badge(panel.Node("Badge", At.Centre(1000, 640, y: 220)).Popping(0.85f));

        return new TransitionView
        {
            background = background,
            animationPanel = panel.sceneObject,
            preloader = root.Node("Spinner", At.Centre(150, 150, y: -290), Spinner.Ring(150)),
            text = root.Label("Loading", At.Centre(700, 80, y: -430)),
        };
    }, hideSeconds: 0.35f);

    private static void Badge(UiRect holder)
    {
        holder.Image(Wings, At.Centre(880, 242, y: 110));
        // Painted from largest to smallest, each disc leaves a ring of the one before: 11 units of
        // ink, 24 of gold, 9 of ink.
        holder.Image(Icons.Disc, At.Centre(350, 350, y: 110), Theme.Ink);
        holder.Image(Icons.Disc, At.Centre(328, 328, y: 110), Theme.Gold);
        holder.Image(Icons.Disc, At.Centre(280, 280, y: 110), Theme.Ink);
        holder.Image(Icons.Disc, At.Centre(262, 262, y: 110), Theme.Danger);
        holder.Icon(Icons.Plane, At.Centre(210, 210, y: 110));
        holder.Label("KORVANE", At.Centre(1000, 220, y: -170), 176);
    }

    private static void Drifting(UiRect panel, At at, float distance, float alpha = 1) =>
        panel.Image(Cloud, at, Color.White.WithAlpha(alpha)).With(new TweenUtils.TweenMoveAnchored
        {
            distance = new Vector3(distance, 0, 0), duration = 3, ease = Ease.InOutSine, ignoreTimeScale = true,
        });
}
