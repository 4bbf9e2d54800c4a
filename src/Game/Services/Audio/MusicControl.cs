namespace Tolmar.Audio;

/// <summary>Makes a toggle the music switch, or a slider the music volume.</summary>
public sealed class MusicControl : AudioControl
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Bind(soundManager.MusicEnabled, ToggleMusic, soundManager.MusicVolume, ChangeMusicVolume);
    }

    private void ToggleMusic(bool value) => soundManager.MusicEnabled = value;

    private void ChangeMusicVolume(float value) => soundManager.MusicVolume = value;
}
