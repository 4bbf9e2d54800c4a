using Kelmoor.Inject;
using Vantrel;

namespace Korvane;

/// <summary>The 3D hangar: for each upgrade line a place where one model stands, and a camera that orbits it.</summary>
public sealed class Hangar : Component
{
    private const int LineCount = 3;

    /// <summary>An axis that no touch moves.</summary>
    private const string StillAxis = "Jump";

    // One of each for every line.
    public Vector3[] labelOffsets = [];
    public Transform[] spawnPoints = [];
    public RigCamera[] cameras = [];
    public ParticleEmitter[] unlockEffects = [];

    public TweenSettings modelHideTween = new(), modelShowTween = new(), shakeTween = new();
    public string inputAxisName = "Mouse X";

    private readonly Template?[] _lastModels = new Template?[LineCount];

    /// <summary>None while a swap is under way.</summary>
    private readonly Transform?[] _models = new Transform?[LineCount];
    private readonly int[] _requests = new int[LineCount];
    [Inject] private CameraController _cameraController = null!;
    private PlayerUpgradeData _upgrades = null!;
    private int _originCullingMask;
    private int _upgradeIndex;

    public Transform activeSpawnPoint { get; private set; } = null!;

    public void Initialize()
    {
        SpawnInitialModels();
        SwitchCamera(-1);
    }

    public void ChangeView(int index) => SwitchCamera(_upgradeIndex = index);

    public void Open()
    {
        SwitchCameraCullingToHangar();
        EnableCameraMove(false);
    }

    public void Close()
    {
        SwitchCameraCullingToGame();
        SwitchCamera(-1);
    }

    public void EnableCameraMove(bool value)
    {
        foreach (var camera in cameras) camera.Orbit!.InputAxis = value ? inputAxisName : StillAxis;
    }

    /// <summary>A newer request for a line replaces one that is still under way.</summary>
    public void UpdateModel(int index, int selected, bool instant, Action? callback)
    {
        var reference = _upgrades.GetHangarModelReference(index, selected);
        if (reference == _lastModels[index]) callback?.Invoke();
        else SwapModel(index, _lastModels[index] = reference, instant, callback).Forget();
    }

    public void ShowFlyingLabel(string hint) =>
        Menu.Require<FlyingLabelsController>()
            .SpawnLabel(hint, activeSpawnPoint.Position + labelOffsets[_upgradeIndex], "UpgradeHint");

    public void ShowUnlockAnimation()
    {
        unlockEffects[_upgradeIndex].Play();
        Rescale(_models[_upgradeIndex], 2f, Vector3.One, modelShowTween);
    }

    public void ShakeWeapon()
    {
        Log.Info($"ShowUnlockAnimation: _upgradeIndex = {_upgradeIndex}");
        Rescale(_models[_upgradeIndex], 1f, shakeTween.value, shakeTween)?.WithLoops(shakeTween.loopsCount, shakeTween.LoopType);
    }

    protected override void OnCreate()
    {
        KelInject.InjectMono(this);
        _upgrades = Settings.Require<CharacterData>().upgrades;
        _originCullingMask = _cameraController.mainCamera.CullingMask;
    }

    private static Tween? Rescale(Transform? model, float from, Vector3 to, TweenSettings settings)
    {
        model.KillTweens();
        return model?.TweenLocalScale(to, settings.duration).From(new Vector3(from)).WithEase(settings.ease);
    }

    private void SwitchCameraCullingToHangar() => _cameraController.mainCamera.CullingMask = 1 << Layers.Hangar;
    private void SwitchCameraCullingToGame() => _cameraController.mainCamera.CullingMask = _originCullingMask;

    private void SpawnInitialModels()
    {
        for (int line = 0; line < _upgrades.upgrades.Length; line++)
            UpdateModel(line, _upgrades.GetSelected(line), instant: true, null);
    }

    private async Job SwapModel(int index, Template reference, bool instant, Action? callback)
    {
        int request = ++_requests[index];
        var (point, old) = (spawnPoints[index], _models[index]);
        _models[index] = null;
        if (!instant && old is not null)
        {
            Rescale(old, old.LocalScale.X, Vector3.Zero, modelHideTween);
            if (await AwaitEx.Delay(modelHideTween.duration, this) || request != _requests[index]) return;
        }

        point.DestroyChildren();
        if (await reference.InstantiateAsync(point.Position, point.Rotation, point) is not { } model) return;
        if (request == _requests[index]) _models[index] = model.transform;
        else model.Destroy();
        callback?.Invoke();
        if (!instant) Rescale(model.transform, 0f, Vector3.One, modelShowTween);
    }

    private void SwitchCamera(int index)
    {
        if (index >= 0) activeSpawnPoint = spawnPoints[index];
        for (int i = 0; i < cameras.Length; i++) cameras[i].sceneObject.SetActive(i == index);
    }
}
