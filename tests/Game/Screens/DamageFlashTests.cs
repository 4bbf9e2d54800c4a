/*
 * Brings up the flash of a hit and the gradients that warn of a threat, and judges them by their
 * pictures and drawing order. AssertGlowsFromTheEdge reads the alpha of a sprite's pixels, and
 * OrderOf finds the canvas order that decides what covers what. The flash test needs an enemy's
 * mark showing first, or there would be nothing to compare the order with.
 */
using Korvane.Content;
using Vantrel.UI;
using static Korvane.Content.LevelSheet;

namespace Korvane.Tests;

/// <summary>The red flash of a hit, at the sides of the screen and over it all.</summary>
public sealed class DamageFlashTests : BattleTest
{
    // A mark in the flash's way is drawn over it, and the flash glows at the edge and is all but gone halfway in.
    [Theory]
    [InlineData(EnemySideEnum.Left)]
    [InlineData(EnemySideEnum.Right)]
    [InlineData(EnemySideEnum.Mid)]
    public void A_hit_glows_softly_from_the_edge_under_the_marks(EnemySideEnum side)
    {
        Fight(Wave(Ahead(Enemies.Gunner, 2)));
        Await(() => Scenes.FindAll<ScreenPointer>().Any(mark => mark.image.Enabled));
        var hud = View<InGameView>();
        Menu.Require<InGameController>().ShowDamageOverlay(side);
        // The flash fades in over its tween, so it is looked at once that time is up.
        Host.Run(hud.damageShowTween.duration);

        var flash = side switch
        { EnemySideEnum.Left => hud.damageOverlayLeft, EnemySideEnum.Right => hud.damageOverlayRight, _ => hud.damageOverlay };
        Assert.True(flash.sceneObject.IsActive && flash.Alpha > 0.5f);
        foreach (var mark in Scenes.FindAll<ScreenPointer>())
            Assert.True(OrderOf(flash) < OrderOf(mark.image), $"The flash covers {mark.target?.sceneObject.Path}");

        if (side != EnemySideEnum.Mid) AssertGlowsFromTheEdge(flash.Sprite!, fromLeft: side == EnemySideEnum.Left);
    }

    [Fact]
    public void The_warning_of_a_threat_off_the_screen_glows_softly_from_its_edge_too()
    {
        OpenMenu();
        var marks = Scenes.Find<ScreenPointerManager>()!;
        AssertGlowsFromTheEdge(marks.leftGradient.Sprite!, fromLeft: true);
        AssertGlowsFromTheEdge(marks.rightGradient.Sprite!, fromLeft: false);
    }

    private static void AssertGlowsFromTheEdge(Sprite glow, bool fromLeft)
    {
        var (picture, left, top, width, height) = glow.Region;
        // One row of pixels at half height, from the glowing edge inwards: for the right edge,
        // step 0 is the last column, left + width - 1.
        float[] inwards = [.. Enumerable.Range(0, width).Select(step =>
            picture[left + (fromLeft ? step : width - 1 - step), top + height / 2].A)];
        // Alpha may rise by up to 0.01 from one pixel to the next, which leaves room for rounding
        // in the picture.
        for (int step = 1; step < width; step++) Assert.True(inwards[step] <= inwards[step - 1] + 0.01f, $"{step} of {width}");
        Assert.True(inwards[0] > 0.8f, $"{inwards[0]} at the edge");
        Assert.True(inwards[width / 2] < 0.2f * inwards[0], $"{inwards[width / 2]} halfway in");
    }

    private static int OrderOf(Component part)
    {
        // The nearest canvas up the parents that has an order set wins. One without an order is
        // passed over, and 0 stands for none found.
        for (var node = part.transform; node is not null; node = node.Parent)
            if (node.sceneObject.Find<UiCanvas>() is { SortOrder: { } order }) return order;
        return 0;
    }
}
