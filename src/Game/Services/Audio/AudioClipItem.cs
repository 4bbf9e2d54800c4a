namespace Tolmar.Audio;

/// <summary>When a loaded clip may be released.</summary>
public enum AudioClipLifeTime { DestroyOnSceneChange, DestroyAfterPlay, DontDestroy }

/// <summary>One named clip of an <see cref="AudioLibrary"/>.</summary>
public sealed class AudioClipItem
{
    public string audioClipName = "";
    public AudioClipLifeTime lifeTime;
    public SoundClip? audioClipReference;

    /// <summary>Set while the item is loaded.</summary>
    public SoundClip? audioClip { get; internal set; }

    internal Job? asyncOperationHandle;

    /// <summary>The requests that share the load under way.</summary>
    internal readonly Queue<Action<SoundClip?>> waiting = [];
}
