/*
 * Spreads the filling of KelPool over several frames. StartLoading gathers the presets' items into
 * a PoolFilling and runs Load as a routine, which takes one step per frame until the filling is
 * done. _isStarted covers the whole run, completion notices included, and a StartLoading call made
 * meanwhile changes nothing.
 */
using Kelmoor.Core;

namespace Kelmoor.Pools;

/// <summary>A component that fills <see cref="KelPool"/> from presets, a few items per frame.</summary>
public sealed class KelPoolLoader : Component
{
    public KelPoolPreset[] pools = [];
    public int countPerStep = 5;
    public bool loadOnStart;

    private bool _isStarted;
    private Action? _startCallback;
    private Action? _completeCallback;

    public event Action<KelPoolLoader>? EventStart;
    public event Action<KelPoolLoader>? EventComplete;
    public event Action<KelPoolLoader, float>? EventProcess;

    public KelPoolLoader StartLoading()
    {
        if (_isStarted) return this;
        KelDebug.Assert(pools.Length == 0, "Nothing for pooling!", this);
        _isStarted = true;
        StartRoutine(Load(new PoolFilling(pools)));
        return this;
    }

    public KelPoolLoader OnStart(Action aCallback)
    {
        _startCallback = aCallback;
        return this;
    }

    public KelPoolLoader OnComplete(Action aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    protected override void OnStart()
    {
        if (loadOnStart) StartLoading();
    }

    private IEnumerator<Wait> Load(PoolFilling aFilling)
    {
        // This one-frame wait lets a caller chain OnStart or OnComplete after StartLoading and
        // still be told of this run.
        yield return Wait.NextFrame;
        EventStart?.Invoke(this);
        OneShot.Run(ref _startCallback);
        while (true)
        {
            // Twelve items at 5 per step report 5/12, 10/12 and 1; presets without items report 1
            // at once.
            var progress = aFilling.Step(countPerStep);
            EventProcess?.Invoke(this, progress);
            if (aFilling.IsDone) break;
            yield return Wait.NextFrame;
        }
        EventComplete?.Invoke(this);
        OneShot.Run(ref _completeCallback);
        _isStarted = false;
    }
}
