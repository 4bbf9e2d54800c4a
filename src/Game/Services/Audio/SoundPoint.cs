using Kelmoor.Inject;

namespace Tolmar.Audio;

/// <summary>Loops a sound at the place where its object stood when it was enabled.</summary>
public sealed class SoundPoint : Component
{
    public SoundClip? sound;
    public float minDistance = 2f;
    public float maxDistance = 6f;
    public float volume = 0.2f;

    [Inject] private SoundManager _soundManager = null!;
    private int audioId;

    protected override void OnCreate() => KelInject.Inject(this);

    protected override void OnEnable() =>
        audioId = _soundManager.PlayAudioClipLoop(sound, transform.Position, volume, minDistance, maxDistance);

    protected override void OnDisable() => _soundManager.StopPlayingClip(audioId);
}
