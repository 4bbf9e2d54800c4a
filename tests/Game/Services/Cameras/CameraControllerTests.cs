/*
 * Checks how CameraController switches between rig cameras, changes their aim and shakes them. The
 * constructor builds a controller with two cameras and makes Game the active one, so each test
 * starts from there. Results are read from the cameras themselves: IsRunning, the composer's
 * offset and the noise gains.
 */
namespace Korvane.Tests;

public sealed class CameraControllerTests : EngineTest
{
    private readonly CameraController _controller;
    private readonly RigCamera _game, _shoot;

    public CameraControllerTests()
    {
        _controller = Build();
        _game = _controller.GetVirtualCamera(VirtualCameraName.Game)!;
        _shoot = _controller.GetVirtualCamera(VirtualCameraName.Shoot)!;
        _controller.SwitchCamera(VirtualCameraName.Game);
        Host.Step();
    }

    /// <summary>A controller in the world with the cameras Game and Shoot and the default shake.</summary>
    internal static CameraController Build()
    {
        var root = new SceneObject("Cameras");
        var main = root.Child("Main").Add<Camera>();
        main.sceneObject.Add<CameraRig>();
        foreach (var name in new[] { VirtualCameraName.Game, VirtualCameraName.Shoot })
        {
            var camera = root.Child($"{name}").Add(new RigCamera { Composer = new(), Noise = new() });
            camera.sceneObject.Add(new RemoteVirtualCamera { cameraName = name, cameras = [new() { virtualCamera = camera }] });
        }
        // Only Game and Shoot get a camera; a switch to another name finds none.
        root.Add(new CameraController { mainCamera = main, shakePresets = [new() { presetName = "MiddleShakePreset" }] });
        return root.Spawn().Get<CameraController>();
    }

    private static (float, float) Gains(RigCamera camera) => (camera.Noise!.AmplitudeGain, camera.Noise.FrequencyGain);

    [Fact]
    public void A_switch_leaves_one_camera_on_blends_to_it_and_undoes_the_changed_aim()
    {
        _game.Composer!.TrackedOffset = Vector3.Up;
        _controller.ChangeOffset(new Vector3(0, -10, 7), reset: false);
        _controller.ChangeOffset(null, reset: true);
        // The reset does not show at once: the changed aim stays until the switch below brings
        // back the earlier one.
        Assert.Equal(new Vector3(0, -10, 7), _game.Composer.TrackedOffset);

        _controller.SwitchCamera(VirtualCameraName.Shoot);
        Host.Step();

        Assert.Equal((false, true, Vector3.Up), (_game.IsRunning, _shoot.IsRunning, _game.Composer.TrackedOffset));
        Assert.Same(_shoot, _controller.activeBlend?.To);
        _controller.CompleteCurrentBlend();
        Assert.Null(_controller.activeBlend);

        _controller.SwitchCamera(VirtualCameraName.Lobby);
        // Lobby has no camera, so Shoot is turned off while its name remains the active one.
        Assert.Equal((false, VirtualCameraName.Shoot), (_shoot.IsRunning, _controller.activeCameraName));
    }

    [Fact]
    public void A_shake_fades_linearly_and_ends_with_both_gains_at_zero()
    {
        _controller.TestShakeCamera();
        Assert.Equal((0.5f, 10f), Gains(_game));
        Host.Run(0.5f);
        // The shake starts at 0.5 and lasts 1 s, so half remains at 0.5 s, and at 1.05 s it is
        // over.
        Assert.Equal(0.25f, _game.Noise!.AmplitudeGain, 0.01f);
        Host.Run(0.55f);
        Assert.Equal((0f, 0f), Gains(_game));

        Assert.Equal("ShakePreset Quake not found", Assert.ThrowsAny<Exception>(() => _controller.ShakeCamera("Quake")).Message);
    }

    [Fact]
    public void A_shake_replaced_after_a_switch_leaves_the_first_camera_still()
    {
        _controller.TestShakeCamera();
        _controller.SwitchCamera(VirtualCameraName.Shoot);
        Host.Step(5);
        // The running shake does not move over to the new camera.
        Assert.Equal((0f, 0f), Gains(_shoot));

        _controller.TestShakeCamera();
        Host.Step();

        // The new shake must clear the gains of the camera that the old one was using, or Game
        // would go on trembling.
        Assert.Equal((0f, 0f), Gains(_game));
        Assert.Equal(0.5f, _shoot.Noise!.AmplitudeGain, 0.02f);
    }
}
