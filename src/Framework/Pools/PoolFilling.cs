namespace Kelmoor.Pools;

/// <summary>One run of a loader: adds the items of some presets to <see cref="KelPool"/>, a few at a time.</summary>
internal sealed class PoolFilling
{
    private readonly KelPoolPreset.Item[] _items;
    private int _current;

    public PoolFilling(IEnumerable<KelPoolPreset> aPresets)
    {
        _items = [.. aPresets.SelectMany(preset => preset.items)];
        KelPool.SetParent(SceneObject.Create("Pools").transform);
    }

    public bool IsDone => _current == _items.Length;

    /// <summary>Adds the next items and gives the progress, 0 to 1.</summary>
    public float Step(int aCount)
    {
        for (var i = 0; i < Math.Max(1, aCount) && !IsDone; i++) KelPool.Add(_items[_current++]);
        return IsDone ? 1 : (float)_current / _items.Length;
    }
}
