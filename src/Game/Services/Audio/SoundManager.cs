/*
 * Turns two saved switches and two saved volumes into decibel levels on the audio mixer. A change
 * arrives through the four properties or through OnSettingsChanged, which copies the switches from
 * the progress record, and SetLevel writes the result to the mixer. A volume changed while its
 * switch is off is only stored, and is heard once the switch goes on. OnCreate brings the stored
 * volumes into range before the first levels are worked out from them.
 */
using Kelmoor.Core;
using Vantrel.UI;
namespace Tolmar.Audio;

/// <summary>Plays the game's sounds and music by name. This file: its set-up, the switches and the volumes.</summary>
public sealed partial class SoundManager : Component
{
    public const string MUSIC_VOLUME_EXPOSED_NAME = "MusicVolume";
    public const string SOUND_VOLUME_EXPOSED_NAME = "SoundVolume";
    /// <summary>
    /// Seconds between two looks at a playing track, so its end may be noticed about a second late.
    /// </summary>
    public const float WAIT_FINISHED_CHECK_INTERVAL = 1f;
    /// <summary>
    /// The floor for a volume. It stands in for silence because the logarithm of 0 is minus
    /// infinity, while 0.0001 gives -80 dB.
    /// </summary>
    public const float MIN_VOLUME = 0.0001f;

    /// <summary>The identifier of no sound.</summary>
    public const int NoAudio = -1;

    public SoundMixer audioMixer = null!;
    public MixerGroup? soundMixerGroup;
    public MixerGroup? musicMixerGroup;
    /// <summary>
    /// Seconds for each of the two ramps, down and back up. At 0 neither ramp takes a step, so the
    /// music is not ducked.
    /// </summary>
    public float fadeMusicDuration = 0.3f;
    /// <summary>
    /// Multiplies the linear volume before the change to decibels: 0.85 * 0.5 = 0.425, about -7.4
    /// dB.
    /// </summary>
    public float fadedVolumeRatio = 0.5f;
    public List<AudioLibrary> audioLibraries = [];
    public bool dontDestroyOnLoad;

    private readonly SavableValue<bool> soundEnabled = new("SoundManager.soundEnabled", true);
    private readonly SavableValue<bool> musicEnabled = new("SoundManager.musicEnabled", true);
    private readonly SavableValue<float> soundVolume = new("SoundManager.soundVolume", 1f);
    private readonly SavableValue<float> musicVolume = new("SoundManager.musicVolume", 0.85f);
    private SceneObject sounds = null!;
    private SceneObject musics = null!;

    public bool SoundEnabled
    {
        get => soundEnabled.Value;
        set
        {
            if (value == soundEnabled.Value)
                return;

            SetLevel(SOUND_VOLUME_EXPOSED_NAME, value, soundVolume);
            soundEnabled.Value = value;
        }
    }

    public bool MusicEnabled
    {
        get => musicEnabled.Value;
        set
        {
            if (value == musicEnabled.Value)
                return;

            // Sources already playing are rescaled here: one requested at 0.5 with a music volume
            // of 0.85 goes to 0.425, or to 0 when switched off.
            foreach (AudioSourceData entry in sourceMedia.Values)
            {
                if (entry is { IsMusic: true, Source: { } source })
                    source.Volume = value ? entry.RequestedVolume * musicVolume.Value : 0f;
            }

            SetLevel(MUSIC_VOLUME_EXPOSED_NAME, value, musicVolume);
            musicEnabled.Value = value;
        }
    }

    public float SoundVolume
    {
        get => soundVolume.Value;
        set => SetVolume(SOUND_VOLUME_EXPOSED_NAME, soundEnabled, soundVolume, value);
    }

    public float MusicVolume
    {
        get => musicVolume.Value;
        set => SetVolume(MUSIC_VOLUME_EXPOSED_NAME, musicEnabled, musicVolume, value);
    }

    /// <summary>Takes both switches from the progress record.</summary>
    public void OnSettingsChanged()
    {
        SaveBox saveBox = SaveBoxLoader.Load();
        SoundEnabled = saveBox.enableSounds;
        MusicEnabled = saveBox.enableMusic;
        // The setters return early when a switch has not changed, so this routine writes both
        // levels whatever they did.
        StartRoutine(UpdateMixerValues());
    }

    protected override void OnCreate()
    {
        if (dontDestroyOnLoad)
            sceneObject.KeepAcrossScenes();

        sounds = sceneObject.Child("Sounds");
        musics = sceneObject.Child("Musics");
        Scenes.ActiveChanged += OnActiveSceneChanged;
        HoldToRange(soundVolume);
        HoldToRange(musicVolume);
        OnSettingsChanged();
    }

    protected override void OnStart() => KelEngine.Get<Menu>()?.Get<PauseController>()?.EventSettingsChanged += OnSettingsChanged;

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    private static float Decibels(float volume) => 20f * MathF.Log10(Math.Clamp(volume, MIN_VOLUME, 1f));

    private IEnumerator<Wait> UpdateMixerValues()
    {
        yield return Wait.EndOfFrame;
        SetLevel(SOUND_VOLUME_EXPOSED_NAME, soundEnabled.Value, soundVolume);
        SetLevel(MUSIC_VOLUME_EXPOSED_NAME, musicEnabled.Value, musicVolume);
    }

    // A save edited by hand may hold a volume that the setter would never have stored.
    private static void HoldToRange(SavableValue<float> volume)
    {
        float value = volume.Value;
        if (SavedRange.Hold(volume.Key, ref value, MIN_VOLUME, 1f)) volume.Value = value;
    }

    private void SetVolume(string parameter, SavableValue<bool> isOn, SavableValue<float> volume, float value)
    {
        // Setting 0 stores 0.0001, so the saved value stays within the range that HoldToRange
        // enforces.
        volume.Value = Math.Clamp(value, MIN_VOLUME, 1f);
        if (isOn.Value)
            SetLevel(parameter, true, volume);
    }

    private void SetLevel(string parameter, bool isOn, SavableValue<float> volume) =>
        audioMixer.SetDecibels(parameter, Decibels(isOn ? volume.Value : MIN_VOLUME));
}
