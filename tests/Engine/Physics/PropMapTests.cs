namespace Korvane.Tests;

public sealed class PropMapTests : EngineTest
{
    // A hut of 10 by 4 m and 6 m tall, turned by 45 degrees, and far off a lone mast that makes the grid wide.
    private static readonly PropMap Map = new(
    [
        (new Bounds(new(-5f, 0f, -2f), new(5f, 6f, 2f)), Matrix4x4.CreateRotationY(MathF.PI / 4f)),
        (new Bounds(new(-0.5f, 0f, -0.5f), new(0.5f, 30f, 0.5f)), Matrix4x4.CreateTranslation(300f, 0f, 300f)),
    ], cellSize: 16f);

    // Each prop counts as the column of its box from its top down; the turned hut's box holds its corners, not its own.
    [Theory]
    [InlineData(0f, 8f, 0f, 1.5f, true)]
    [InlineData(0f, 7f, 0f, 1.5f, false)]
    [InlineData(0f, -20f, 0f, 1.5f, false)]
    [InlineData(4f, 2f, 4f, 1.5f, true)]
    [InlineData(3.2f, 2f, -3.2f, 1.5f, false)]
    [InlineData(-6f, 2f, -6f, 4f, true)]
    [InlineData(-4.5f, 2f, 0f, 2f, false)]
    [InlineData(300f, 29f, 302f, 3f, false)]
    [InlineData(300f, 29f, 304f, 3f, true)]
    public void A_ball_is_clear_unless_it_reaches_into_a_props_column(float x, float y, float z, float radius, bool clear) =>
        Assert.Equal(clear, Map.IsClear(new(x, y, z), radius));

    // A prop at the grid's edge is found from a point beyond it, and one far above everything costs no look.
    [Fact]
    public void A_prop_at_the_edge_of_the_grid_is_met_from_beyond_it()
    {
        var wide = new PropMap([(new Bounds(new(-20f, 0f, -1f), new(20f, 5f, 1f)), Matrix4x4.Identity)], cellSize: 8f);
        Assert.False(wide.IsClear(new(24f, 3f, 0f), 5f));
        Assert.True(wide.IsClear(new(26f, 3f, 0f), 5f));
        Assert.Equal(5f, wide.Highest);
    }

    // The obstacles count too, where they stand now.
    [Fact]
    public void The_scene_is_clear_of_both_its_props_and_its_obstacles()
    {
        Spawn(new PropField { map = Map });
        var truck = Spawn(new Obstacle { box = new Bounds(new(-2f, 0f, -1f), new(2f, 3f, 1f)) });
        truck.transform.Position = new Vector3(60f, 0f, 0f);

        Assert.False(PropField.IsClear(new(0f, 2f, 0f), 1f));
        Assert.False(PropField.IsClear(new(61f, 2f, 0f), 1f));
        truck.transform.Position = new Vector3(90f, 0f, 0f);
        Assert.True(PropField.IsClear(new(61f, 2f, 0f), 1f));
    }
}
