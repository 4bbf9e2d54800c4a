namespace Korvane;

/// <summary>Keeps a growing pool of floating labels for each kind.</summary>
public sealed class FlyingLabelView : Component
{
    public sealed record FlyingLabelData(string labelKind, Template flyingLabelTemplate, int initialPoolSize = 10);

    public FlyingLabelData[] labels = [];

    /// <summary>
    /// Where banners are on the screen while they are up, and where they stand when shown. Labels placed in the world keep
    /// clear of both.
    /// </summary>
    public readonly List<Func<(Rect Now, Rect Shown)?>> banners = [];

    private const float LeaveSeconds = 0.1f;

    private readonly Dictionary<string, List<FlyingLabel>> _labelsPool = [];

    public void ShowLabel(string labelKind, Vector3 position, string text) => ShowLabel(null, position, text, labelKind);
    public void ShowLabel(string labelKind, Transform parent, Vector3 offset, string text) =>
        ShowLabel(parent, offset, text, labelKind);

    public void ShowLabel(Transform? container, Vector3 position, string text, string labelKind)
    {
        if (!_labelsPool.TryGetValue(labelKind, out var pool))
        {
            Log.Error($"Can't find labelKind = {labelKind} in pool");
            return;
        }
        pool.RemoveAll(static label => label.IsDestroyed);
        if ((pool.Find(static label => !label.sceneObject.IsActiveSelf) ?? Make(labelKind)) is not { } label) return;
        var (place, still) = BelowThoseRising(pool, label, container, position);
        label.Show(place, text, container, still);
    }

    // Gains in quick succession would be drawn over each other: each starts a line further against the drift instead.
    // All drift the same way and as far, the older ahead, so a line apart at the start stays at least a line apart.
    // A label that would meet a banner below it starts just clear of it, and holds still there rather than drift into what
    // is above; where the next line would meet a banner, the newest label takes the place of the one that is there.
    private (Vector3 Position, bool Still) BelowThoseRising(
        List<FlyingLabel> pool, FlyingLabel label, Transform? container, Vector3 position)
    {
        var row = label.Row(container);
        float apart = row.Length() * 0.99f;
        bool still = false;
        while (apart > 0f && pool.Find(other =>
            other is { sceneObject.IsActiveSelf: true, start: { } start } && start.Container == container
            && Vector3.Distance(start.Position, position) < apart) is { } there)
        {
            if (container is null && MeetsBanner(label, position - row))
            {
                there.Leave(0f);
                break;
            }
            position -= row;
        }
        if (container is null && LiftClearOfBanners(label, position) is { } lift)
            (position, still) = (position + Vector3.UnitY * lift, true);
        return (position, still);
    }

    private float? LiftClearOfBanners(FlyingLabel label, Vector3 position)
    {
        var place = PlaceOf(label, position);
        float lift = 0f;
        foreach (var banner in banners)
            if (banner() is { } at)
                foreach (var rect in (ReadOnlySpan<Rect>)[at.Now, at.Shown])
                    if (Meet(rect, place) && place.Center.Y > rect.Center.Y) lift = MathF.Max(lift, rect.Max.Y - place.Min.Y);
        return lift > 0f ? lift : null;
    }

    // A banner that comes up sees off the labels in its way, before they are drawn under it.
    protected override void OnLateFrame()
    {
        if (!banners.Exists(static banner => banner() is not null)) return;
        foreach (var pool in _labelsPool.Values)
            foreach (var label in pool)
            {
                if (label is not { sceneObject.IsActiveSelf: true, start.Container: null }) continue;
                var place = PlaceOf(label, label.canvasGroup.transform.Position);
                if (MeetsBanner(place, whereShown: false)) label.Leave(0f);
                else if (MeetsBanner(place, whereShown: true)) label.Leave(LeaveSeconds);
            }
    }

    private bool MeetsBanner(FlyingLabel label, Vector3 position) => MeetsBanner(PlaceOf(label, position), whereShown: true);

    // A loop and not a lambda: this runs for every label in every frame that a banner is up, and a capture would allocate.
    private bool MeetsBanner(Rect place, bool whereShown)
    {
        foreach (var banner in banners)
            if (banner() is { } at && (Meet(at.Now, place) || (whereShown && Meet(at.Shown, place)))) return true;
        return false;
    }

    private static Rect PlaceOf(FlyingLabel label, Vector3 position)
    {
        var size = Ui.ScreenRectOf(label.canvasGroup).Size;
        return new Rect(position.XY - size / 2f, size);
    }

    private static bool Meet(Rect one, Rect other) => one.Intersect(other).Size is { X: > 0f, Y: > 0f };

    public void HideLabels(string labelKind, float seconds)
    {
        foreach (var label in _labelsPool.GetValueOrDefault(labelKind) ?? []) label.Leave(seconds);
    }

    public Template? GetLabelTemplate(string labelKind)
    {
        var template = Array.Find(labels, entry => entry.labelKind == labelKind)?.flyingLabelTemplate;
        if (template is null) Log.Error($"Can't find labelKind = {labelKind} in labels");
        return template;
    }

    protected override void OnCreate()
    {
        foreach (var entry in labels)
            for (int i = 0; i < entry.initialPoolSize; i++) Make(entry.labelKind);
    }

    private FlyingLabel? Make(string labelKind)
    {
        if (GetLabelTemplate(labelKind)?.Instantiate(transform).Get<FlyingLabel>() is not { } label) return null;
        label.sceneObject.SetActive(false);
        _labelsPool.TryAdd(labelKind, []);
        _labelsPool[labelKind].Add(label);
        return label;
    }
}
