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
    private FlyingLabelPlaces? _places;

    /// <summary>Where labels start, so that they keep clear of each other, of banners and of what else is kept clear.</summary>
    public FlyingLabelPlaces places => _places ??= new(banners);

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
        // Measured with its own text.
        label.labelText.Text = text;
        var (place, still) = places.Find(pool, label, container, position);
        label.Show(place, text, container, still);
    }

    // A banner that comes up sees off the labels in its way, before they are drawn under it.
    protected override void OnLateFrame()
    {
        if (!banners.Exists(static banner => banner() is not null)) return;
        foreach (var pool in _labelsPool.Values)
            foreach (var label in pool)
            {
                if (label is not { sceneObject.IsActiveSelf: true, start.Container: null }) continue;
                var place = label.PlaceAt(label.canvasGroup.transform.Position);
                if (MeetsBanner(place, whereShown: false)) label.Leave(0f);
                else if (MeetsBanner(place, whereShown: true)) label.Leave(LeaveSeconds);
            }
    }

    // A loop and not a lambda: this runs for every label in every frame that a banner is up, and a capture would allocate.
    private bool MeetsBanner(Rect place, bool whereShown)
    {
        foreach (var banner in banners)
            if (banner() is { } at
                && (at.Now.Overlaps(place) || (whereShown && at.Shown.Overlaps(place))))
                return true;
        return false;
    }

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
