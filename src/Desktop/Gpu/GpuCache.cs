/*
 * Maps each source object, by identity, to its uploaded copy. Reading the indexer uploads what is
 * missing and marks it used; EndFrame counts frames and at each sweep frees the copies not read
 * since the last.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The graphics card's copies of meshes or textures: made on first use, freed when long unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 3600;

    private readonly Dictionary<TSource, (TCopy Copy, bool Used)> _copies = new(ReferenceEqualityComparer.Instance);
    private int _frames;

    public TCopy this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, source, out var exists);
            entry = (exists ? entry.Copy : upload(source), true);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0) return;
        foreach (var (source, (copy, used)) in _copies)
        {
            // Unmarked but kept if it was used: a copy last read in frame 3601 survives the sweep
            // at 7200 and goes at 10800.
            CollectionsMarshal.GetValueRefOrNullRef(_copies, source).Used = false;
            if (used) continue;
            copy.Dispose();
            _copies.Remove(source);
        }
    }
}
