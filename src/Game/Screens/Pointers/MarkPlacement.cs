/// <summary>Moves a mark off the parts of the screen that it must leave clear, by the shortest way that stays on the screen.</summary>
public static class MarkPlacement
{
    /// <summary>How far a mark keeps from what it steps off.</summary>
    public const float Gap = 8f;

    // Enough for a mark that one area pushes into another, and that into a third.
    private const int Rounds = 4;

    public static Vector2 ClearOf(Rect mark, IReadOnlyList<Rect> areas)
    {
        var shift = Vector2.Zero;
        for (int round = 0; round < Rounds; round++)
        {
            var moved = Moved(mark, shift);
            int met = FirstMet(moved, areas);
            if (met < 0) break;
            shift += Out(moved, areas[met], areas);
        }
        return shift;
    }

    // Out of one area by the shortest way that lands clear of them all; where none does, by the shortest way, and the next
    // round goes on from there. A mark under the top bar and over a button beneath it goes beside the button, not back up.
    // An edge arrow stands half off the screen, so it is its middle that has to stay on.
    private static Vector2 Out(Rect mark, Rect area, IReadOnlyList<Rect> areas)
    {
        Span<Vector2> ways =
        [
            new(area.Max.X + Gap - mark.X, 0f), new(area.X - Gap - mark.Max.X, 0f),
            new(0f, area.Max.Y + Gap - mark.Y), new(0f, area.Y - Gap - mark.Max.Y),
        ];
        Vector2 best = Vector2.Zero, clear = Vector2.Zero;
        foreach (var way in ways)
        {
            if (!IsOnScreen(mark.Center + way)) continue;
            if (best == Vector2.Zero || way.LengthSquared() < best.LengthSquared()) best = way;
            if (FirstMet(Moved(mark, way), areas) < 0 && (clear == Vector2.Zero || way.LengthSquared() < clear.LengthSquared()))
                clear = way;
        }
        return clear != Vector2.Zero ? clear : best;
    }

    private static int FirstMet(Rect mark, IReadOnlyList<Rect> areas)
    {
        for (int i = 0; i < areas.Count; i++)
            if (mark.Overlaps(areas[i])) return i;
        return -1;
    }

    private static Rect Moved(Rect mark, Vector2 by) => mark with { X = mark.X + by.X, Y = mark.Y + by.Y };

    private static bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size) == point;
}
