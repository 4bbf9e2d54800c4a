/// <summary>A weighted random choice. The chances need not add up to 100.</summary>
public static class RandomByPercent
{
    private static readonly Random rnd = new();

    /// <summary>None when no item has a chance.</summary>
    public static T? SelectItem<T>(IEnumerable<(T item, int chance)> items)
    {
        var pairs = items.ToArray();
        int draw = rnd.Next(pairs.Sum(pair => pair.chance));
        foreach (var (item, chance) in pairs)
        {
            draw -= chance;
            if (draw < 0) return item;
        }
        return default;
    }

    /// <summary>For lists or arrays; none when their lengths differ.</summary>
    public static T? SelectItem<T>(IReadOnlyList<T> items, IReadOnlyList<int> chances) =>
        items.Count == chances.Count ? SelectItem(items.Zip(chances)) : default;
}
