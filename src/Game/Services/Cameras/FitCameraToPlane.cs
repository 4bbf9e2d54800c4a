using Korvane;
using Kelmoor.Inject;

/// <summary>
/// Widens a named camera's view, as the player's plane is made, for a plane too wide to show whole in it. The screens
/// over the flying plane, the menu first, look through that camera.
/// </summary>
public sealed class FitCameraToPlane : Component
{
    public VirtualCameraName camera;

    /// <summary>The camera's own view, in degrees, which only a plane too wide for it widens.</summary>
    public float fieldOfView;

    /// <summary>
    /// How far from the middle of the screen the plane may reach, as shares of half its width and half its height. It
    /// leaves room for the plane to bank and for the camera to trail its turns.
    /// </summary>
    public Vector2 room = new(0.8f);

    /// <summary>What of the plane is seen.</summary>
    public Transform model = null!;

    [Inject] private CameraController _cameraController = null!;

    protected override void OnCreate()
    {
        KelInject.Inject(this);
        if (_cameraController.GetVirtualCamera(camera) is not { Follow: { } follow, LookAt: { } target } view) return;
        var frame = view.FollowHeadingOnly ? Quaternion.Look(follow.Forward with { Y = 0f }) : follow.Rotation;
        var eye = follow.Position + frame * view.FollowOffset;
        var aim = target.Position + target.Rotation * (view.Composer?.TrackedOffset ?? Vector3.Zero);
        float needed = ModelOutline.HalfViewToFit(eye, aim, ModelOutline.Corners(model), model.Matrix, room);
        view.FieldOfView = ModelOutline.Widened(fieldOfView, needed);
    }
}
