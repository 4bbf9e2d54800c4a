/// <summary>Tells the main camera what its scene wants kept of the picture's depth.</summary>
public sealed class CameraDepth : Component
{
    public DepthCapture mode;

    protected override void OnStart() => Camera.Main?.DepthCapture = mode;
}
