/*
 * Starts a scene's music and, with loopMusic set, picks another track when the sound manager
 * reports that one has completed. OnCreate must inject the manager before the other callbacks use
 * it. _lastClipName carries the current choice from one pick to the next, so that a name is not
 * chosen twice running when the list offers another.
 */
using Kelmoor.Inject;

namespace Tolmar.Audio;

/// <summary>Plays a scene's playlist: one track round and round, or with <see cref="loopMusic"/> one after another.</summary>
public sealed class SceneMusic : Component
{
    public string[] musicNames = [];
    public float mixDuration;
    public bool loopMusic;
    public bool shuffleTracks;

    private string? _lastClipName;
    [Inject] private SoundManager _soundManager = null!;

    protected override void OnCreate() => KelInject.Inject(this);

    protected override void OnEnable()
    {
        if (loopMusic)
            _soundManager.OnMusicPlayCompleted += PlayNextTrackAfterComplete;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so loopMusic needs no check here.
    /// </summary>
    protected override void OnDisable() => _soundManager.OnMusicPlayCompleted -= PlayNextTrackAfterComplete;

    protected override void OnStart()
    {
        if (shuffleTracks)
            musicNames = CommonExtensions.Shuffle(musicNames);

        // A track of ours may still be playing from an earlier scene.
        _lastClipName = Array.Find(musicNames, _soundManager.IsMusicClipPlaying);
        if (_lastClipName is null)
            PlayNextTrack(mixMusic: true);
    }

    private void PlayNextTrackAfterComplete() => PlayNextTrack(mixMusic: false);

    private void PlayNextTrack(bool mixMusic)
    {
        // With tracks a and b, and a played last, only b is left; a single track may repeat.
        string[] candidates = musicNames.Length <= 1 ? musicNames : Array.FindAll(musicNames, name => name != _lastClipName);
        if (candidates.Length == 0)
        {
            Log.Warning("SceneMusic: Next music track not found");
            return;
        }

        _lastClipName = candidates[Rng.Range(0, candidates.Length)];
        _soundManager.PlayMusicClip(_lastClipName, mixMusic ? mixDuration : 0f, loop: !loopMusic);
    }
}
