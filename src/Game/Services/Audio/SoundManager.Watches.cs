namespace Tolmar.Audio;

// Watching for the end of a track, and ducking the music under a long sound.
public sealed partial class SoundManager
{
    private Routine? fadeMusicRoutine;

    /// <summary>Not raised for a track that was cross-faded in, nor for one that another has replaced.</summary>
    public event Action? OnMusicPlayCompleted;

    private IEnumerator<Wait> WaitForPlayFinished(SoundSource source, float tillEnd, Action? followUp = null)
    {
        while (source.IsAlive())
        {
            if (source.Clip is null)
                yield break;
            if (source.Clip.Length - source.Time <= MathF.Max(tillEnd, 0f))
                break;
            yield return Wait.Seconds(WAIT_FINISHED_CHECK_INTERVAL);
        }

        Log.Info("WaitForPlayFinished");
        OnMusicPlayCompleted?.Invoke();
        followUp?.Invoke();
    }

    private IEnumerator<Wait> FadeMusicOnSeconds(float duration)
    {
        float start = audioMixer.GetDecibels(MUSIC_VOLUME_EXPOSED_NAME);
        for (float t = 0f; t < fadeMusicDuration;)
        {
            t += Clock.Delta;
            RampMusic(start, MusicLevel(fadedVolumeRatio), t);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(duration);
        for (float t = 0f; t < fadeMusicDuration;)
        {
            t += Clock.Delta;
            RampMusic(MusicLevel(fadedVolumeRatio), MusicLevel(1f), t);
            yield return Wait.NextFrame;
        }
    }

    // Read afresh at every step, so that the ramp back up cannot undo a switch thrown meanwhile.
    private float MusicLevel(float ratio) => Decibels((musicEnabled.Value ? musicVolume.Value : MIN_VOLUME) * ratio);

    private void RampMusic(float from, float to, float t) =>
        audioMixer.SetDecibels(MUSIC_VOLUME_EXPOSED_NAME, float.Lerp(from, to, MathF.Min(t / fadeMusicDuration, 1f)));
}
