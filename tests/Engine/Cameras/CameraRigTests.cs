/*
 * Checks how a CameraRig poses the camera it sits on from the RigCameras in the scene: cuts,
 * blends, offsets, noise and orbits. The constructor puts a rig on a new camera, and xUnit builds
 * a new instance for each test case, so a test begins with a rig and no RigCamera. The tests spawn
 * targets, step the host and read the result through Eye.
 */
namespace Korvane.Tests;

public sealed class CameraRigTests : EngineTest
{
    private readonly CameraRig _rig;

    public CameraRigTests() => _rig = Spawn(new Camera()).sceneObject.Add<CameraRig>();

    private Vector3 Eye => _rig.transform.Position;

    private static RigCamera At(float x, float blendTime = 1)
    {
        var camera = Spawn(new RigCamera { BlendTime = blendTime });
        camera.transform.Position = Vector3.Right * x;
        return camera;
    }

    [Fact]
    public void The_first_camera_cuts_later_ones_blend_and_the_rig_falls_back_without_a_jump()
    {
        var first = At(10);
        Host.Step();
        Assert.Equal((10f, null), (Eye.X, _rig.ActiveBlend));

        var second = At(20);
        // The first frame shows the blend at its start, so 31 steps make 30 frames of 1/60 s: half
        // of the one-second blend, halfway from 10 to 20.
        Host.Step(31);
        Assert.Equal(15, Eye.X, 0.01f);

        second.sceneObject.SetActive(false);
        Host.Step();
        Assert.Same(first, _rig.ActiveBlend?.To);
        // The way back starts from the blended view at 15, so a single frame may move the eye only
        // a little towards 10.
        Assert.Equal(15, Eye.X, 0.3f);

        _rig.ClearBlend();
        Host.Step();
        Assert.Equal(10, Eye.X);
    }

    [Fact]
    public void Even_the_shortest_blend_can_be_seen_for_a_frame()
    {
        At(0);
        Host.Step();
        At(5, blendTime: 0.001f);
        Host.Step();
        Assert.NotNull(_rig.ActiveBlend);
        Host.Step();
        Assert.Equal((5f, null), (Eye.X, _rig.ActiveBlend));
    }

    [Fact]
    public void Offsets_are_in_the_targets_space_and_a_destroyed_target_holds_the_pose()
    {
        var plane = SceneObject.Create("Plane").transform;
        plane.SetPose(new Vector3(100, 0, 0), Quaternion.Euler(0, 90, 0));
        Spawn(new RigCamera
        {
            Follow = plane, LookAt = plane, FollowOffset = new Vector3(0, 0, -10),
            Composer = new Composer { TrackedOffset = new Vector3(0, -20, 10) },
        });
        Vector3 noticedAt = default;
        CameraRig.Updated += () => noticedAt = Eye;

        Host.Step();
        // A yaw of 90 turns the plane's forward to +X, so ten behind it is 100 - 10 = 90. Reading
        // 90 inside the event shows that it is raised after the rig has moved.
        Assert.Equal(90, noticedAt.X, 0.001f);
        plane.sceneObject.Destroy();
        Host.Step(5);

        Assert.Equal(90, Eye.X, 0.001f);
        // The tracked offset comes to (110, -20, 0) in the world, which is 20 ahead of and 20
        // below the eye.
        Assert.InRange(Vector3.Angle(new Vector3(1, -1, 0), _rig.transform.Forward), 0, 0.1f);
    }

    [Fact]
    public void Noise_shakes_the_view_and_leaves_nothing_behind()
    {
        var noise = At(10).Noise = new NoiseChannel { Profile = new NoiseProfile(Vector3.One, Vector3.One) };
        noise.SetGains(0.5f, 10);
        Host.Step(10);
        Assert.InRange(Vector3.Distance(Eye, Vector3.Right * 10), 0.01f, 0.9f);

        noise.SetGains(0, 0);
        Host.Step();
        Assert.Equal((Vector3.Right * 10, Quaternion.Identity), (Eye, _rig.transform.Rotation));
    }

    [Theory]
    [InlineData("Mouse X", -5f, 0f)]
    [InlineData("Jump", 0f, -5f)]
    public void An_orbit_turns_with_its_named_axis_only(string axis, float x, float z)
    {
        var model = SceneObject.Create("Model").transform;
        var orbit = new Orbit { InputAxis = axis, Speed = 3 };
        Spawn(new RigCamera { Follow = model, FollowOffset = Vector3.Back * 5, Orbit = orbit });

        // Dragging 300 pixels at speed 3 makes a quarter turn, from (0, 0, -5) to (-5, 0, 0).
        Host.Drag(new Vector2(100, 500), new Vector2(400, 500));

        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), Eye), 0, 0.01f);
    }
}
