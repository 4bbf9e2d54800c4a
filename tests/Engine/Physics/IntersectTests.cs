namespace Korvane.Tests;

public sealed class IntersectTests
{
    private static readonly Vector3 Rod = new(5, 0.1f, 0.1f);

    // Long thin shapes are where the balls inside and round a shape are furthest from the shape itself.
    [Theory]
    [InlineData(0, 0, 0, true)]     // one in the other
    [InlineData(9, 0, 0, true)]     // end to end, a metre into each other
    [InlineData(0, 0, 1, false)]    // side by side, 0.8 m apart
    [InlineData(0, 0.15f, 0, true)] // side by side, touching along their length
    [InlineData(100, 0, 0, false)]
    public void Two_rods_meet_only_where_their_shapes_do(float x, float y, float z, bool meet)
    {
        var a = new RoundedBox(Vector3.Zero, Quaternion.Identity, Rod, 0);
        var b = new RoundedBox(new Vector3(x, y, z), Quaternion.Identity, Rod, 0);

        Assert.Equal((meet, meet), (Intersect.Overlap(a, b), Intersect.Penetrate(a, b, out _, out _, out _)));
    }
}
