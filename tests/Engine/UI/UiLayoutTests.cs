/*
 * Checks where rectangles end up on a 1080 by 1920 screen, through anchors, scaling, automatic
 * layouts and widgets. Nodes are placed from the screen's middle and default to 100 by 100, and
 * the expected boxes are given as left, bottom, width and height. Anchors must answer at once,
 * whereas the row, column and grid tests call Ui.UpdateLayout before they look. Tests that move a
 * transform step the host first, to see that the next frame does not undo the move.
 */
namespace Korvane.Tests;

public class UiLayoutTests : UiTest
{
    [Fact]
    public void Anchored_children_follow_their_parents_size_at_once()
    {
        var panel = Node(Canvas, At(0f, 0f, 400f, 200f));
        var corner = Node(panel, new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One });
        var inset = Node(panel, UiRect.Stretched(10f));

        panel.Get<UiRect>().SizeDelta = new Vector2(600f, 400f);
        inset.Get<UiRect>().OffsetMin = new Vector2(50f, 10f);

        // The panel, now 600 by 400 about (540, 960), has its upper right corner at (840, 1160).
        // The inset starts 50 from the left edge at 240 and 10 above the bottom at 760, and keeps
        // its margins of 10 opposite.
        Assert.Equal(new Vector3(840f, 1160f, 0f), corner.transform.Position);
        AssertOnScreen(inset, 290f, 770f, 540f, 380f);
    }

    [Fact]
    public void Moving_the_transform_moves_the_rectangle_for_good()
    {
        var rect = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };
        var node = Node(Canvas, rect);

        node.transform.Position = new Vector3(300f, 400f, 0f);
        Host.Step();

        // Both anchors are at the canvas's lower left corner, so the anchored position equals the
        // position on screen.
        Assert.Equal(new Vector2(300f, 400f), rect.AnchoredPosition);
        AssertOnScreen(node, 250f, 350f, 100f, 100f);
    }

    [Theory]
    [InlineData(CanvasSpace.Overlay, 0f, 1920f)]
    [InlineData(CanvasSpace.Overlay, 1f, 1920f)]
    [InlineData(CanvasSpace.Camera, 1f, UiCanvas.CameraViewHeight)]
    public void A_scaled_canvas_covers_the_screen_in_its_own_world_units(CanvasSpace space, float match, float worldHeight)
    {
        var root = new SceneObject("Canvas");
        root.Add(new UiCanvas { Space = space });
        root.Add(new UiScaler { ReferenceSize = new Vector2(540f, 480f), MatchWidthOrHeight = match });
        var square = Node(root, At(0f, 0f));
        root.Spawn();

        Span<Vector3> corners = stackalloc Vector3[4];
        root.Get<UiRect>().GetWorldCorners(corners);
        Assert.Equal(worldHeight, corners[1].Y - corners[0].Y, 0.01f);
        AssertOnScreen(root, 0f, 0f, 1080f, 1920f);
        // The screen is 2 times the reference width and 4 times its height. Matching the width
        // makes the square 200 wide, matching the height 400.
        Assert.Equal(match == 0f ? 200f : 400f, Ui.ScreenRectOf(square.transform).Width, 0.01f);
    }

    [Fact]
    public void Nested_layouts_fit_their_active_children_in_one_pass()
    {
        // A function, because each node needs a fitter of its own. The column gets its fitter
        // before its layout and the row after it, so the result may not hang on that order.
        var fit = () => new UiSizeFitter { FitWidth = true, FitHeight = true };
        var column = Node(Canvas, At(0f, 0f), fit(), new UiColumnLayout { Spacing = 10f, Padding = new UiPadding(5f) });
        var row = Node(column, At(0f, 0f), new UiRowLayout { Spacing = 20f }, fit());
        var (first, hidden, last) = (Node(row, At(0f, 0f)), Node(row, At(0f, 0f)), Node(row, At(0f, 0f, 200f, 50f)));
        var footer = Node(column, At(0f, 0f, 40f, 40f));
        hidden.SetActive(false);

        Ui.UpdateLayout();

        // The row is 100 + 20 + 200 = 320 wide, with the hidden child taking neither room nor
        // spacing. Padding makes the column 330 wide, and its height is 5 + 100 + 10 + 40 + 5 =
        // 160. The size of the row has to be known before the column can be fitted.
        AssertOnScreen(column, 375f, 880f, 330f, 160f);
        AssertOnScreen(first, 380f, 935f, 100f, 100f);
        AssertOnScreen(last, 500f, 960f, 200f, 50f);
        AssertOnScreen(footer, 520f, 885f, 40f, 40f);
    }

    [Fact]
    public void A_grid_wraps_where_its_width_ends()
    {
        var grid = Node(Canvas, At(0f, 0f, 210f, 400f), new UiGridLayout { Spacing = new(10f), Alignment = Vector2.UnitY });
        var cells = Enumerable.Range(0, 3).Select(_ => Node(grid, At(0f, 0f, 1f, 1f))).ToArray();

        Ui.UpdateLayout();

        // Two cells of 100 and a gap of 10 fill the 210 exactly, so the third wraps to the left
        // edge at 435. The children's own size of 1 is replaced by the cell size.
        AssertOnScreen(cells[1], 545f, 1060f, 100f, 100f);
        AssertOnScreen(cells[2], 435f, 950f, 100f, 100f);
    }

    [Fact]
    public void A_widget_anchors_to_the_root_in_virtual_units_and_can_still_be_moved()
    {
        var root = Spawn(new WidgetRoot()).sceneObject;
        var widget = root.Child("View").Add(new Widget());

        widget.SetAnchor(root, new(0f, -10), new(1f, 10), new(1f, 10), new(0f, -10));
        // The root measures 1008 by 1792 units on this screen, and the widget reaches 10 beyond it
        // on each side.
        Assert.Equal((1028, 1812), (widget.Width, widget.Height));

        // 896 is half of 1792, so the widget's middle lands on the upper edge of the screen.
        widget.transform.LocalPosition = new Vector3(0f, 896f, 0f);
        Host.Step();
        Assert.Equal(Screen.Height, CentreOf(widget.sceneObject).Y, 0.1f);
    }
}
