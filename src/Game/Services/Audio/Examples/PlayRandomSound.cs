/*
 * Picks a random name from a list and plays it once at full proportion, doing nothing when the
 * list is empty.
 */
using Tolmar.Audio;

namespace Tolmar.Examples;

/// <summary>Sample: plays one of a list of sounds.</summary>
public sealed class PlayRandomSound : Component
{
    public string[] clipNames = [];
    public bool fadeMusic;
    public SoundManager soundManager = null!;

    public void PlayRandomClip()
    {
        if (clipNames.Length > 0)
            soundManager.PlayAudioClip(clipNames[Rng.Range(0, clipNames.Length)], 1f, fadeMusic);
    }
}
