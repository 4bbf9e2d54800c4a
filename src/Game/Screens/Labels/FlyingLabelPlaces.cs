namespace Korvane;

/// <summary>
/// Finds where a floating label starts so that its text never crosses another of its kind on its way, nor what the screen
/// keeps clear: gains in quick succession would otherwise be drawn over each other, and over the counter they rise to.
/// </summary>
public sealed class FlyingLabelPlaces(List<Func<(Rect Now, Rect Shown)?>> banners)
{
    /// <summary>Each adds what labels placed in the world keep clear of, such as the parts of a HUD that is up.</summary>
    public readonly List<Action<List<Rect>>> keptClear = [];

    // Gathered anew for each label, into lists kept from one to the next.
    private readonly List<Rect> _areas = [];
    private readonly List<(Vector3 Position, bool Still)> _lines = [];

    // Each starts a line further against the drift while a line is taken. All of a kind drift the same way and as far, the
    // older ahead, so one that starts a line behind another stays a line behind it; one that starts ahead of another must
    // be a line ahead of where that other one's drift can take it. Where the next line would meet what is kept clear, the
    // newest takes the line that the fewest are in the way of, the first of those, and they leave at once.
    public (Vector3 Position, bool Still) Find(List<FlyingLabel> pool, FlyingLabel label, Transform? container, Vector3 position)
    {
        var row = label.Row(container);
        float apart = row.Length() * 0.99f;
        var along = apart > 0f ? Vector3.Normalize(row) : Vector3.UnitY;
        var drift = label.Drift(container);
        Gather(container);
        position = BackFromWhatIsAhead(label, position, drift, along);

        _lines.Clear();
        _lines.Add(LiftClearOfBanners(label, position, container));
        for (int line = 1; apart > 0f && line <= pool.Count; line++)
        {
            if (InTheWay(pool, container, _lines[^1], drift, along, apart, leave: false) == 0) return _lines[^1];
            var next = position - row * line;
            if (container is null && Meets(label, next, drift)) break;
            _lines.Add(LiftClearOfBanners(label, next, container));
        }

        var (best, fewest) = (0, int.MaxValue);
        for (int line = 0; line < _lines.Count; line++)
            if (InTheWay(pool, container, _lines[line], drift, along, apart, leave: false) is var count && count < fewest)
                (best, fewest) = (line, count);
        InTheWay(pool, container, _lines[best], drift, along, apart, leave: true);
        return _lines[best];
    }

    private void Gather(Transform? container)
    {
        _areas.Clear();
        if (container is null)
            foreach (var add in keptClear) add(_areas);
    }

    // How many labels still on their way are in the way of one that starts at a place; they leave at once if asked.
    private static int InTheWay(List<FlyingLabel> pool, Transform? container, (Vector3 Position, bool Still) place,
        Vector3 drift, Vector3 along, float apart, bool leave)
    {
        float reach = Vector3.Dot(drift, along);
        int count = 0;
        foreach (var other in pool)
        {
            if (other is not { sceneObject.IsActiveSelf: true, start: { } start } || start.Container != container) continue;
            var offset = place.Position - start.Position;
            float ahead = Vector3.Dot(offset, along);
            if ((offset - along * ahead).Length() >= apart) continue;
            float otherReach = other.IsDrifting ? reach : 0f, ownReach = place.Still ? 0f : reach;
            if (ahead >= 0f ? ahead >= apart + otherReach : -ahead >= apart + MathF.Max(0f, ownReach - otherReach)) continue;
            count++;
            if (leave) other.Leave(0f);
        }
        return count;
    }

    // A label whose way would take it into something ahead starts as far back as it takes to stop short of it.
    private Vector3 BackFromWhatIsAhead(FlyingLabel label, Vector3 position, Vector3 drift, Vector3 along)
    {
        if (_areas.Count == 0) return position;
        for (int pass = 0; pass < _areas.Count; pass++)
        {
            var start = label.TextBoxAt(position);
            var way = start.Union(label.TextBoxAt(position + drift));
            float back = 0f;
            foreach (var area in _areas)
            {
                var overlap = way.Intersect(area).Size;
                if (overlap.X <= 0f || overlap.Y <= 0f || Vector2.Dot(area.Center - start.Center, along.XY) <= 0f) continue;
                back = MathF.Max(back, MathF.Min(Across(overlap.Y, along.Y), Across(overlap.X, along.X)));
            }
            if (back <= 0f) break;
            position -= along * back;
        }
        return position;
    }

    private static float Across(float overlap, float share) =>
        MathF.Abs(share) > 1e-4f ? overlap / MathF.Abs(share) : float.PositiveInfinity;

    // One that would meet a banner below it starts just clear of it, and holds still there rather than drift into what is
    // above.
    private (Vector3 Position, bool Still) LiftClearOfBanners(FlyingLabel label, Vector3 position, Transform? container)
    {
        if (container is not null) return (position, false);
        var place = label.PlaceAt(position);
        float lift = 0f;
        foreach (var banner in banners)
            if (banner() is { } at)
                foreach (var rect in (ReadOnlySpan<Rect>)[at.Now, at.Shown])
                    if (rect.Overlaps(place) && place.Center.Y > rect.Center.Y) lift = MathF.Max(lift, rect.Max.Y - place.Min.Y);
        return lift > 0f ? (position + Vector3.UnitY * lift, true) : (position, false);
    }

    // Its text on its way meets what is kept clear, or the label where it starts meets a banner.
    private bool Meets(FlyingLabel label, Vector3 position, Vector3 drift)
    {
        var way = label.TextBoxAt(position).Union(label.TextBoxAt(position + drift));
        foreach (var area in _areas)
            if (area.Overlaps(way)) return true;
        var place = label.PlaceAt(position);
        foreach (var banner in banners)
            if (banner() is { } at && (at.Now.Overlaps(place) || at.Shown.Overlaps(place))) return true;
        return false;
    }
}
