/*
 * Fixes the conventions for rotations and screen points that other code depends on: the sense of
 * yaw and pitch, the range of Euler angles, and the origin and depth of screen coordinates. It
 * also covers poses with no proper answer, which must come out finite. AssertNear compares by
 * distance, as rounding rules out exact equality here.
 */
namespace Korvane.Tests;

public sealed class SpaceTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(90, 90, 45, 0, -1, 0)]
    [InlineData(0, 180, 30, 0, 0, -1)]
    public void Positive_yaw_turns_right_and_positive_pitch_tips_the_nose_down(float x, float y,
        float z, float fx, float fy, float fz)
    {
        var forward = new Vector3(fx, fy, fz);
        // Roll turns about the forward axis, so the 45 and 30 in the last two rows must not change
        // the result.
        AssertNear(forward, Quaternion.Euler(x, y, z) * Vector3.Forward);
        AssertNear(forward, Quaternion.Look(forward) * Vector3.Forward);
    }

    [Theory]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    public void Euler_angles_read_back_from_0_to_360(float x, float y, float z, float ex, float ey, float ez) =>
        AssertNear(new Vector3(ex, ey, ez), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void Degenerate_poses_never_give_NaN()
    {
        var parent = SceneObject.Create("Flat").transform;
        var child = parent.sceneObject.Child("Child").transform;
        parent.LocalScale = Vector3.Zero;
        parent.Rotation = default;
        // A parent scaled to zero cannot be divided out, so the child has to stay at the origin.
        child.Position = Vector3.One;
        child.Forward = Vector3.Zero;

        Assert.Equal(Vector3.Zero, child.Position);
        Assert.Equal(Quaternion.Identity, child.Rotation);
    }

    [Fact]
    public void Screen_points_count_from_the_bottom_left_and_mirror_behind_the_camera()
    {
        var camera = Spawn(new Camera { FieldOfView = 90f });
        camera.transform.SetPose(new Vector3(0, 5, 0), Quaternion.Euler(0, 90, 0));

        // The point is 10 ahead, 10 up and 1 to the right. At 90 degrees, 960 pixels span 10
        // units, so 1 unit is 96 pixels: 540 + 96 = 636.
        AssertNear(new Vector3(636, 1920, 10), camera.WorldToScreen(new Vector3(10, 15, -1)), 0.05f);
        AssertNear(new Vector3(444, 0, -10), camera.WorldToScreen(new Vector3(-10, 15, -1)), 0.05f);
        // This point lies in the camera's own plane, at depth zero, where a plain division would
        // overflow.
        Assert.True(float.IsFinite(camera.WorldToScreen(new Vector3(0, 9, 3)).X));
        AssertNear(new Vector3(10, 15, -1), camera.ScreenToWorld(new Vector3(636, 1920, 10)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
