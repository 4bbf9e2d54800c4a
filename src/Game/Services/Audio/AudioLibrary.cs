/*
 * Finds clips by name or by reference, loads them on demand and hands them to callbacks. A request
 * goes through GetAudioClip, which answers at once for an item in audioPool and otherwise queues
 * the callback on the item until Load has finished. The two Destroy methods share Release, which
 * takes items out of the pool so that their next request loads them again.
 */
namespace Tolmar.Audio;

/// <summary>A list of named sounds and tracks. Each is loaded at its first use, and kept as long as its lifetime says.</summary>
public sealed class AudioLibrary : DataAsset
{
    public AudioClipItem[] sounds = [];
    public AudioClipItem[] music = [];

    private readonly List<AudioClipItem> audioPool = [];

    public bool ContainSoundName(string soundName) => Named(sounds, soundName) is not null;

    public bool ContainMusic(string musicName) => Named(music, musicName) is not null;

    public bool ContainSoundReference(SoundClip? clipReference) =>
        clipReference is not null && Referring(clipReference) is not null;

    public void GetSoundClip(string soundName, Action<SoundClip?> callback) => GetAudioClip(Named(sounds, soundName), callback);

    public void GetSoundClip(SoundClip clipReference, Action<SoundClip?> callback) =>
        GetAudioClip(Referring(clipReference), callback);

    public void GetMusicClip(string musicName, Action<SoundClip?> callback) => GetAudioClip(Named(music, musicName), callback);

    public void DestroyPoolItemsInList(AudioClipLifeTime lifeTime, List<string?>? clipNames) =>
        Release(lifeTime, clipNames, listed: true);

    public void DestroyPoolItemsExceptList(AudioClipLifeTime lifeTime, List<string?>? clipNames) =>
        Release(lifeTime, clipNames, listed: false);

    private static AudioClipItem? Named(AudioClipItem[] items, string name)
    {
        foreach (AudioClipItem item in items)
        {
            if (item.audioClipName == name)
                return item;
        }

        return null;
    }

    private AudioClipItem? Referring(SoundClip reference) => Array.Find(sounds, item => item.audioClipReference == reference);

    private void GetAudioClip(AudioClipItem? item, Action<SoundClip?> callback)
    {
        // An unknown item answers at once with null. A pooled one also answers inside this call,
        // so a caller must be ready for its callback to run before the request returns.
        if (item is null || audioPool.Contains(item))
        {
            callback(item?.audioClip);
            return;
        }

        // Queued before the load starts, because Load empties the queue itself and may finish
        // without waiting. A second request during a load finds an unfinished handle and just
        // waits with the first.
        item.waiting.Enqueue(callback);
        if (item.asyncOperationHandle is not { IsCompleted: false })
            item.asyncOperationHandle = Load(item);
    }

    private async Job Load(AudioClipItem item)
    {
        SoundClip? clip = item.audioClip = item.audioClipReference is { } reference ? await reference.LoadAsync() : null;
        audioPool.Add(item);
        while (item.waiting.TryDequeue(out Action<SoundClip?>? callback))
            callback(clip);
    }

    private void Release(AudioClipLifeTime lifeTime, List<string?>? clipNames, bool listed)
    {
        // Runs backwards because RemoveAt shifts the later items down.
        for (int i = audioPool.Count - 1; i >= 0; i--)
        {
            AudioClipItem item = audioPool[i];
            // A null list counts as empty: DestroyPoolItemsInList then releases nothing, while
            // DestroyPoolItemsExceptList releases all pooled items of that lifetime.
            if (item.lifeTime != lifeTime || (clipNames?.Contains(item.audioClipName) ?? false) != listed)
                continue;

            audioPool.RemoveAt(i);
            item.audioClip = null;
            item.asyncOperationHandle = null;
        }
    }
}
