namespace Korvane.Content;

/// <summary>The start scene's camera, and the points of view that it blends between.</summary>
internal static class BattleCameras
{
    // A little below the plane, so that the menu shows it against the sky: from above, trees and roofs far below would
    // seem to pass right by it.
    public static readonly Vector3 MenuOffset = new(17f, -1.5f, 28f);

    /// <summary>The view from outside the plane, which a plane too wide for it widens.</summary>
    public const float OutsideFieldOfView = 54f;

    private static readonly NoiseProfile Rattle = new(Position: new(0.04f, 0.04f, 0.02f), Rotation: new(0.7f, 0.7f, 1.1f));

    public static SceneObject Build(Camera camera)
    {
        var root = new SceneObject("Cameras");
        root.Child("MainCamera").With(camera, new CameraRig(), new CameraBrainLink());
        camera.RemoveLayerFromCullingMask(Layers.Hangar);
        root.Add(new CameraController
        {
            mainCamera = camera,
            shakePresets = [Shake(Shakes.Small, 0.2f, 0.35f), Shake(Shakes.Middle, 0.4f, 0.8f), Shake(Shakes.Big, 0.7f, 1.7f)],
        });

        Add(root, VirtualCameraName.Wait, Outside(MenuOffset));
        Add(root, VirtualCameraName.BombingWait, Outside(new(13f, 11f, 27f)));
        Add(root, VirtualCameraName.Game, Gunner(fieldOfView: 60f, blend: 0.8f));
        Add(root, VirtualCameraName.Shoot, Gunner(fieldOfView: 54f, blend: 0.5f));
        Add(root, VirtualCameraName.Bombing, Gunner(fieldOfView: 60f, blend: 0.8f));
        Add(root, VirtualCameraName.BombingShoot, Gunner(fieldOfView: 53f, blend: 0.5f));
        return root;
    }

    private static RigCamera Outside(Vector3 offset) => new()
    {
        FollowOffset = offset, FollowHeadingOnly = true, TurnEaseTime = 1.5f, FieldOfView = OutsideFieldOfView, BlendTime = 1f,
        Clearance = new(), Composer = new() { TrackedOffset = new(0f, -0.5f, 0f) },
    };

    private static RigCamera Gunner(float fieldOfView, float blend) => new()
    {
        FieldOfView = fieldOfView, BlendTime = blend, Composer = new() { TrackedOffset = Vector3.Forward * 100f, Roll = 1f },
    };

    private static void Add(SceneObject root, VirtualCameraName name, RigCamera view)
    {
        view.Noise = new NoiseChannel();
        var holder = root.Child(name.ToString());
        holder.Add(
            new RemoteVirtualCamera { cameraName = name, cameras = [new() { virtualCamera = holder.Child("View").Add(view) }] });
    }

    private static RigShakePreset Shake(string name, float duration, float amplitude) =>
        new() { presetName = name, noiseProfile = Rattle, duration = duration, amplitude = amplitude, frequency = 14f };
}
