/*
 * Runs one looping engine sound per plane. Either the prepared level or the start of movement may
 * begin it, and stopping or disabling ends it. The audio id is the shared state: it tells whether
 * a loop is held, which makes repeated starts and stops harmless, and muting uses it to find the
 * source.
 */
using Kelmoor.Inject;
using Tolmar.Audio;

namespace Korvane;

/// <summary>Keeps a plane's engine droning while it moves.</summary>
public sealed class PlaneSound : PlaneComponent
{
    public string engineSoundName = "plane_engine";
    public float volume = 0.7f;
    public float muteActivateDuration = 0.25f;

    [Inject] private SoundManager _soundManager = null!;
    private int _audioId = SoundManager.NoAudio;

    protected override void OnEnable()
    {
        _gameManager.EventLevelPrepared += StartPlaySound;
        _planeMaster.EventStartMove += OnStartMove;
        _planeMaster.EventStopMove += StopPlaySound;
        _planeMaster.EventMuteEngineSound += MuteEngineSound;
    }

    protected override void OnDisable()
    {
        _gameManager.EventLevelPrepared -= StartPlaySound;
        _planeMaster.EventStartMove -= OnStartMove;
        _planeMaster.EventStopMove -= StopPlaySound;
        _planeMaster.EventMuteEngineSound -= MuteEngineSound;
        StopPlaySound();
    }

    private void OnStartMove(float scaleDuration) => StartPlaySound();

    private void StartPlaySound()
    {
        if (_audioId == SoundManager.NoAudio) _audioId = _soundManager.PlayAudioClipLoop(engineSoundName, volume);
    }

    private void StopPlaySound()
    {
        if (_audioId == SoundManager.NoAudio) return;
        // A mute fade still running would keep writing to the source's volume, so it ends before
        // the id is given up.
        this.KillTweens();
        _soundManager.StopPlayingClip(_audioId, 0.5f);
        _audioId = SoundManager.NoAudio;
    }

    private void MuteEngineSound(bool value) => StartRoutine(Mute(value));

    // A frame late: a hangar that opens straight after a load asks before the sound has its source.
    private IEnumerator<Wait> Mute(bool value)
    {
        yield return Wait.NextFrame;
        if (_audioId == SoundManager.NoAudio || _soundManager.AudioSourceByID(_audioId) is not { } source) yield break;
        this.KillTweens();
        // Unmuting returns to the configured volume, not to full. The tween is tied to this
        // component so that the KillTweens calls can find it.
        Tweens.To(() => source.Volume, level => source.Volume = level, value ? 0f : volume, muteActivateDuration)
            .WithTarget(this);
    }
}
