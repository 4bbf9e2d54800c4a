/*
 * Fills a stack with copies when constructed, hands them out through Get and takes them back
 * through Add. Populate makes each copy and links it to this container, while Extract and Place
 * mark its leaving and returning. The copy returned last goes out first.
 */
using Kelmoor.Core;

namespace Kelmoor.Pools;

/// <summary>A stack of inactive copies of one template.</summary>
public sealed class KelPoolContainer
{
    public readonly string name;

    private readonly Stack<KelPoolable> _objects = [];
    private readonly Template _sampleTemplate;
    private readonly SceneObject _parent;
    private readonly bool _isGrow;
    private readonly bool _isLimitCapactiy;
    private readonly int _maxCapacity;

    public KelPoolContainer(KelPoolPreset.Item aSource, SceneObject aParent)
    {
        (name, _sampleTemplate, _parent) = (aSource.template.Name, aSource.template, aParent);
        (_isGrow, _isLimitCapactiy, _maxCapacity) = (aSource.isGrow, aSource.isLimitCapacity, aSource.maxCapacity);
        // The limit is not consulted here, only when Get has to grow.
        for (var i = 0; i < aSource.initialSize; i++) Add(Populate());
    }

    /// <summary>How many copies were ever made.</summary>
    public int GrowCount { get; private set; }

    /// <summary>An active copy, or null when none is left and the container may not grow.</summary>
    public KelPoolable? Get()
    {
        // With an initial size of 8 and a limit of 10, two more copies can be made; after that an
        // empty stack gives null.
        if (!_objects.TryPop(out var copy) && _isGrow && !(_isLimitCapactiy && GrowCount >= _maxCapacity)) copy = Populate();
        copy?.Extract();
        return copy;
    }

    public T? Get<T>() where T : class => Get()?.Find<T>();

    public bool Has<T>() where T : class
    {
        if (_objects.Count == 0) Add(Populate());
        // The top copy speaks for the rest, since they share one template.
        return _objects.TryPeek(out var next) && next.Find<T>() != null;
    }

    public void Add(KelPoolable? aObject)
    {
        if (aObject == null)
        {
            KelDebug.Editor.Warning("Can't add object into pool because it is null!");
            return;
        }
        // There is no check for duplicates: a copy added twice would be handed to two callers.
        aObject.Place();
        _objects.Push(aObject);
    }

    /// <summary>Makes a new copy; null when the template has no <see cref="KelPoolable"/>.</summary>
    public KelPoolable? Populate()
    {
        GrowCount++;
        var copy = _sampleTemplate.Instantiate(_parent.transform);
        copy.Name = name;
        if (copy.Find<KelPoolable>() is { } poolable)
        {
            poolable.Pool = this;
            return poolable;
        }

        KelDebug.Editor.Warning($"Object `{name}` has no {nameof(KelPoolable)} component and can't be pooled.");
        // Without this the unusable copy would stay in the scene under the parent.
        copy.Destroy();
        return null;
    }
}
