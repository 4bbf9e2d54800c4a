/// <summary>Moves a mark off the parts of the screen that it must leave clear, by the shortest way that stays on the screen.</summary>
public static class MarkPlacement
{
    /// <summary>How far a mark keeps from what it steps off.</summary>
    public const float Gap = 8f;

    public static Vector2 ClearOf(Rect mark, IReadOnlyList<Rect> areas)
    {
        var shift = Vector2.Zero;
        // A second round, for a mark that one area pushes into another.
        for (int round = 0; round < 2; round++)
            for (int i = 0; i < areas.Count; i++)
            {
                var moved = mark with { X = mark.X + shift.X, Y = mark.Y + shift.Y };
                if (moved.Overlaps(areas[i])) shift += Out(moved, areas[i]);
            }
        return shift;
    }

    // An edge arrow stands half off the screen, so it is its middle that has to stay on.
    private static Vector2 Out(Rect mark, Rect area)
    {
        Span<Vector2> ways =
        [
            new(area.Max.X + Gap - mark.X, 0f), new(area.X - Gap - mark.Max.X, 0f),
            new(0f, area.Max.Y + Gap - mark.Y), new(0f, area.Y - Gap - mark.Max.Y),
        ];
        var best = Vector2.Zero;
        foreach (var way in ways)
            if (IsOnScreen(mark.Center + way) && (best == Vector2.Zero || way.LengthSquared() < best.LengthSquared())) best = way;
        return best;
    }

    private static bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size) == point;
}
