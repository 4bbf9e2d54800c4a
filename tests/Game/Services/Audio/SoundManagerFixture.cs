/*
 * Builds a working SoundManager for the audio tests, with its own library, mixer and injector. The
 * constructor calls Boot, and a test that restarts the engine calls it again, which replaces
 * Manager and Library; references taken before that belong to the old manager.
 */
using Kelmoor.Inject;
using Tolmar.Audio;

namespace Korvane.Tests;

/// <summary>A sound manager with a few silent clips: sounds of one second and tracks of four.</summary>
public abstract class SoundManagerFixture : EngineTest
{
    protected SoundManagerFixture() => Boot();

    protected SoundManager Manager { get; private set; } = null!;
    protected AudioLibrary Library { get; private set; } = null!;
    protected SoundMixer Mixer => Manager.audioMixer;
    /// <summary>
    /// Searched anew on each access, so the array and its indexes change as sounds come and go.
    /// </summary>
    protected SoundSource[] Sources => Manager.AllInChildren<SoundSource>();

    /// <summary>
    /// Single throws if a name is missing or is used by both a sound and a track.
    /// </summary>
    protected AudioClipItem Item(string name) => Library.sounds.Concat(Library.music).Single(item => item.audioClipName == name);

    protected void Boot()
    {
        Library = new AudioLibrary
        {
            sounds = [Silence("shot", 1, AudioClipLifeTime.DontDestroy), Silence("once", 1, AudioClipLifeTime.DestroyAfterPlay),
                Silence("local", 1), new AudioClipItem { audioClipName = "broken" }],
            music = [Silence("a", 4), Silence("b", 4), Silence("c", 4)],
        };
        var mixer = new SoundMixer();
        Manager = Spawn(new SoundManager
        {
            audioMixer = mixer, audioLibraries = [Library],
            soundMixerGroup = mixer.AddGroup("SoundVolume"), musicMixerGroup = mixer.AddGroup("MusicVolume"),
        });
        var container = new KelInjectContainer();
        container.RegisterSingleton(Manager);
        // The container is made anew with each manager, so that injection after a second Boot
        // yields the current one.
        KelInject.SetInjector(container);
        Host.Step();
    }

    /// <summary>
    /// Only the reference is filled in, not the clip itself, so the first play has to load it.
    /// </summary>
    private static AudioClipItem Silence(string name, float seconds, AudioClipLifeTime lifeTime = default) =>
        new() { audioClipName = name, lifeTime = lifeTime, audioClipReference = new(name, seconds, () => new Signal(seconds)) };
}
