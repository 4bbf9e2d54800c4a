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

    /// <summary>
    /// How far from the middle of the screen a model on show may reach, as shares of half its width and half its height.
    /// A camera widens its view for a model that would reach further, from any side that it orbits to.
    /// </summary>
    public Vector2 showRoom = new(0.9f);

    private readonly Template?[] _lastModels = new Template?[LineCount];

    /// <summary>None while a swap is under way.</summary>
    private readonly Transform?[] _models = new Transform?[LineCount];
    private readonly int[] _requests = new int[LineCount];
    private float[] _fieldsOfView = [];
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
        _fieldsOfView = [.. cameras.Select(camera => camera.FieldOfView)];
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
        if (request == _requests[index]) FitView(index, _models[index] = model.transform);
        else model.Destroy();
        callback?.Invoke();
        if (!instant) Rescale(model.transform, 0f, Vector3.One, modelShowTween);
    }

    // The orbit may take the camera to any side, so the view is fitted to all of them at once, and holds while it turns.
    private void FitView(int line, Transform model)
    {
        const float Step = 10f;
        var camera = cameras[line];
        if (camera is not { Follow: { } follow, LookAt: { } target }) return;
        var corners = ModelOutline.Corners(model);
        var aim = target.Position + target.Rotation * (camera.Composer?.TrackedOffset ?? Vector3.Zero);
        float needed = 0f;
        for (float angle = 0f; angle < 360f; angle += Step)
        {
            var eye = follow.Position + follow.Rotation * Quaternion.Euler(0f, angle, 0f) * camera.FollowOffset;
            needed = MathF.Max(needed, ModelOutline.HalfViewToFit(eye, aim, corners, model.Matrix, showRoom));
        }
        camera.FieldOfView = ModelOutline.Widened(_fieldsOfView[line], needed);
    }

    private void SwitchCamera(int index)
    {
        if (index >= 0) activeSpawnPoint = spawnPoints[index];
        for (int i = 0; i < cameras.Length; i++) cameras[i].sceneObject.SetActive(i == index);
    }
}
