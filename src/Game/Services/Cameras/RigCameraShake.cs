/// <summary>A plain shaker for one rig camera: full strength for a time, then back to an idle sway.</summary>
public class RigCameraShake : Component
{
    public float IdleAmplitude = 0.1f;
    public float IdleFrequency = 1f;
    public float DefaultShakeAmplitude = 0.5f;
    public float DefaultShakeFrequency = 10f;

    // Left for a subclass to fill in.
    protected Vector3 _initialPosition;
    protected Quaternion _initialRotation;
    protected NoiseChannel? _perlin;
    protected RigCamera? _virtualCamera;

    static RigCameraShake() => World.OnReset(() => instance = null);

    public static RigCameraShake? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    public virtual void ShakeCamera(float duration) => ShakeCamera(duration, DefaultShakeAmplitude, DefaultShakeFrequency);

    public virtual void ShakeCamera(float duration, float amplitude, float frequency) =>
        StartRoutine(ShakeCameraCo(duration, amplitude, frequency));

    public virtual void CameraReset() => _perlin?.SetGains(IdleAmplitude, IdleFrequency);

    protected virtual IEnumerator<Wait> ShakeCameraCo(float duration, float amplitude, float frequency)
    {
        _perlin?.SetGains(amplitude, frequency);
        yield return Wait.Seconds(duration);
        CameraReset();
    }
}
