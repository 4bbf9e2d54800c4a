/*
 * Builds small canvases, draws them and checks the positions, colours and batches that come out.
 * Nodes are placed relative to the middle of a 1080 by 1920 screen and are 100 by 100 unless a
 * size is given. The last test covers a whole screen of widgets and measures memory and batches
 * over several frames.
 */
namespace Korvane.Tests;

public class UiDrawingTests : UiTest
{
    private static readonly Sprite Panel = Sprite.FromPicture("panel", 8, 8, () => new Texture(8, 8));

    [Theory]
    [InlineData(FillMode.None, 0.5f, 10000f, 0f, 0f)]
    [InlineData(FillMode.FromLeft, 0.25f, 2500f, -1f, 0f)]
    [InlineData(FillMode.FromTop, 0.5f, 5000f, 0f, 1f)]
    [InlineData(FillMode.FromRight, 7f, 10000f, 0f, 0f)]
    [InlineData(FillMode.Clockwise, 0.25f, 2500f, 1f, 1f)]
    [InlineData(FillMode.Anticlockwise, 0.375f, 3750f, -1f, 1f)]
    [InlineData(FillMode.Clockwise, -1f, 0f, 0f, 0f)]
    public void A_filled_image_covers_its_share_on_its_side(FillMode mode, float amount, float area, float sideX, float sideY)
    {
        // Amounts outside 0 to 1 are clamped: 7 fills the whole image and -1 nothing. The round
        // fills start at the top, so a clockwise quarter is the upper right; 0.375 anticlockwise
        // is the upper left quarter and half of the lower left, 2500 + 1250.
        Node(Canvas, At(0f, 0f), new UiImage { Fill = mode, FillAmount = amount });

        var quads = Drawn().Vertices.ToArray().Select(vertex => vertex.Position - Screen.Center).Chunk(4).ToArray();

        // Adding up the corners, measured from the middle, tells by sign which side the filled
        // part lies on.
        var weight = quads.SelectMany(quad => quad).Aggregate(Vector2.Zero, Vector2.Add);
        // Half the cross product of the diagonals is a quad's area, also when two of its corners
        // coincide and it is a triangle.
        Assert.Equal(area, quads.Sum(quad => MathF.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2f), 0.5f);
        Assert.Equal((sideX, sideY), (MathF.Sign(weight.X), MathF.Sign(weight.Y)));
    }

    [Theory]
    [InlineData(200f, 20f)]
    [InlineData(10f, 5f)]
    public void Sliced_corners_keep_their_shape_however_small_the_image(float height, float corner)
    {
        var frame = Sprite.Paint("frame", 50, 50, _ => { }, new Sprite.Borders(20f));
        Node(Canvas, At(0f, 0f, 400f, height), new UiImage { Sprite = frame });

        var vertices = Drawn().Vertices;

        // Two borders of 20 need 40 in height. At a height of 10 they shrink to a quarter, 5, and
        // do so in width as well, so the corner stays square. The texture part remains 20 of 50
        // pixels, or 0.4.
        Assert.Equal(new Vector2(corner), vertices[2].Position - vertices[0].Position);
        Assert.Equal(frame.Uv(0.4f, 0.4f), vertices[2].Uv);
    }

    [Fact]
    public void Alpha_multiplies_down_through_groups_and_widgets()
    {
        var group = Node(Canvas, At(0f, 0f), new UiGroup { Alpha = 0.5f });
        Node(group, At(0f, 0f), new UiImage { Alpha = 0.8f }, new WidgetSprite { Alpha = 0.5f });

        // The factors are 0.5 from the group, 0.8 from the image and 0.5 from the widget on the
        // same node, together 0.2.
        Assert.Equal(0.2f, Color.Unpack(Drawn().Vertices[0].Color).A, 0.005f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Particles_in_a_camera_space_canvas_are_drawn_in_layout_units(bool worldSpace)
    {
        var root = Spawn(new UiCanvas { Space = CanvasSpace.Camera }).sceneObject;
        Node(root, At(100f, 200f), new ParticleEmitter { bursts = [new(0f, 1f)], size = 40f, worldSpace = worldSpace });
        Host.Step();

        var quad = Drawn().Vertices;

        // The middle (540, 960) moved by (100, 200) is (640, 1160), and half the size of 40 goes
        // to each side. Simulating in world space must not change this.
        Assert.Equal(0f, Vector2.Distance(new Vector2(620f, 1140f), quad[0].Position), 0.1f);
        Assert.Equal(0f, Vector2.Distance(new Vector2(660f, 1180f), quad[2].Position), 0.1f);
    }

    [Fact]
    public void An_unchanged_screen_of_200_widgets_allocates_nothing_and_draws_in_a_handful_of_batches()
    {
        var view = Node(Canvas, UiRect.Stretched(20f), new UiImage(), new UiMask());
        var grid = Node(view, UiRect.Stretched(), new UiGridLayout { CellSize = new Vector2(90f) });
        view.Add(new UiScrollView { Content = grid.Get<UiRect>(), IsVertical = true });
        for (var i = 0; i < 200; i++)
        {
            var face = new UiImage { Sprite = Panel, TakesTaps = true };
            var tile = Node(grid, At(0f, 0f), face, new UiButton(), new WidgetSprite());
            Node(tile, UiRect.Stretched(), new UiLabel { Text = $"<b>{i}</b>", OutlineWidth = 0.05f });
        }

        var list = new UiDrawList();
        // The first frames build layout and buffers, which may allocate; the ten measured after
        // them may not.
        BytesOver(frames: 3);

        Assert.Equal(0, BytesOver(frames: 10));
        Assert.InRange(list.Batches.Length, 2, 5);
        // At least two quads for each of 200 tiles, so the low number of batches is not owed to
        // tiles left out.
        Assert.True(list.Vertices.Length > 4 * 400);

        long BytesOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                // Touching in each frame brings finding the graphic under the finger into the
                // measurement as well.
                Host.Touch(Screen.Center);
                Ui.Draw(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
