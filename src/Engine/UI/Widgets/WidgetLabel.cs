namespace Engine;

/// <summary>The widget of the label on its object.</summary>
public sealed class WidgetLabel : Widget
{
    public UiLabel Label => field ??= Find<UiLabel>() ?? sceneObject.Add(new UiLabel());

    public string Text { get => Label.Text; set => Label.Text = value; }
}
