// Shaking: one shake at a time, on the noise channel of the camera that was active when it began.
public sealed partial class CameraController
{
    private Routine? _shakeCameraCo;
    private NoiseChannel? _perlin;
    private NoiseChannel? _shakenChannel;

    /// <summary>Stills the active camera. A shake that is still running takes it up again at the end of the frame.</summary>
    public void CameraReset() => _perlin?.SetGains(0f, 0f);

    public void TestShakeCamera() => ShakeCamera(shakePresets[testPresetIndex].presetName);

    public void ShakeCamera(string? presetName)
    {
        foreach (var preset in shakePresets)
        {
            if (preset.presetName != presetName) continue;
            ShakeCamera(_perlin, preset.noiseProfile, preset.duration, preset.amplitude, preset.frequency);
            return;
        }
        throw new KeyNotFoundException($"ShakePreset {presetName} not found");
    }

    public void ShakeCamera(NoiseChannel? perlin, NoiseProfile? noiseProfile, float duration, float amplitude, float frequency)
    {
        if (perlin is null) return;

        // The shake being replaced may be on a camera that has since been left, where nothing else would ever end it.
        _shakeCameraCo?.Stop();
        _shakenChannel?.SetGains(0f, 0f);
        _shakenChannel = perlin;
        _shakeCameraCo = StartRoutine(Shake(perlin, noiseProfile, duration, amplitude, frequency));
    }

    private IEnumerator<Wait> Shake(NoiseChannel perlin, NoiseProfile? profile, float duration, float amplitude, float frequency)
    {
        perlin.Profile = profile;
        perlin.SetGains(amplitude, frequency);
        for (float remaining = duration; remaining > 0f;)
        {
            yield return Wait.EndOfFrame;
            remaining -= Clock.Delta;
            perlin.AmplitudeGain = amplitude * Maths.Clamp01(remaining / duration);
        }
        CameraReset();
    }
}
