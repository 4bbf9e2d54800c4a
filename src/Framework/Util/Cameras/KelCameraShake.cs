/*
 * Starts shakes on a component's cameras, and through static calls on every enabled component at
 * once. The Shake overloads lead to the one with eight arguments, which draws random signs, packs
 * the values into a Wave and starts a DoShake routine for each camera. OnEnable and OnDisable
 * maintain the static list that ForAll walks, so ShakeAll and CancelAllShakes reach enabled
 * components alone. A preset first overwrites the component's settings and may ask for rumble,
 * then takes the same path.
 */
using Kelmoor.Core;

namespace Kelmoor.Cameras;

/// <summary>Shakes cameras with a decaying oscillation. Shakes that overlap on a camera are averaged.</summary>
public sealed partial class KelCameraShake : Component
{
    public enum ShakeType { CameraMatrix, LocalPosition }

    public const float MIN_SHAKE_VALUE = 0.001f;
    public const float MIN_ROTATION_VALUE = 0.001f;

    /// <summary>
    /// Enabled components in the order they were enabled. OnEnable adds, OnDisable removes and a
    /// world reset empties it.
    /// </summary>
    private static readonly List<KelCameraShake> _components = [];

    public event Action<KelCameraShake>? EventStartShaking;
    public event Action<KelCameraShake>? EventEndShaking;
    public event Action<KelCameraShake>? EventPreShake;
    public event Action<KelCameraShake>? EventPostShake;
    public event Action<int, float, float>? EventRumble;
    public event Action<Vector3, Quaternion>? EventShakeOffset;

    public List<Camera> cameras = [];
    public List<KelCameraShakePreset> presets = [];
    public ShakeType shakeType = ShakeType.CameraMatrix;
    public int numShakes = 2;
    public Vector3 shakeAmount = Vector3.One;
    public Vector3 rotationAmount = Vector3.One;
    public float distance = 0.1f;
    public float speed = 50;
    public float decay = 0.2f;
    public bool multiplyByTimeScale = true;

    private bool _shaking;
    private bool _cancelling;

    /// <summary>
    /// Registered once, when the type is first used. Static fields would otherwise keep hold of
    /// components from before the reset.
    /// </summary>
    static KelCameraShake() => World.OnReset(() =>
    {
        _components.Clear();
        Current = null;
    });

    /// <summary>The component that was enabled last.</summary>
    public static KelCameraShake? Current { get; private set; }

    public bool IsShaking => _shaking;
    public bool IsCancelling => _cancelling;

    /// <summary>
    /// Returns a copy, so ForAll can finish its walk even if a called component enables or disables
    /// others and thereby changes _components.
    /// </summary>
    public static KelCameraShake[] GetComponents() => [.. _components];

    public static void ShakeAll() => ForAll(shake => shake.Shake());

    public static void ShakeAll(string aPresetName) => ForAll(shake => shake.Shake(aPresetName));

    public static void ShakeAll(KelCameraShakePreset aPreset) => ForAll(shake => shake.Shake(aPreset));

    public static void ShakeAll(ShakeType aShakeType, int aNumShakes, Vector3 aShakeAmount, Vector3 aRotationAmount,
        float aDistance, float aSpeed, float aDecay, bool aMultiplyByTimeScale) => ForAll(shake =>
        shake.Shake(aShakeType, aNumShakes, aShakeAmount, aRotationAmount, aDistance, aSpeed, aDecay, aMultiplyByTimeScale));

    public static void CancelAllShakes(float aTime = 0) => ForAll(shake => shake.CancelShake(aTime));

    public static Quaternion QuaternionFromMatrix(Matrix4x4 aMatrix) => Quaternion.CreateFromRotationMatrix(aMatrix);

    public void Shake(string aPresetName)
    {
        // The name must match exactly, including case, and the first match wins. An unknown name
        // logs a warning and starts nothing.
        if (presets.Find(preset => preset.Name == aPresetName) is { } found) Shake(found);
        else KelDebug.Warning($"Can't find `{aPresetName}` preset!", this);
    }

    /// <summary>The preset's values also stay as the component's settings.</summary>
    public void Shake(KelCameraShakePreset aPreset)
    {
        (shakeType, numShakes) = (aPreset.shakeType, aPreset.numShakes);
        (shakeAmount, rotationAmount) = (aPreset.shakeAmount, aPreset.rotationAmount);
        (distance, speed, decay) = (aPreset.distance, aPreset.speed, aPreset.decay);
        // The preset stores the opposite sense, so ignoreTimeScale = true becomes
        // multiplyByTimeScale = false.
        multiplyByTimeScale = !aPreset.ignoreTimeScale;
        // Raised once per call, not once per camera, and before the routines start.
        if (aPreset.rumble) EventRumble?.Invoke(aPreset.motorId, aPreset.motorForce, aPreset.motorDuration);
        Shake();
    }

    /// <summary>
    /// Reads the fields as they stand now, so it repeats the last preset's values unless something
    /// has changed them since.
    /// </summary>
    public void Shake() => Shake(shakeType, numShakes, shakeAmount, rotationAmount, distance, speed, decay, multiplyByTimeScale);

    /// <summary>
    /// The arguments serve this shake alone and leave the component's fields untouched, unlike a
    /// shake from a preset.
    /// </summary>
    public void Shake(ShakeType aShakeType, int aNumShakes, Vector3 aShakeAmount, Vector3 aRotationAmount,
        float aDistance, float aSpeed, float aDecay, bool aMultiplyByTimeScale)
    {
        var seed = Rng.InsideUnitBall;
        // One set of signs flips both the movement and the rotation, and is shared by all cameras
        // of this call. A seed of (0.6, 0.2, -0.7) gives (1, -1, -1).
        var signs = new Vector3(seed.X > 0.5f ? 1 : -1, seed.Y > 0.5f ? 1 : -1, seed.Z > 0.5f ? 1 : -1);
        var wave = new Wave(
            aNumShakes, aShakeAmount * signs, aRotationAmount * signs, aDistance, aSpeed, aDecay, aMultiplyByTimeScale);
        // Loops over a copy, so code that runs while a routine starts may change the camera list
        // without breaking the loop.
        foreach (var camera in cameras.ToArray()) StartRoutine(DoShake(camera, aShakeType, wave));
    }

    protected override void OnEnable()
    {
        Current = this;
        // Searches only when no camera was assigned, trying Find first and the main camera second.
        // The one found stays in the list, so a later enable keeps it.
        if (cameras.Count == 0 && (Find<Camera>() ?? Camera.Main) is { } camera) cameras.Add(camera);
        if (cameras.Count == 0) KelDebug.Editor.Warning("Can't find the Cameras!", this);
        _components.Add(this);
    }

    // The routines end with the object, and would leave the cameras wherever their last frame put them.
    protected override void OnDisable()
    {
        _components.Remove(this);
        CancelShake();
    }

    private static void ForAll(Action<KelCameraShake> action) => Array.ForEach(GetComponents(), action);
}
