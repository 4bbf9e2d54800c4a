/// <summary>A named camera shake, which fades from its amplitude to nothing over its duration.</summary>
public sealed class RigShakePreset : DataAsset
{
    public string? presetName;
    public NoiseProfile? noiseProfile;
    public float duration = 1f;
    public float amplitude = 0.5f;
    public float frequency = 10f;
}
