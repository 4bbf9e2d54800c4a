/// <summary>Switches between the named cameras below it, aims them and shakes the active one.</summary>
public sealed partial class CameraController : Component
{
    public Camera mainCamera = null!;
    /// <summary>
    /// Index into shakePresets of the one that TestShakeCamera plays, so it must lie within that
    /// array.
    /// </summary>
    public int testPresetIndex;
    public RigShakePreset[] shakePresets = [];

    private RemoteVirtualCamera[] _remoteVirtualCameras = [];
    private CameraRig _brain = null!;
    private RigCamera? _activeCamera;
    /// <summary>
    /// The aim to put back at the next switch, or null when there is nothing to undo.
    /// </summary>
    private Vector3? _prevOffset;

    public VirtualCameraName activeCameraName { get; private set; }
    public CameraBlend? activeBlend => _brain.ActiveBlend;

    protected override void OnCreate()
    {
        _remoteVirtualCameras = AllInChildren<RemoteVirtualCamera>();
        // Every named camera starts switched off, so none of them is active until SwitchCamera is
        // called.
        DeactivateAllBut(null);
        _brain = mainCamera.Get<CameraRig>();
    }

    /// <summary>Makes the named camera the only active one. An unknown name switches them all off.</summary>
    public void SwitchCamera(VirtualCameraName virtualCameraName)
    {
        RigCamera? activated = null;
        foreach (var named in _remoteVirtualCameras)
        {
            // The loop goes on after a match, so when several entries share the name, the last one
            // that has a camera wins.
            if (named.cameraName != virtualCameraName) continue;
            if (named.cameras.Length == 0)
            {
                Log.Error($"Can't find remote settings form camera {virtualCameraName} remoteTestId = {named.remoteTestId}");
                continue;
            }

            // Must run while _activeCamera is still the camera being left. If its aim was moved
            // once from (0, 1, 0) to (0, 3, 0), this writes (0, 1, 0) back and clears the stored
            // value.
            ChangeOffset(_prevOffset, reset: true);
            _activeCamera = activated = named.cameras[0].virtualCamera;
            activated.sceneObject.SetActive(true);
            activeCameraName = virtualCameraName;
            // Stills the noise of the camera being left, so it has to come before _perlin moves to
            // the new one.
            CameraReset();
            _perlin = activated.Noise;
        }
        // The new camera is already on when the others go off. If nothing matched, the null passed
        // here switches every one off.
        DeactivateAllBut(activated);
    }

    /// <summary>Moves the active camera's aim. Unless this is itself a reset, the next switch moves it back.</summary>
    public void ChangeOffset(Vector3? offset, bool reset)
    {
        if (offset is null || _activeCamera.IsGone()) return;
        if (_activeCamera.Composer is not { } composer)
        {
            Log.Warning($"The camera has no composer: {_activeCamera.Name}");
            return;
        }

        // Read before the next line overwrites it.
        _prevOffset = reset ? null : composer.TrackedOffset;
        composer.TrackedOffset = offset.Value;
    }

    public void CompleteCurrentBlend() => _brain.ClearBlend();

    /// <summary>
    /// Gives the first camera of the first entry with that name, or null if there is no such entry
    /// or it has no cameras. The follow and look-at setters then do nothing.
    /// </summary>
    public RigCamera? GetVirtualCamera(VirtualCameraName virtualCameraName) =>
        Array.Find(_remoteVirtualCameras, named => named.cameraName == virtualCameraName)
            ?.cameras.FirstOrDefault()?.virtualCamera;

    public void UpdateCameraFollow(VirtualCameraName virtualCameraName, Transform? target) =>
        SetCameraFollow(GetVirtualCamera(virtualCameraName), target);

    public void UpdateCameraFollow(VirtualCameraName[] virtualCameraNames, Transform? target)
    {
        foreach (var name in virtualCameraNames) UpdateCameraFollow(name, target);
    }

    public void UpdateCameraLookAt(VirtualCameraName virtualCameraName, Transform? target) =>
        SetCameraLookAt(GetVirtualCamera(virtualCameraName), target);

    public void UpdateCameraLookAt(VirtualCameraName[] virtualCameraNames, Transform? target)
    {
        foreach (var name in virtualCameraNames) UpdateCameraLookAt(name, target);
    }

    /// <summary>
    /// A null target is assigned like any other, while a null camera skips the assignment.
    /// </summary>
    public void SetCameraFollow(RigCamera? vCamera, Transform? target) => vCamera?.Follow = target;

    public void SetCameraLookAt(RigCamera? vCamera, Transform? target) => vCamera?.LookAt = target;

    private void DeactivateAllBut(RigCamera? kept)
    {
        foreach (var named in _remoteVirtualCameras)
            foreach (var settings in named.cameras)
                if (settings.virtualCamera != kept) settings.virtualCamera.sceneObject.SetActive(false);
    }
}
