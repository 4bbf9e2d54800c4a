/*
 * Links a pooled copy to its container and switches its scene object on and off. ReturnToPool
 * hands the copy to the container in Pool, while Extract and Place run the matching callback, then
 * the event, then the switch.
 */
using Kelmoor.Core;

namespace Kelmoor.Pools;

/// <summary>Sits on every pooled copy and knows the container it goes back to.</summary>
public class KelPoolable : Component
{
    private Action? _extractedCallback;
    private Action? _returnedCallback;

    public event Action<KelPoolable>? EventExtractedFromPool;
    public event Action<KelPoolable>? EventPlacedToPool;

    /// <summary>Never raised: a return is announced by <see cref="EventPlacedToPool"/>.</summary>
    public event Action<KelPoolable>? EventReturnedToPool { add { } remove { } }

    public KelPoolContainer? Pool { get; set; }

    public KelPoolable OnExtracted(Action aCallback)
    {
        _extractedCallback = aCallback;
        return this;
    }

    public KelPoolable OnReturned(Action aCallback)
    {
        _returnedCallback = aCallback;
        return this;
    }

    public KelPoolable ReturnToPool()
    {
        if (Pool != null) Pool.Add(this);
        else KelDebug.Editor.Warning($"Object `{Name}` is not polled and trying to returning to the pool.");
        return this;
    }

    internal void Extract()
    {
        // Listeners run before the object is switched on, so they can set the copy up first.
        OneShot.Run(ref _extractedCallback);
        EventExtractedFromPool?.Invoke(this);
        sceneObject.SetActive(true);
    }

    internal void Place()
    {
        OneShot.Run(ref _returnedCallback);
        EventPlacedToPool?.Invoke(this);
        sceneObject.SetActive(false);
    }

    /// <summary>
    /// A destroyed copy lets go of its container, so a late ReturnToPool warns instead of pooling
    /// it again.
    /// </summary>
    protected override void OnDestroy() => Pool = null;
}
