/// <summary>A rig camera together with its name.</summary>
public sealed class VirtualCamera
{
    public VirtualCameraName cameraName;
    public RigCamera? virtualCamera;
}
