namespace Engine;

/// <summary>Puts its children in equal cells, row by row, as many to a row as fit.</summary>
public sealed class UiGridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100f);
    public Vector2 Spacing { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    // The sliver keeps a row that fits exactly from losing a cell to rounding.
    private int Columns => Math.Max(1, (int)((Room.X + Spacing.X) / Pitch.X + 0.001f));

    protected override Vector2 Measure(List<UiRect> items) => items.Count == 0
        ? Vector2.Zero
        : new Vector2(Math.Min(items.Count, Columns), (items.Count - 1) / Columns + 1) * Pitch - Spacing;

    protected override void Distribute(List<UiRect> items, Vector2 corner, Vector2 block)
    {
        var columns = Columns;
        for (var i = 0; i < items.Count; i++)
            Put(items[i], corner + new Vector2(i % columns, i / columns) * Pitch, CellSize);
    }
}
