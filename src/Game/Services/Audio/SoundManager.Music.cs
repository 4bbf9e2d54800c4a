/*
 * Keeps one current music track and replaces it, at once or when it ends. Requests by name go
 * through RequestTrack, which waits for the library's clip; they and requests by clip end in
 * StartTrack, directly or through QueueTrack. StartTrack fades the old track out, enters the new
 * one in sourceMedia and hands it to BeginTrack, straight away or by way of FadeInLater.
 * nextMusicRoutine holds the queued start, and both it and _endWatch are stopped when a new track
 * starts.
 */
namespace Tolmar.Audio;

// Starting, queueing and stopping music.
public sealed partial class SoundManager
{
    private Routine? nextMusicRoutine;
    private Routine? _endWatch;

    public int PlayMusicClip(string clipName, float fadeDuration = 0f, bool loop = true, float volumeProportion = 1f) =>
        RequestTrack(clipName, new Track(fadeDuration, loop, volumeProportion, Mix: false), StartTrack);

    public int PlayMusicClip(SoundClip? clip, float fadeDuration = 0f, bool loop = true, float volumeProportion = 1f) =>
        StartTrack(clip, new Track(fadeDuration, loop, volumeProportion, Mix: false));

    public int PlayMusicClipWithMix(string clipName, float mixDuration, bool loop = true, float volumeProportion = 1f) =>
        RequestTrack(clipName, new Track(mixDuration, loop, volumeProportion, Mix: true), StartTrack);

    public int PlayMusicClipWithMix(SoundClip? clip, float mixDuration, bool loop = true, float volumeProportion = 1f) =>
        StartTrack(clip, new Track(mixDuration, loop, volumeProportion, Mix: true));

    public int PlayMusicClipAfterCurrent(string clipName, float fadeDuration, bool loop = true, float volumeProportion = 1f) =>
        RequestTrack(clipName, new Track(fadeDuration, loop, volumeProportion, Mix: false), QueueTrack);

    public void PlayMusicClipAfterCurrent(SoundClip? clip, float fadeDuration, bool loop = true, float volumeProportion = 1f) =>
        QueueTrack(clip, new Track(fadeDuration, loop, volumeProportion, Mix: false));

    public int PlayMusicClipAfterCurrentWithMix(
        string clipName, float mixDuration, bool loop = true, float volumeProportion = 1f) =>
        RequestTrack(clipName, new Track(mixDuration, loop, volumeProportion, Mix: true), QueueTrack);

    public void PlayMusicClipAfterCurrentWithMix(
        SoundClip? clip, float mixDuration, bool loop = true, float volumeProportion = 1f) =>
        QueueTrack(clip, new Track(mixDuration, loop, volumeProportion, Mix: true));

    /// <summary>False when there is no music.</summary>
    public bool StopPlayMusic(float fadeDuration = 0f)
    {
        // A track already fading out is still found when there is no other, as it stays in
        // sourceMedia until its fade ends.
        if (GetPrevMusic() is not { } current)
            return false;

        FadeOutAndRemove(current, fadeDuration);
        return true;
    }

    // During a change of track the one that is staying counts: the other is already on its way out.
    private AudioSourceData? GetPrevMusic() => sourceMedia.Values.Where(entry => entry.IsMusic).MinBy(_fadingOut.Contains);

    private int RequestTrack(string clipName, Track track, Func<SoundClip?, Track, int> start)
    {
        if (GetAudioLibraryByMusicClip(clipName) is not { } library)
            return NoAudio;

        // The identifier is fixed before the clip is loaded, so that the caller can have it at
        // once; StartTrack later enters the track under it. With a pooled clip, start runs before
        // this method returns.
        track = track with { Id = ++audioCodeIndex, Name = clipName };
        library.GetMusicClip(clipName, clip => start(clip, track));
        return track.Id;
    }

    private int QueueTrack(SoundClip? clip, Track track)
    {
        if (GetPrevMusic()?.Source is not { } current)
            return StartTrack(clip, track);

        // Just one track can wait: a later request takes the place of an earlier one.
        nextMusicRoutine?.Stop();
        nextMusicRoutine = StartRoutine(WaitForPlayFinished(current, track.Fade, () => StartTrack(clip, track)));
        return track.Id;
    }

    private int StartTrack(SoundClip? clip, Track track)
    {
        // A replaced track has not completed, and what was queued behind it must not cut into the new one.
        _endWatch?.Stop();
        nextMusicRoutine?.Stop();
        // Done before the new entry is added, or GetPrevMusic could pick that entry as the one to
        // stop.
        bool replaces = StopPlayMusic(track.Fade);

        // Entered before the scan, which might otherwise release the very clip that is about to play.
        int audioId = track.Id == NoAudio ? ++audioCodeIndex : track.Id;
        AudioSourceData entry = AddEntry(audioId, track.Name, Math.Clamp(track.Volume, 0f, 1f));
        entry.IsMusic = true;
        // The new entry has no source yet, so the scan does not take it for an ended one.
        ScanForEndedSources();

        SoundSource source = entry.Source = AddSource(musics, clip, musicMixerGroup, track.Loop);
        source.Priority = 0;
        float target = track.Mix || musicEnabled.Value ? entry.RequestedVolume * musicVolume.Value : 0f;
        source.Volume = track.Fade > 0f ? 0f : target;
        // With a fade of 2 seconds, a mixed track rises while the old one falls, in seconds 0 to
        // 2. An unmixed one waits for the old one to go and rises in seconds 2 to 4, or from 0 if
        // there was none to replace.
        if (track.Mix || track.Fade <= 0f)
            BeginTrack(entry, track, target);
        else
            entry.Fade = StartRoutine(FadeInLater(entry, track, target, delay: replaces ? track.Fade : 0f));
        return audioId;
    }

    private IEnumerator<Wait> FadeInLater(AudioSourceData entry, Track track, float target, float delay)
    {
        // The source is not playing yet; the mark keeps ScanForEndedSources from releasing it
        // during the wait.
        entry.AwaitsFadeIn = true;
        yield return Wait.Seconds(delay);
        entry.AwaitsFadeIn = false;
        BeginTrack(entry, track, target);
    }

    private void BeginTrack(AudioSourceData entry, Track track, float target)
    {
        SoundSource source = entry.Source!;
        source.Play();
        if (!track.Mix)
            _endWatch = StartRoutine(WaitForPlayFinished(source, 0f));
        // Without a fade StartTrack has already set the target volume, so nothing is left to do.
        if (track.Fade > 0f)
            entry.Fade = StartRoutine(DoFade(source, track.Fade, target));
    }

    /// <summary>How to start a track: cross-faded with the current one (<c>Mix</c>), or after that has faded out.</summary>
    private sealed record Track(float Fade, bool Loop, float Volume, bool Mix, int Id = NoAudio, string? Name = null);
}
