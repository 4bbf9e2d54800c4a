namespace Korvane.Tests;

public sealed class ShoreMapTests
{
    // The sea's shader reads the map between its cells, as the card filters it.
    [Theory]
    [InlineData(0f)]
    [InlineData(3.2f)]
    [InlineData(9f)]
    public void A_line_drawn_at_a_distance_from_the_coast_follows_the_coast_and_not_the_cells(float metres)
    {
        const float Island = 41.3f;
        var map = new ShoreMap(new Vector2(-200f), new Vector2(200f));
        map.AddLand(new Vector2(-Island), new Vector2(Island), point => point.Length() - Island);

        float worst = 0f;
        for (float turn = 0f; turn < MathF.Tau; turn += 0.01f)
        {
            var (sin, cos) = MathF.SinCos(turn);
            var point = new Vector2(cos, sin) * (Island + metres);
            worst = MathF.Max(worst, MathF.Abs(Between(map, point) * ShoreMap.Reach - metres));
        }

        Assert.True(worst < 0.1f, $"The line strays up to {worst} m from {metres} m off the coast");
    }

    private static float Between(ShoreMap map, Vector2 point)
    {
        var cell = (point - map.Origin) / map.Size * new Vector2(map.Width, map.Height) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        var (across, down) = (cell.X - x, cell.Y - y);
        float At(int column, int row) => (float)map.Cells[row * map.Width + column];
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), across), float.Lerp(At(x, y + 1), At(x + 1, y + 1), across), down);
    }
}
