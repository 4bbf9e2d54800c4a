using Korvane.Content;
using static Korvane.Content.LevelSheet;

namespace Korvane.Tests;

/// <summary>The mark of an enemy or a ground target that stands half off an edge of the screen, or under the top bar.</summary>
public sealed class ArrowAtTheEdgeTests : BattleTest
{
    private const float Seconds = 3f;

    // The target holds still and the gun swings, so that the target's mark goes in and out by the edge once a second, never
    // wholly on the screen: the arrow gives way to what shows of the target, and the mark shows not at all rather than
    // blinking from one to the other. Swung well in, the mark comes back; well out, the arrow does. A ground target's arrow
    // stands above it, and on this run comes down onto it at the right edge only.
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void A_target_hovering_half_off_an_edge_is_marked_neither_by_arrow_nor_frame_until_well_in_or_out(bool ground, bool left)
    {
        var mark = ground ? MarkOfAGroundTarget() : MarkOfAPlane();
        var aim = mark.target!.Position;
        float edge = left ? 0f : Screen.Width, inwards = left ? 1f : -1f, hover = 0.4f * Ui.ScreenRectOf(mark.image).Width;

        int crossings = 0, covering = 0;
        float most = 0f;
        bool wasOff = false, crossed = false;
        for (int frame = 0; frame < Seconds / HeadlessHost.FrameSeconds; frame++)
        {
            float x = Swing(mark, ref aim, edge + inwards * hover * MathF.Sin(MathF.Tau * frame * HeadlessHost.FrameSeconds));
            bool off = left ? x <= 0f : x >= Screen.Width;
            if (off != wasOff) (crossings, crossed, wasOff) = (crossings + 1, true, off);
            if (!crossed) continue;
            most = MathF.Max(most, mark.ShownAlpha);
            if (off && MarksInPlayTests.OnTheScreen(mark.target!, Camera.Main!) is { } shown
                && Ui.ScreenRectOf(mark.image).Overlaps(shown)) covering++;
        }
        Assert.True(crossings >= 4 && covering > 0, $"{crossings} crossings, {covering} frames at the edge over the target");
        Assert.True(most < 0.05f, $"shown at {most:0.00}");

        Assert.True(SwingUntil(mark, ref aim, edge + inwards * 300f, () => mark is { IsAtEdge: false, ShownAlpha: > 0.95f }));
        Assert.True(SwingUntil(mark, ref aim, edge - inwards * 700f, () => mark is { IsAtEdge: true, ShownAlpha: > 0.95f }));
    }

    // The gun swings down so that a ground target rises up the screen, under the top bar and out over the top: its arrow
    // cannot follow it there, and is drawn only while it stands by its target, fading out as it is held back.
    [Fact]
    public void An_arrow_held_back_by_the_top_bar_fades_out_as_it_leaves_its_target()
    {
        var mark = MarkOfAGroundTarget();
        var camera = Camera.Main!;
        var aim = mark.target!.Position;
        float highest = 0f, farthest = 0f;
        for (int frame = 0; frame < Seconds / HeadlessHost.FrameSeconds; frame++)
        {
            var seen = camera.WorldToScreen(mark.target!.Position);
            float wanted = MathF.Min(Screen.Height / 2f + frame * 8f, Screen.Height + 300f);
            aim += camera.transform.Up * (seen.Y - wanted) * camera.UnitsPerPixel(seen.Z) * 0.5f;
            AimAt(aim);
            Host.Step();
            var under = camera.WorldToScreen(mark.target.Position);
            highest = MathF.Max(highest, under.Y);
            float away = Vector2.Distance(under.XY, mark.transform.Position.XY) / Ui.ScreenRectOf(mark.image).Height;
            if (mark.ShownAlpha > 0.02f && !mark.IsAtEdge) farthest = MathF.Max(farthest, away);
        }
        Assert.True(highest > Screen.Height, $"the target rose only to {highest:0}");
        Assert.True(farthest < 1.5f, $"drawn {farthest:0.00} of its height from its target");
    }

    private ScreenPointer MarkOfAPlane()
    {
        Fight(Wave(Ahead(Enemies.Gunner)));
        var mark = Scenes.FindAll<ScreenPointer>().Single(mark => mark.target is { } target && target.IsUnder(Enemy.transform));
        Await(() => mark is { active: true, TargetSeen: > 0.95f, ShownAlpha: > 0.95f });
        Enemy.Get<PlaneMove>().Enabled = false;
        return mark;
    }

    private ScreenPointer MarkOfAGroundTarget()
    {
        BombingLevels.SupplyRoad.Value.groundTargets = [Targets(4, GroundTargets.FlakPair)];
        OpenMenu(BombingLevel);
        Play();
        ScreenPointer? mark = null;
        Await(() => (mark = Scenes.FindAll<ScreenPointer>().FirstOrDefault(mark => mark is { active: true, ShownAlpha: > 0.95f }
            && !mark.IsAtEdge)) is not null, 30f);
        return mark!;
    }

    private bool SwingUntil(ScreenPointer mark, ref Vector3 aim, float x, Func<bool> isShown)
    {
        for (int frame = 0; frame < 1f / HeadlessHost.FrameSeconds; frame++)
        {
            Swing(mark, ref aim, x);
            if (isShown()) return true;
        }
        return false;
    }

    // Turns the gun a step towards having the mark's target at a place across the screen, and says where it is then.
    private float Swing(ScreenPointer mark, ref Vector3 aim, float wanted)
    {
        var camera = Camera.Main!;
        var seen = camera.WorldToScreen(mark.target!.Position);
        aim += camera.transform.Right * (seen.X - wanted) * camera.UnitsPerPixel(seen.Z) * 0.5f;
        AimAt(aim);
        Host.Step();
        return camera.WorldToScreen(mark.target.Position).X;
    }
}
