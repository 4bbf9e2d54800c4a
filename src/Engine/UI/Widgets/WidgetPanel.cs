namespace Engine;

/// <summary>A widget that holds others, and may draw them at a sort order of their own.</summary>
public sealed class WidgetPanel : Widget
{
    public int? SortOrder { get; init; }

    protected override void OnCreate() => sceneObject.Add(new UiCanvas { SortOrder = SortOrder });
}
