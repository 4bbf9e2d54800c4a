using Vantrel;

/// <summary>One variant of a named camera.</summary>
public sealed class RemoteCameraSettings
{
    public required RigCamera virtualCamera;

    public string testValue => "";
}

/// <summary>Gives a rig camera its name. No test varies the cameras, so the first variant is always the one used.</summary>
public sealed class RemoteVirtualCamera : Component
{
    public VirtualCameraName cameraName;
    public RemoteCameraSettings[] cameras = [];

    public AbTestId remoteTestId => AbTestId.None;
}
