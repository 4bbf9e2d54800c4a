/*
 * Stops, pauses, resumes and queries entries of the sourceMedia table, found by identifier, name
 * or clip. The StopPlayingClip overloads and StopPlayAllSounds go through Stop, which takes the
 * entry out of the table at once, and then FadeOutAndRemove, which either releases it directly or
 * lets DoFade lower the volume first. Queries therefore no longer see such an entry while it is
 * still fading.
 */
namespace Tolmar.Audio;

// Stopping, pausing and asking about what plays.
public sealed partial class SoundManager
{
    public void StopPlayingClip(int audioId, float fadeDuration = 0f)
    {
        if (sourceMedia.TryGetValue(audioId, out AudioSourceData? entry))
            Stop(entry, fadeDuration);
        else
            Log.Warning($"StopPlayingClip audioId {audioId} not found");
    }

    /// <summary>
    /// An entry whose clip is still loading has no source and so does not match.
    /// </summary>
    public void StopPlayingClip(string clipName, float fadeDuration = 0f) =>
        StopAll(entry => entry.Source?.Clip is { } clip && clip.Name == clipName, fadeDuration);

    public void StopPlayingClip(SoundClip clip, float fadeDuration = 0f) =>
        StopAll(entry => entry.Source?.Clip == clip, fadeDuration);

    public void StopPlayAllSounds(float fadeDuration = 0f) => StopAll(entry => !entry.IsMusic, fadeDuration);

    public void PausePlayingClip(int audioClipId)
    {
        if (sourceMedia.GetValueOrDefault(audioClipId) is not { Source: { } source } entry)
            return;

        source.Pause();
        // Without this mark ScanForEndedSources would take the silent source for an ended one and
        // release it.
        entry.OnPause = true;
    }

    public void ResumeClipIfInPause(int audioClipId)
    {
        if (sourceMedia.GetValueOrDefault(audioClipId) is not { Source: { } source } entry)
            return;

        source.Resume();
        entry.OnPause = false;
    }

    public void UpdateAudioPitch(int audioId, float pitch) => sourceMedia.GetValueOrDefault(audioId)?.Source?.Pitch = pitch;

    /// <summary>Null while the clip is still loading.</summary>
    public SoundSource? AudioSourceByID(int audioId)
    {
        if (!sourceMedia.TryGetValue(audioId, out AudioSourceData? entry))
            Log.Warning($"Cant' from audio data with id {audioId}");
        return entry?.Source;
    }

    public bool IsAudioClipPlaying(int audioId) => sourceMedia.GetValueOrDefault(audioId) is { IsPlaying: true };

    public bool IsAudioClipPlaying(SoundClip clip) =>
        sourceMedia.Values.Any(entry => entry.IsPlaying && entry.Source!.Clip == clip);

    public bool IsMusicClipPlaying(int audioClipId) => IsAudioClipPlaying(audioClipId);

    public bool IsMusicClipPlaying(SoundClip audioClip) => IsAudioClipPlaying(audioClip);

    public bool IsMusicClipPlaying(string audioClipName) =>
        sourceMedia.Values.Any(entry => entry.IsPlaying && entry.AudioClipName == audioClipName);

    private void StopAll(Func<AudioSourceData, bool> matches, float fadeDuration)
    {
        // Copied to a list first, because Stop removes from sourceMedia while this loop runs.
        foreach (AudioSourceData entry in sourceMedia.Values.Where(matches).ToList())
            Stop(entry, fadeDuration);
    }

    private void Stop(AudioSourceData entry, float fadeDuration)
    {
        sourceMedia.Remove(entry.AudioId);
        FadeOutAndRemove(entry, fadeDuration);
    }

    private void FadeOutAndRemove(AudioSourceData entry, float fadeDuration)
    {
        if (fadeDuration <= 0f || entry.Source is not { } source)
        {
            RemoveEntry(entry);
            return;
        }

        // A fade already running is stopped, or both would write the volume. Membership in
        // _fadingOut then keeps ScanForEndedSources from releasing the clip by name until the fade
        // is done.
        entry.Fade?.Stop();
        _fadingOut.Add(entry);
        entry.Fade = StartRoutine(DoFade(source, fadeDuration, 0f, () => RemoveEntry(entry)));
    }

    private static IEnumerator<Wait> DoFade(SoundSource audioSource, float duration, float targetVolume, Action? callback = null)
    {
        float start = audioSource.Volume;
        // From volume 0.8 to 0 over 2 seconds, t = 1 gives 0.4; the cap at 1 makes the last step
        // land on the target. If the source goes away the loop ends early, yet the callback still
        // runs, so a fade-out releases its entry either way.
        for (float t = 0f; t < duration && audioSource.IsAlive();)
        {
            t += Clock.Delta;
            audioSource.Volume = float.Lerp(start, targetVolume, MathF.Min(t / duration, 1f));
            yield return Wait.NextFrame;
        }

        callback?.Invoke();
    }
}
