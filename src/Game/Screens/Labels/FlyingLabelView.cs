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
        (pool.Find(static label => !label.sceneObject.IsActiveSelf) ?? Make(labelKind))?.Show(position, text, container);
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
