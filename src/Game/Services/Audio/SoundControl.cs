namespace Tolmar.Audio;

/// <summary>Makes a toggle the sound switch, or a slider the sound volume.</summary>
public sealed class SoundControl : AudioControl
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Bind(soundManager.SoundEnabled, ToggleSound, soundManager.SoundVolume, ChangeSoundVolume);
    }

    private void ToggleSound(bool value) => soundManager.SoundEnabled = value;

    private void ChangeSoundVolume(float value) => soundManager.SoundVolume = value;
}
