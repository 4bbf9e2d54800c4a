using Korvane.Content;
using static Korvane.Content.LevelSheet;

namespace Korvane.Tests;

/// <summary>The mark of an enemy that stands half off an edge of the screen.</summary>
public sealed class ArrowAtTheEdgeTests : BattleTest
{
    private const float Hover = 50f, Seconds = 3f;

    // The plane holds still and the gun swings, so that the plane's middle goes in and out by the edge once a second, its
    // frame never wholly on the screen: neither the arrow nor the frame shows, rather than blinking from one to the other.
    // Swung well in, the frame comes back; well out, the arrow does.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plane_hovering_half_off_an_edge_shows_neither_arrow_nor_frame_until_it_is_well_in_or_out(bool left)
    {
        Fight(Wave(Ahead(Enemies.Gunner)));
        var mark = Scenes.FindAll<ScreenPointer>().Single(mark => mark.target is { } target && target.IsUnder(Enemy.transform));
        Await(() => mark is { active: true, TargetSeen: > 0.95f, ShownAlpha: > 0.95f });
        Enemy.Get<PlaneMove>().Enabled = false;
        var aim = mark.target!.Position;
        float edge = left ? 0f : Screen.Width, inwards = left ? 1f : -1f;

        int crossings = 0;
        float most = 0f;
        bool wasOff = false, crossed = false;
        for (int frame = 0; frame < Seconds / HeadlessHost.FrameSeconds; frame++)
        {
            float x = Swing(mark, ref aim, edge + inwards * Hover * MathF.Sin(MathF.Tau * frame * HeadlessHost.FrameSeconds));
            bool off = left ? x <= 0f : x >= Screen.Width;
            if (off != wasOff) (crossings, crossed, wasOff) = (crossings + 1, true, off);
            if (crossed) most = MathF.Max(most, mark.ShownAlpha);
        }
        Assert.True(crossings >= 4, $"{crossings} crossings");
        Assert.True(most < 0.05f, $"shown at {most:0.00}");

        Assert.True(SwingUntil(mark, ref aim, edge + inwards * 300f, () => mark is { IsAtEdge: false, ShownAlpha: > 0.95f }));
        Assert.True(SwingUntil(mark, ref aim, edge - inwards * 700f, () => mark is { IsAtEdge: true, ShownAlpha: > 0.95f }));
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

    // Turns the gun a step towards having the mark's target at a height of the screen, and says where it is then.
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
