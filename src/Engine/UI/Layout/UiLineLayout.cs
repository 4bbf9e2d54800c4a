/*
 * Works on whole vectors, with the unit axis and its complement as masks, so one piece of code
 * serves rows and columns.
 */
namespace Engine;

/// <summary>Lines its children up along one axis, each at its own size.</summary>
public abstract class UiLineLayout(Vector2 along) : UiLayout
{
    public float Spacing { get; set; }

    /// <summary>Gives every child the full room across the line.</summary>
    public bool StretchAcross { get; set; }

    private Vector2 Across => Vector2.One - along;

    protected override Vector2 Measure(List<UiRect> items)
    {
        // Gaps lie only between items: in a row, 50 by 20 and 30 by 40 with spacing 10 measure 90
        // by 40.
        var length = along * Spacing * Math.Max(0, items.Count - 1);
        var breadth = Vector2.Zero;
        foreach (var item in items)
        {
            length += SizeOf(item) * along;
            breadth = Vector2.Max(breadth, SizeOf(item) * Across);
        }

        return length + breadth;
    }

    protected override void Distribute(List<UiRect> items, Vector2 corner, Vector2 block)
    {
        foreach (var item in items)
        {
            var size = SizeOf(item);
            // Alignment shifts an item only across the line: 20 high in a block of 40, centred, it
            // sits 10 down.
            Put(item, corner + Align(block - size) * Across, size);
            corner += (size + new Vector2(Spacing)) * along;
        }
    }

    private Vector2 SizeOf(UiRect item) => StretchAcross ? item.Size * along + Room * Across : item.Size;
}
