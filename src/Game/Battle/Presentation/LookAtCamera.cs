using Kelmoor.Inject;

namespace Korvane;

/// <summary>Keeps an object's forward axis pointing away from the main camera.</summary>
public sealed class LookAtCamera : Component
{
    [Inject] private CameraController _cameraController = null!;

    protected override void OnCreate() => KelInject.InjectMono(this);
    protected override void OnFrame() => transform.Forward = transform.Position - _cameraController.mainCamera.transform.Position;
}
