namespace Engine;

/// <summary>The top of the retained kit: a canvas of a fixed virtual height, centred on the screen.</summary>
public sealed class WidgetRoot : UiComponent
{
    public int ActiveHeight { get; init; } = 1792;
    public int SortOrder { get; init; }

    protected override void OnCreate()
    {
        sceneObject.Add(new UiScaler { ReferenceSize = new Vector2(ActiveHeight), MatchWidthOrHeight = 1f });
        sceneObject.Add(new UiCanvas { Space = CanvasSpace.Camera, SortOrder = SortOrder });
    }
}
