/*
 * Steps through a list of track names and passes them to the sound manager with different fades.
 * The identifier in lastClipId links the play methods that store it to PauseResumeLastMusic, which
 * acts on that track.
 */
using Tolmar.Audio;

namespace Tolmar.Examples;

/// <summary>Sample: every way of changing the music, each ready to be put on a button.</summary>
public sealed class PlayMusic : Component
{
    public float fadeDuration = 2f;
    public float mixDuration = 5f;
    public string[] musics = [];
    public SoundManager soundManager = null!;

    private int lastClipId;
    private int curIndex;

    public void PlayNextMusic() => lastClipId = soundManager.PlayMusicClip(GetNextClip(), fadeDuration, loop: false);

    public void PlayNextMusicWithMix() => lastClipId = soundManager.PlayMusicClipWithMix(GetNextClip(), mixDuration, loop: false);

    public void PlayNextMusicAfterCurrent() =>
        soundManager.PlayMusicClipAfterCurrentWithMix(GetNextClip(), mixDuration, loop: true);

    public void StopPlayLastMusic() => soundManager.StopPlayMusic(fadeDuration);

    public void PauseResumeLastMusic()
    {
        if (soundManager.IsMusicClipPlaying(lastClipId))
            soundManager.PausePlayingClip(lastClipId);
        else
            soundManager.ResumeClipIfInPause(lastClipId);
    }

    private string GetNextClip()
    {
        // Steps before reading: with three names the first call gives index 1, then 2, then 0. The
        // list must not be empty, since a remainder by zero throws.
        curIndex = (curIndex + 1) % musics.Length;
        return musics[curIndex];
    }
}
