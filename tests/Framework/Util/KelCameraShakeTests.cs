/*
 * Checks that a shake moves the camera, ends, and puts it back however it ends. The constructor
 * spawns a camera at the origin and a shaker. Rest is judged by the view matrix, which shows a
 * shake of either type.
 */
using Kelmoor.Cameras;
using static Kelmoor.Cameras.KelCameraShake;

namespace Korvane.Tests;

public sealed class KelCameraShakeTests : EngineTest
{
    private readonly Camera _camera;
    private readonly KelCameraShake _shaker;

    public KelCameraShakeTests() => (_camera, _shaker) = (Spawn(new Camera()), Spawn(new KelCameraShake()));

    private bool IsAtRest => _camera.ViewMatrix.IsIdentity;

    [Theory]
    [InlineData(ShakeType.CameraMatrix)]
    [InlineData(ShakeType.LocalPosition)]
    public void A_preset_shakes_for_its_cycles_and_leaves_the_camera_at_rest(ShakeType type)
    {
        int ends = 0;
        // Null means the event never came, which the check at the end tells apart from false.
        bool? restingWhenHeard = null;
        _shaker.EventEndShaking += _ => ends++;
        _shaker.EventPostShake += _ => restingWhenHeard = IsAtRest;
        _shaker.presets.Add(DataAsset.Create("Hit", new KelCameraShakePreset { shakeType = type }));
        _shaker.Shake("Hit");
        Host.Run(0.2f);
        Assert.False(IsAtRest);
        // A matrix shake leaves the transform alone; a position shake moves it.
        Assert.Equal(type == ShakeType.CameraMatrix, _camera.transform.LocalPosition == Vector3.Zero);

        Host.Run(0.15f);
        Assert.True(IsAtRest && !_shaker.IsShaking);
        // The last post-shake event came while the camera was still displaced, before it was put
        // back.
        Assert.Equal((1, false), (ends, restingWhenHeard));

        _shaker.Shake("Miss");
        ExpectWarning("Can't find `Miss` preset!");
    }

    [Theory]
    [InlineData("overlap")]
    [InlineData("deactivate")]
    [InlineData("cancel")]
    public void However_shakes_end_the_camera_is_put_back(string how)
    {
        _shaker.Shake(new KelCameraShakePreset { shakeType = ShakeType.LocalPosition });
        // Only the overlap case is left to run out by itself; the other two are stopped from
        // outside after three frames.
        _shaker.Shake(new KelCameraShakePreset { numShakes = how == "overlap" ? 4 : 100, decay = 0 });
        Host.Step(3);
        if (how == "deactivate") _shaker.sceneObject.SetActive(false);
        if (how == "cancel") CancelAllShakes(0.3f);
        // Long enough for the cancel, which takes 0.3 seconds, to finish.
        Host.Run(1);
        Assert.True(IsAtRest && !_shaker.IsShaking && !_shaker.IsCancelling);
    }
}
