using Kelmoor.Inject;

/// <summary>What a named camera is to follow and look at; none leaves that target as it is.</summary>
public sealed class CameraTarget
{
    public VirtualCameraName camera;
    public Transform? follow;
    public Transform? lookAt;
}

/// <summary>Points named cameras at their targets when its object is created.</summary>
public sealed class UpdateCameraTarget : Component
{
    public CameraTarget[] cameraTargets = [];

    [Inject] private CameraController _cameraController = null!;

    protected override void OnCreate()
    {
        KelInject.Inject(this);
        foreach (var target in cameraTargets)
        {
            if (target.follow.IsAlive()) _cameraController.UpdateCameraFollow(target.camera, target.follow);
            if (target.lookAt.IsAlive()) _cameraController.UpdateCameraLookAt(target.camera, target.lookAt);
        }
    }
}
