namespace Korvane.Tests;

public class ScreenRectsTests : UiTest
{
    [Fact]
    public void A_part_measured_every_frame_is_measured_as_afresh_whatever_moves_in_the_tree()
    {
        var other = new SceneObject("Camera canvas");
        other.Add(new UiCanvas { Space = CanvasSpace.Camera });
        other.Spawn();
        var holder = Node(Canvas, At(100f, 200f, 300f, 300f));
        var part = Node(holder, At(20f, 30f, 40f, 50f));
        var rects = new ScreenRects([part.Get<UiRect>()]);
        Assert.Equal(Ui.ScreenRectOf(part.transform), rects.Of(0));

        // Elsewhere in the tree, and beside the part: what is found for it stays as it was.
        Node(Canvas, At(0f, 0f)).transform.SetParent(holder.transform);
        part.transform.Position += new Vector3(5f, 7f, 0f);
        Assert.Equal(Ui.ScreenRectOf(part.transform), rects.Of(0));

        // Above it, onto a canvas that measures in other units.
        holder.transform.SetParent(other.transform, keepWorldPose: false);
        var afresh = Ui.ScreenRectOf(part.transform);
        Assert.Equal(afresh, rects.Of(0));
        Assert.NotEqual(afresh.Size, new Vector2(40f, 50f));
    }
}
