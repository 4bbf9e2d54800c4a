namespace Korvane.Content;

// The retained kit is a layer on the same graphics: build with the other builders, then wrap what a view needs as a widget.
public static partial class Kit
{
    /// <summary>Gives the widget the pictures that it may be switched between by name; its own is always among them.</summary>
    public static WidgetSprite AsWidget(this UiImage image, params Sprite[] others) =>
        Wrap(image, new WidgetSprite { Sheet = image.Sprite is { } own ? [own, .. others] : others });

    public static WidgetLabel AsWidget(this UiLabel label) => Wrap(label, new WidgetLabel());

    // The graphic's alpha moves to the widget, since that is the one that views tween.
    private static T Wrap<T>(UiGraphic graphic, T widget) where T : Widget
    {
        graphic.sceneObject.Add(widget).Color = graphic.Color;
        return widget;
    }
}
