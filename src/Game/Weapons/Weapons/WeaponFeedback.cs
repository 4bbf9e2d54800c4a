/*
 * Plays the effects and sound of firing at the hub's request. If the weapon's sound loops, each
 * shot's feedback leaves the sound out, and a single loop runs from the play event to the stop
 * event or to disabling. _audioId holds that loop, and NoAudio means that none is running.
 */
using Kelmoor.Inject;
using Tolmar.Audio;

namespace Korvane;

/// <summary>Plays a shot's feedback at its muzzle. A looping sound is kept up for the whole spell of fire instead.</summary>
public sealed class WeaponFeedback : WeaponComponent
{
    [Inject] private FeedbackController _feedbackController = null!;
    [Inject] private SoundManager _soundManager = null!;
    private int _audioId = SoundManager.NoAudio;

    private bool SoundLoops => weaponData.shootFeedback is { useSound: true, isLooping: true };

    protected override void OnEnable()
    {
        _weaponMaster.EventPlayShootFeedback += PlayShootFeedback;
        _weaponMaster.EventPlayShootSound += PlayShootSound;
        _weaponMaster.EventStopPlayShootSound += StopPlayShootSound;
    }

    protected override void OnDisable()
    {
        _weaponMaster.EventPlayShootFeedback -= PlayShootFeedback;
        _weaponMaster.EventPlayShootSound -= PlayShootSound;
        _weaponMaster.EventStopPlayShootSound -= StopPlayShootSound;
        // No stop event can arrive once unsubscribed, so a running loop has to be ended here.
        StopPlayShootSound();
    }

    private void PlayShootFeedback(Transform position) =>
        _feedbackController.PlayFeedbacks(weaponData.shootFeedback, SoundLoops ? FeedbackTypes.AllWithoutSound
            : FeedbackTypes.All, position, Vector3.Zero);

    private void PlayShootSound()
    {
        // Does nothing while a loop is running, so repeated requests do not layer sounds.
        if (!SoundLoops || _audioId != SoundManager.NoAudio) return;
        Log.Info("Start PlaySound");
        _audioId = _soundManager.PlayAudioClipLoop(weaponData.shootFeedback.soundName);
    }

    private void StopPlayShootSound()
    {
        if (_audioId == SoundManager.NoAudio) return;
        Log.Info("StopPlaySound");
        _soundManager.StopPlayingClip(_audioId, 0.15f);
        // Clearing the id lets the next request pass the guard in PlayShootSound.
        _audioId = SoundManager.NoAudio;
    }
}
