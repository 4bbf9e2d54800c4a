/*
 * Checks that a ShoreMap gives true distances from the coast, using a round island whose exact
 * distance is known. Between reads the stored cells with bilinear filtering, and ShoreMap.Share
 * turns the stored value into a share of ShoreMap.Reach. The tests compare that with the distance
 * asked for, or with the limits at sea and inland.
 */
namespace Korvane.Tests;

public sealed class ShoreMapTests
{
    // The sea's shader reads the map between its cells, as the card filters it. The surf and its rollers lie within a few
    // metres of the coast, and must hold to it closely; further out, the steps may widen.
    [Theory]
    [InlineData(0f, 0.15f)]
    [InlineData(3.2f, 0.15f)]
    [InlineData(9f, 0.15f)]
    [InlineData(20f, 0.4f)]
    [InlineData(60f, 1.5f)]
    public void A_line_drawn_at_a_distance_from_the_coast_follows_the_coast_and_not_the_cells(float metres, float leeway)
    {
        const float Island = 41.3f;
        var map = new ShoreMap(new Vector2(-200f), new Vector2(200f));
        // The function gives the distance to the coast, negative on land.
        map.AddLand(new Vector2(-Island), new Vector2(Island), point => point.Length() - Island);

        float worst = 0f;
        for (float turn = 0f; turn < MathF.Tau; turn += 0.01f)
        {
            var (sin, cos) = MathF.SinCos(turn);
            var point = new Vector2(cos, sin) * (Island + metres);
            worst = MathF.Max(worst, MathF.Abs(Between(map, point) * ShoreMap.Reach - metres));
        }

        Assert.True(worst < leeway, $"The line strays up to {worst} m from {metres} m off the coast");
    }

    [Fact]
    public void The_open_sea_lies_at_the_full_reach_and_deep_inland_below_the_coast()
    {
        var map = new ShoreMap(new Vector2(-200f), new Vector2(200f));
        map.AddLand(new Vector2(-60f), new Vector2(60f), point => point.Length() - 60f);
        // The first cell is at the corner, some 223 m from the coast, and reads as the full reach.
        Assert.Equal(1f, ShoreMap.Share(map.Cells[0] / 255f), 3);
        Assert.InRange(ShoreMap.Share(map.Cells[map.Height / 2 * map.Width + map.Width / 2] / 255f), -1f, -0.03f);
    }

    private static float Between(ShoreMap map, Vector2 point)
    {
        // Values belong to cell centres, hence the half cell taken off. The point must lie far
        // enough inside the map for the next column and row to exist.
        var cell = (point - map.Origin) / map.Size * new Vector2(map.Width, map.Height) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        var (across, down) = (cell.X - x, cell.Y - y);
        float At(int column, int row) => map.Cells[row * map.Width + column] / 255f;
        // Stored values are blended first and converted afterwards, in the order that filtering on
        // the card imposes.
        return ShoreMap.Share(
            float.Lerp(float.Lerp(At(x, y), At(x + 1, y), across), float.Lerp(At(x, y + 1), At(x + 1, y + 1), across), down));
    }
}
