/*
 * Fills KelPool through a PoolFilling that moves one step with each Execute call. StartLoading
 * copies the items of the presets listed so far, so a preset added during a run waits for the next
 * one. A non-null _filling marks a run in progress, and without it Execute does nothing.
 */
using Kelmoor.Core;

namespace Kelmoor.Pools;

/// <summary>A system that fills <see cref="KelPool"/> from presets, a few items in each pass of its scenario.</summary>
public sealed class KelPoolLoaderSystem : ISystem, IExecuteSystem
{
    public readonly List<KelPoolPreset> pools = [];
    public int countPerStep = 5;

    private PoolFilling? _filling;
    private Action? _startCallback;
    private Action? _completeCallback;

    public event Action<KelPoolLoaderSystem>? EventStart;
    public event Action<KelPoolLoaderSystem>? EventComplete;
    public event Action<KelPoolLoaderSystem, float>? EventProcess;

    public void AddedToEngine() { }
    public void RemovedFromEngine() { }

    public KelPoolLoaderSystem AddPreset(string aFileName)
    {
        var preset = Catalog.Load<KelPoolPreset>(aFileName);
        KelDebug.Assert(preset == null, $"Can't load `{aFileName}` pool asset!", this);
        if (preset != null) pools.Add(preset);
        return this;
    }

    public KelPoolLoaderSystem StartLoading()
    {
        if (_filling != null)
        {
            KelDebug.Editor.Warning("Already started!", this);
            return this;
        }
        KelDebug.Assert(pools.Count == 0, "Nothig for loading!", this);
        _filling = new PoolFilling(pools);
        // The start notice goes out within this call, so OnStart has to come before StartLoading;
        // a callback set later waits for the next run.
        EventStart?.Invoke(this);
        OneShot.Run(ref _startCallback);
        return this;
    }

    public KelPoolLoaderSystem OnStart(Action aCallback)
    {
        _startCallback = aCallback;
        return this;
    }

    public KelPoolLoaderSystem OnComplete(Action aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    public void Execute()
    {
        if (_filling == null) return;
        // A countPerStep of 0 or less still adds one item, because Step raises it to 1, so the run
        // can't stall.
        var progress = _filling.Step(countPerStep);
        EventProcess?.Invoke(this, progress);
        if (!_filling.IsDone) return;

        EventComplete?.Invoke(this);
        OneShot.Run(ref _completeCallback);
        // Cleared after the notices, so a StartLoading call from a completion listener only warns.
        _filling = null;
    }
}
