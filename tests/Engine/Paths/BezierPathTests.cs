/*
 * Checks that a path is addressed by the distance travelled along it, past its ends and round a
 * closed curve, with each path spawned into the scene so that its object's pose counts too.
 */
namespace Korvane.Tests;

public sealed class BezierPathTests : EngineTest
{
    [Theory]
    [InlineData(EndOfPath.Loop, -1f, 9f)]
    [InlineData(EndOfPath.Loop, 23f, 3f)]
    [InlineData(EndOfPath.Reverse, 12f, 8f)]
    [InlineData(EndOfPath.Reverse, -3f, 3f)]
    [InlineData(EndOfPath.Stop, 12f, 10f)]
    [InlineData(EndOfPath.Stop, -2f, 0f)]
    public void Distance_beyond_the_ends_follows_the_rule(EndOfPath rule, float asked, float expected)
    {
        // The straight path is 10 long however unevenly its points lie, so Loop turns 23 into 3
        // and Reverse turns 12 into 8.
        var path = Spawn(new BezierPath([Vector3.Zero, Vector3.Right, Vector3.Right * 10]));
        Assert.Equal(expected, path.PointAt(asked, rule).X, 0.001f);
    }

    [Fact]
    public void A_loop_through_uneven_points_is_flown_at_an_even_pace_facing_ahead_wherever_its_object_is()
    {
        var path = Spawn(new BezierPath([new(0, 0, 0), new(40, 5, 0), new(900, 30, 100), new(500, 0, 600)], closed: true));
        path.transform.SetPose(new Vector3(5, 60, 7), Quaternion.Euler(0, 70, 0));

        Assert.Equal(path.transform.Position, path.PointAt(0));
        // Starting at 0 and running 10 past Length takes the samples over the seam of the loop
        // from both sides.
        for (float distance = 0; distance < path.Length + 10; distance += 0.5f)
        {
            var stride = path.PointAt(distance + 0.25f) - path.PointAt(distance - 0.25f);
            Assert.Equal(0.5f, stride.Length(), 0.015f);
            Assert.InRange(Vector3.Angle(stride, path.RotationAt(distance) * Vector3.Forward), 0, 1);
        }
    }
}
