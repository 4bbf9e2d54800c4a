namespace Korvane.Tests;

public sealed class HeightMapTests
{
    // Two islands 8 km apart across the origin, in squares of 8 m, the eastern one with a tower on it.
    private static readonly HeightMap Map = new(
    [
        .. from x in Enumerable.Range(-4040, 81) from z in Enumerable.Range(-20, 41) select new Vector3(x, 5, z),
        .. from x in Enumerable.Range(3960, 81) from z in Enumerable.Range(-20, 41) select new Vector3(x, 12, z),
        new Vector3(4000.5f, 80, 3.5f),
    ], cellSize: 8, floor: 0);

    [Theory]
    [InlineData(-4000f, 0f, 5f)]
    [InlineData(-4043f, 0f, 5f)]
    [InlineData(-4060f, 0f, 0f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(4000f, 10f, 80f)]
    [InlineData(4030f, 10f, 12f)]
    [InlineData(4030f, 40f, 0f)]
    [InlineData(9000f, -9000f, 0f)]
    public void The_height_near_a_point_is_the_highest_top_in_its_square_and_the_squares_round_it(float x, float z, float top)
    {
        Assert.Equal(top, Map.HeightNear(x, z), 3);
        Assert.Equal(80f, Map.Highest, 3);
    }

    // The 1,000 columns of sea between the islands, six squares deep, hold nothing.
    [Fact]
    public void A_map_keeps_tops_only_near_the_land()
    {
        Assert.InRange(Map.KeptSquares, 1, 1000);
        Assert.Equal(0, new HeightMap([new Vector3(5, -1, 5)], cellSize: 8, floor: 0).KeptSquares);
    }
}
