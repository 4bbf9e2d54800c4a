using Tolmar.Audio;

namespace Korvane.Content;

/// <summary>Every clip of the game, the libraries that list them and the start scene's object that plays them.</summary>
public static class SoundBank
{
    public static readonly SoundClip Music = MusicPerformance.Build();

    /// <summary>In about the order in which a new player meets them, which is the order in which they are rendered.</summary>
    public static readonly IReadOnlyList<SoundClip> Effects =
        [.. PlaneSounds.Build(), .. RewardSounds.Build(), .. WeaponSounds.Build(), .. ImpactSounds.Build()];

    public static readonly Asset<AudioLibrary> EffectLibrary =
        new("EffectLibrary", () => new() { sounds = [.. Effects.Select(Item)] });

    public static readonly Asset<AudioLibrary> MusicLibrary = new("MusicLibrary", () => new() { music = [Item(Music)] });

    private static readonly Asset<Mixing> Mix = new("Mixer", () => new());

    /// <summary>A draft for the start scene: the sound manager, and the music, which plays from the menu on.</summary>
    public static SceneObject BuildManager()
    {
        var root = new SceneObject("SoundManager");
        root.Add(new SoundManager
        {
            audioMixer = Mix.Value.Mixer, soundMixerGroup = Mix.Value.SoundGroup, musicMixerGroup = Mix.Value.MusicGroup,
            audioLibraries = [EffectLibrary, MusicLibrary],
        });
        root.Child("Music").Add(new SceneMusic { musicNames = [SoundNames.Music], mixDuration = 1.5f });
        return root;
    }

    /// <summary>A component that plays a sound each time its object is switched on, and obeys the sound switch.</summary>
    public static SoundSource OnShow(string soundName) => Source(soundName, playOnEnable: true);

    /// <summary>The same, but silent until it is played.</summary>
    public static SoundSource OnDemand(string soundName) => Source(soundName, playOnEnable: false);

    private static SoundSource Source(string soundName, bool playOnEnable) =>
        new()
        {
            Clip = Effects.Single(clip => clip.Name == soundName), Group = Mix.Value.SoundGroup,
            PlayOnEnable = playOnEnable
        };

    // Synthesised clips last as long as the process, so releasing one would gain nothing.
    private static AudioClipItem Item(SoundClip clip) =>
        new() { audioClipName = clip.Name, audioClipReference = clip, lifeTime = AudioClipLifeTime.DontDestroy };

    private sealed class Mixing : DataAsset
    {
        public Mixing()
        {
            SoundGroup = Mixer.AddGroup(SoundManager.SOUND_VOLUME_EXPOSED_NAME);
            MusicGroup = Mixer.AddGroup(SoundManager.MUSIC_VOLUME_EXPOSED_NAME);
        }

        public SoundMixer Mixer { get; } = new();
        public MixerGroup SoundGroup { get; }
        public MixerGroup MusicGroup { get; }
    }
}
