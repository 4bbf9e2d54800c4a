/*
 * Checks the arithmetic behind the picture without comparing any rendered image: shared mesh
 * corners, the view's projection and fading, sprites over the sea, texture copies, atlas rows and
 * the mouse's place in a letterboxed window. Each test works on numbers the drawing code returns;
 * those of the view and its fading also spawn a camera for it to follow.
 */
using Korvane.Content;
using Korvane.Desktop;

namespace Korvane.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void Sharing_corners_keeps_every_faces_place_winding_and_look()
    {
        var mesh = PlayerPlanes.Swift.Whole;
        var corners = mesh.Positions.Select((position, i) => new MeshVertex(position, mesh.Normals[i], mesh.Colors[i])).ToArray();
        var (vertices, indices) = GpuMesh.Share(corners);

        Assert.True(vertices.Count < corners.Length / 2);
        for (var first = 0; first < corners.Length; first += 3)
        {
            // Sharing may turn a face's corners round, so this finds which of them now comes last,
            // matched by position, normal and colour together. With last at 0 the order must be 1,
            // 2, 0, which winds the same way. A corner not found gives a negative number and fails
            // the range.
            var last = Array.IndexOf(corners, vertices[indices[first + 2]], first, 3) - first;
            Assert.InRange(last, 0, 2);
            Assert.Equal(corners[first + (last + 1) % 3].Position, vertices[indices[first]].Position);
            Assert.Equal(corners[first + (last + 2) % 3].Position, vertices[indices[first + 1]].Position);
        }
    }

    [Fact]
    public void The_picture_agrees_with_the_camera_that_aims()
    {
        var camera = Spawn(new Camera());
        camera.transform.SetPose(new Vector3(5, 60, -9), Quaternion.Euler(20, 130, 10));
        var view = new View(camera, Atmosphere.Current);

        // Viewport shares run from 0 to 1 and clip space from -1 to 1, so 0.75 becomes 0.5 and 0.1
        // becomes -0.8 once divided by W.
        var clip = Vector4.Transform(camera.ViewportToWorld(new(0.75f, 0.1f, 50)), view.ToClip);
        Assert.True(Vector2.Distance(new(0.5f, -0.8f), clip.AsVector2() / clip.W) < 0.001f);
        var beside = camera.ViewportToWorld(new(1.1f, 0.5f, 50));
        // The point lies just past the right edge: a sphere of radius 1 about it stays out of
        // view, one of radius 5 reaches in.
        Assert.Equal((false, true), (view.Sees(beside, 1), view.Sees(beside, 5)));
    }

    /// <summary>
    /// The two kinds fade over different ranges: a particle is down to about half at 0.5 and gone
    /// by 0.9, while a model is still whole at 0.8 and halfway at 0.97.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2f, 1f)]
    [InlineData(false, 0.5f, 0.55f)]
    [InlineData(false, 0.9f, 0f)]
    [InlineData(false, 3f, 0f)]
    [InlineData(true, 0.8f, 1f)]
    [InlineData(true, 0.97f, 0.5f)]
    [InlineData(true, 1.1f, 0f)]
    public void A_particle_fades_out_as_it_nears_the_lens_and_a_model_that_may_fade_later(
        bool isModel, float shareOfWidth, float expected)
    {
        var camera = Spawn(new Camera());
        camera.transform.SetPose(new Vector3(5, 60, -9), Quaternion.Euler(20, 130, 10));
        var view = new View(camera, Atmosphere.Current);
        var centre = camera.ViewportToWorld(new(0.5f, 0.5f, 12));

        // Its radius spans this share of the picture's half-width, which is its narrower side.
        var radius = shareOfWidth * 12 * MathF.Min(view.Spread.X, view.Spread.Y);
        // The model is part of a plane, which it fades with.
        var model = new MeshRenderer { fadesNearLens = true };
        var whole = Spawn(new FadesAsOne { radius = radius });
        whole.transform.Position = centre;
        whole.sceneObject.Add(model);
        Assert.Equal(expected, isModel ? view.Clearance(model, centre, radius) : view.Clearance(centre, radius), 0.05f);
        Assert.Equal(0, view.Clearance(view.Eye - view.Forward * 5, 0.1f));
        // The group is moved along with the point asked about, so that the model's whole plane is
        // behind the eye.
        whole.transform.Position = view.Eye - view.Forward * 5;
        Assert.Equal(0, view.Clearance(model, view.Eye - view.Forward * 5, 0.1f));
    }

    // A puff of radius 4 over a sea at height 0, seen from well above.
    [Theory]
    [InlineData(10f, 10f, 1f)]
    [InlineData(0f, 3.2f, 0.56f)]
    [InlineData(-8f, 3.2f, 0f)]
    public void A_particle_that_dips_into_the_sea_is_drawn_on_it_as_large_as_it_looks_and_fades_as_it_sinks(
        float height, float drawnHeight, float shown)
    {
        const float Radius = 4f;
        var eye = new Vector3(0f, 20f, -60f);
        var placed = SpriteBatch.Placed(new Vector3(3f, height, 0f), Radius, eye, seaLevel: 0f);

        // Seen from the eye it is where it would be at that height, and looks as wide; to the depth test it is nearer.
        var meant = new Vector3(3f, drawnHeight, 0f);
        // Dividing by Kept undoes the pull towards the eye. For the puff at height 10 the eye is
        // 60.9 away and the sprite is drawn one radius nearer, at 56.9, so Kept is 0.934 and the
        // drawn radius 3.74. The two lower puffs are lifted to 3.2, which is 0.8 of their radius,
        // and only Shown tells them apart.
        Assert.True(Vector3.Distance(eye + (placed.Centre - eye) / placed.Kept, meant) < 0.01f, $"Drawn at {placed.Centre}");
        Assert.Equal(Radius / Vector3.Distance(meant, eye), Radius * placed.Kept / Vector3.Distance(placed.Centre, eye), 0.001f);
        Assert.Equal(Vector3.Distance(meant, eye) - Radius, Vector3.Distance(placed.Centre, eye), 0.01f);
        Assert.Equal(shown, placed.Shown, 0.01f);
    }

    [Fact]
    public void A_tiled_pictures_smaller_copies_average_it_channel_by_channel_down_to_one_pixel()
    {
        byte[] grey = [0, 40, 80, 120, 10, 50, 90, 130];
        var (levels, chain) = GpuTexture.SmallerCopies(4, 2, 1, grey);
        Assert.Equal(3, levels);
        // Each 2 by 2 block gives one pixel: 0, 40, 10 and 50 average 25, and 80, 120, 90 and 130
        // average 105. The row of two that is left averages 65.
        Assert.Equal([.. grey, 25, 105, 65], chain);

        byte[] colour = [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 0, 0, 0, 0];
        (levels, chain) = GpuTexture.SmallerCopies(2, 2, 4, colour);
        Assert.Equal(2, levels);
        // Each colour has 255 in one pixel of four, 63.75 rounded to 64; alpha has it in three,
        // 191.25 rounded to 191. The clear pixel weighs as much as the others.
        Assert.Equal([.. colour, 64, 64, 64, 191], chain);
    }

    /// <summary>
    /// The smallest power of two that holds the reach, from 64 rows up, but no more than the page's
    /// height: 65 needs 128, while a page of 32 keeps 32.
    /// </summary>
    [Theory]
    [InlineData(1, 2048, 64)]
    [InlineData(64, 2048, 64)]
    [InlineData(65, 2048, 128)]
    [InlineData(448, 2048, 512)]
    [InlineData(1776, 2048, 2048)]
    [InlineData(2048, 2048, 2048)]
    [InlineData(528, 1024, 1024)]
    [InlineData(20, 32, 32)]
    public void The_cards_copy_of_an_atlas_page_holds_the_rows_in_use_in_a_power_of_two(int reach, int height, int rows) =>
        Assert.Equal(rows, UiPass.AtlasPage.RowsHeld(reach, height));

    /// <summary>
    /// Each case is the same point of a 1080 by 1920 screen. At 1000 by 480 the scale is 0.25 and
    /// the picture 270 wide, leaving 365 at each side: x is 365 + 67.5 and y is 360. In the tall
    /// window the bars are above and below, 260 each.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 720)]
    [InlineData(1000, 480, 432.5f, 360)]
    [InlineData(270, 1000, 67.5f, 620)]
    public void The_mouse_maps_to_the_screen_in_any_window(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(270, 1440), Letterbox.Fit(width, height).ToScreen(new Vector2(x, y)));

    // Without it a renderer in software draws nothing of a frame until all of it has been sent, and nothing else would say so.
    [Fact]
    public void The_window_library_lends_its_way_to_hand_draws_on_to_the_card() => Assert.True(GpuQueue.CanFlush);
}
