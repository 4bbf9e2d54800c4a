namespace Korvane;

/// <summary>Keeps a growing pool of floating labels for each kind.</summary>
public sealed class FlyingLabelView : Component
{
    public sealed record FlyingLabelData(string labelKind, Template flyingLabelTemplate, int initialPoolSize = 10);

    public FlyingLabelData[] labels = [];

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
        label.Show(BelowThoseRising(pool, label.Row(container), container, position), text, container);
    }

    // Gains in quick succession would be drawn over each other: each starts a line further against the drift instead.
    // All drift the same way and as far, the older ahead, so a line apart at the start stays at least a line apart.
    private static Vector3 BelowThoseRising(List<FlyingLabel> pool, Vector3 row, Transform? container, Vector3 position)
    {
        float apart = row.Length() * 0.99f;
        while (apart > 0f && pool.Exists(other =>
            other is { sceneObject.IsActiveSelf: true, start: { } start } && start.Container == container
            && Vector3.Distance(start.Position, position) < apart))
            position -= row;
        return position;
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
