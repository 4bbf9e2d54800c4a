namespace Engine;

/// <summary>Places the active children of its rectangle as one block, in sibling order.</summary>
public abstract class UiLayout : UiComponent, IArranged
{
    private static readonly Vector2 TopLeft = new(0f, 1f);

    private readonly List<UiRect> _items = [];

    public UiPadding Padding { get; set; }

    /// <summary>Where the block sits in any space left over: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The size that holds the block and its padding.</summary>
    public Vector2 PreferredSize => Measure(Items()) + Padding.Total;

    protected Vector2 Room => UiRect.Size - Padding.Total;

    public void Arrange()
    {
        var items = Items();
        var block = Measure(items);
        Distribute(items, new Vector2(Padding.Left, Padding.Top) + Align(Room - block), block);
    }

    protected abstract Vector2 Measure(List<UiRect> items);

    /// <summary>Places the items in a block whose corner is measured right and down from the top left.</summary>
    protected abstract void Distribute(List<UiRect> items, Vector2 corner, Vector2 block);

    /// <summary>The share of spare room that goes to the left of and above an item.</summary>
    protected Vector2 Align(Vector2 spare) => spare * new Vector2(Alignment.X, 1f - Alignment.Y);

    protected static void Put(UiRect item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = TopLeft;
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * item.Pivot;
    }

    private List<UiRect> Items()
    {
        _items.Clear();
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.sceneObject.IsActiveSelf && child.Find<UiRect>() is { } item)
                _items.Add(item);
        }

        return _items;
    }
}
