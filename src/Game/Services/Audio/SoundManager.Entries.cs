namespace Tolmar.Audio;

// The table of live sounds and tracks, and the release of what they no longer need.
public sealed partial class SoundManager
{
    // Sorted, so that the oldest entry comes first and the scan before every shot allocates nothing.
    private readonly SortedList<int, AudioSourceData> sourceMedia = [];
    private readonly HashSet<AudioSourceData> _fadingOut = [];
    private readonly List<string?> _endedNames = [];
    private int audioCodeIndex;

    private AudioSourceData AddEntry(int audioId, string? clipName, float volume) =>
        sourceMedia[audioId] = new AudioSourceData { AudioId = audioId, AudioClipName = clipName, RequestedVolume = volume };

    private void RemoveEntry(AudioSourceData entry)
    {
        sourceMedia.Remove(entry.AudioId);
        _fadingOut.Remove(entry);
        entry.Fade?.Stop();
        if (entry.Source is { } source && source.IsAlive())
            SmartDestroy(source);
    }

    private void SmartDestroy(SoundSource source)
    {
        source.Stop();
        if (source.sceneObject == sounds || source.sceneObject == musics)
            source.Remove();
        else
            source.sceneObject.Destroy();
    }

    private void ScanForEndedSources()
    {
        _endedNames.Clear();
        for (int i = sourceMedia.Count - 1; i >= 0; i--)
        {
            if (sourceMedia.GetValueAtIndex(i) is { Source.IsPlaying: false, OnPause: false, AwaitsFadeIn: false } entry)
            {
                RemoveEntry(entry);
                if (!_endedNames.Contains(entry.AudioClipName))
                    _endedNames.Add(entry.AudioClipName);
            }
        }

        // A clip stays while anything else still plays it.
        for (int i = 0; i < sourceMedia.Count; i++)
            _endedNames.Remove(sourceMedia.GetValueAtIndex(i).AudioClipName);
        foreach (AudioSourceData entry in _fadingOut)
            _endedNames.Remove(entry.AudioClipName);

        foreach (AudioLibrary library in audioLibraries)
            library.DestroyPoolItemsInList(AudioClipLifeTime.DestroyAfterPlay, _endedNames);
    }

    private void OnActiveSceneChanged()
    {
        List<string?> playing = [.. sourceMedia.Values.Where(e => e.IsMusic && e.IsPlaying).Select(e => e.AudioClipName)];
        foreach (AudioLibrary library in audioLibraries)
            library.DestroyPoolItemsExceptList(AudioClipLifeTime.DestroyOnSceneChange, playing);
    }

    /// <summary>One requested sound or track.</summary>
    private sealed class AudioSourceData
    {
        public int AudioId;
        public string? AudioClipName;

        /// <summary>Null while the clip is loading.</summary>
        public SoundSource? Source;

        public bool IsMusic;
        public float RequestedVolume;
        public bool OnPause;

        /// <summary>A track that is silent only because the one before it is still fading out.</summary>
        public bool AwaitsFadeIn;

        /// <summary>The fade in or out that has the source's volume; a new one replaces it.</summary>
        public Routine? Fade;

        public bool IsPlaying => Source is { IsPlaying: true };
    }
}
