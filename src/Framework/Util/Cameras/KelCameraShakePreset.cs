namespace Kelmoor.Cameras;

/// <summary>One authored shake, asked for by the asset's name.</summary>
public sealed class KelCameraShakePreset : DataAsset
{
    public KelCameraShake.ShakeType shakeType = KelCameraShake.ShakeType.CameraMatrix;

    /// <summary>Whole cycles of the oscillation.</summary>
    public int numShakes = 2;

    public Vector3 shakeAmount = Vector3.One;

    /// <summary>In degrees.</summary>
    public Vector3 rotationAmount = Vector3.One;

    public float distance = 0.1f;

    /// <summary>In radians a second.</summary>
    public float speed = 50;

    /// <summary>The share by which the shake weakens after each cycle.</summary>
    public float decay = 0.2f;

    public bool ignoreTimeScale;
    public bool rumble;
    public int motorId;
    public float motorForce;
    public float motorDuration;
}
