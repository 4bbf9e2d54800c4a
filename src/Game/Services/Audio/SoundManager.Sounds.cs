/*
 * Starts sounds from a name, a library reference or a loaded clip. The first two find a library,
 * add an entry to sourceMedia under a new identifier and ask for the clip; the callback goes on to
 * the last PlayAudioClip overload, which creates the source and plays it. NoAudio comes back when
 * no library holds the sound or its entry has gone. The library searches at the end serve music
 * requests as well.
 */
namespace Tolmar.Audio;

// Starting sounds. Every request answers at once with an identifier, though its clip may still be loading.
public sealed partial class SoundManager
{
    private const float DefaultMinDistance = 3f, DefaultMaxDistance = 10f;

    public int PlayAudioClip(string? clipName, float volumeProportion = 1f, bool fadeMusic = false, float pitch = 1f) =>
        PlayAudioClip(clipName, false, volumeProportion, fadeMusic, pitch);

    public int PlayAudioClipLoop(string? clipName, float volumeProportion = 1f, bool fadeMusic = false) =>
        PlayAudioClip(clipName, true, volumeProportion, fadeMusic, 1f);

    public int PlayAudioClip(string? clipName, bool looped, float volumeProportion, bool fadeMusic, float pitch)
    {
        if (string.IsNullOrEmpty(clipName) || GetAudioLibraryBySoundClip(clipName) is not { } library)
            return NoAudio;

        // Entered before the load, so that the identifier can be stopped while the clip is still
        // on its way.
        int audioId = AddEntry(++audioCodeIndex, clipName, volumeProportion).AudioId;
        library.GetSoundClip(clipName, clip =>
        {
            // A stop during the load has removed the entry; the clip then arrives but is not
            // played.
            if (sourceMedia.ContainsKey(audioId))
                PlayAudioClip(clip, looped, volumeProportion, fadeMusic, audioId, pitch: pitch);
        });
        return audioId;
    }

    public int PlayAudioClip(SoundClip? clipReference, float volumeProportion = 1f, bool fadeMusic = false) =>
        PlayAudioClip(clipReference, false, volumeProportion, fadeMusic, Vector3.Zero, DefaultMinDistance, DefaultMaxDistance);

    public int PlayAudioClip(SoundClip? clipReference, Vector3 position, float minDistance, float maxDistance) =>
        PlayAudioClip(clipReference, false, 1f, false, position, minDistance, maxDistance);

    public int PlayAudioClipLoop(SoundClip? clipReference, float volumeProportion = 1f, bool fadeMusic = false) =>
        PlayAudioClip(clipReference, true, volumeProportion, fadeMusic, Vector3.Zero, DefaultMinDistance, DefaultMaxDistance);

    public int PlayAudioClipLoop(
        SoundClip? clipReference, Vector3 position, float volumeProportion, float minDistance, float maxDistance) =>
        PlayAudioClip(clipReference, true, volumeProportion, false, position, minDistance, maxDistance);

    public int PlayAudioClip(
        SoundClip? clipReference, bool looped, float volumeProportion, bool fadeMusic,
        Vector3 position, float minDistance, float maxDistance)
    {
        if (clipReference is null || GetAudioLibraryByReference(clipReference) is not { } library)
            return NoAudio;

        int audioId = AddEntry(++audioCodeIndex, clipReference.Name, volumeProportion).AudioId;
        library.GetSoundClip(clipReference, clip =>
        {
            if (sourceMedia.ContainsKey(audioId))
                PlayAudioClip(clip, looped, volumeProportion, fadeMusic, audioId, position, minDistance, maxDistance);
        });
        return audioId;
    }

    /// <summary>Starts a loaded clip under the given entry, or a new one. At the zero position it is heard everywhere.</summary>
    public int PlayAudioClip(
        SoundClip? clip, bool looped, float volumeProportion, bool fadeMusic, int aAudioCodeIndex = NoAudio,
        Vector3 position = default, float minDistance = DefaultMinDistance, float maxDistance = DefaultMaxDistance,
        float pitch = 1f)
    {
        volumeProportion = Math.Clamp(volumeProportion, 0f, 1f);
        ScanForEndedSources();
        // A sound no longer than fadeMusicDuration leaves the music alone, and so does a null
        // clip, for which the comparison is false. When long sounds overlap, the newest one's
        // routine replaces the one before.
        if (fadeMusic && clip?.Length > fadeMusicDuration)
        {
            fadeMusicRoutine?.Stop();
            fadeMusicRoutine = StartRoutine(FadeMusicOnSeconds(clip.Length));
        }

        // A clip played without an identifier gets a fresh entry with no name, so searches by
        // AudioClipName do not find it. A given identifier must still have its entry, or nothing
        // is played.
        AudioSourceData? entry = aAudioCodeIndex == NoAudio
            ? AddEntry(++audioCodeIndex, null, volumeProportion)
            : sourceMedia.GetValueOrDefault(aAudioCodeIndex);
        if (entry is null)
            return NoAudio;

        // The squared length is compared, so a point nearer than 0.00001 to the origin counts as
        // the zero position.
        bool positional = position.LengthSquared() >= 1e-10f;
        // A placed sound gets an object of its own, as moving the shared one would move the other
        // sources on it. SmartDestroy relies on the difference: it destroys an own object whole,
        // but takes just the source off the shared one.
        SceneObject holder = positional ? sounds.Child("Sound") : sounds;
        SoundSource source = entry.Source = AddSource(holder, clip, soundMixerGroup, looped);
        source.Pitch = pitch;
        if (positional)
        {
            holder.transform.Position = position;
            source.MinDistance = minDistance;
            source.MaxDistance = maxDistance;
            source.SpatialBlend = 1f;
        }

        // A proportion of 0.5 at a sound volume of 0.6 gives 0.3.
        source.Volume = volumeProportion * soundVolume.Value;
        source.Play();
        return entry.AudioId;
    }

    private static SoundSource AddSource(SceneObject holder, SoundClip? clip, MixerGroup? group, bool loop) =>
        holder.Add(new SoundSource { Clip = clip, Group = group, Loop = loop, MinDistance = 0.06f });

    private AudioLibrary? GetAudioLibraryBySoundClip(string clipName) =>
        FindLibrary(clipName, clipName, static (library, name) => library.ContainSoundName(name));

    private AudioLibrary? GetAudioLibraryByReference(SoundClip clipReference) =>
        FindLibrary(clipReference, clipReference.Name, static (library, reference) => library.ContainSoundReference(reference));

    private AudioLibrary? GetAudioLibraryByMusicClip(string clipName) =>
        FindLibrary(clipName, clipName, static (library, name) => library.ContainMusic(name));

    /// <summary>
    /// The first library in audioLibraries that holds the key wins, so their order decides between
    /// equal names. The clip name serves the warning alone; the key is passed on to the test, so
    /// that the callers' lambdas can be static and capture nothing.
    /// </summary>
    private AudioLibrary? FindLibrary<TKey>(TKey key, string clipName, Func<AudioLibrary, TKey, bool> holds)
    {
        foreach (AudioLibrary library in audioLibraries)
        {
            if (holds(library, key))
                return library;
        }

        Log.Warning("Can't find clip " + clipName + " in audio libraries");
        return null;
    }
}
