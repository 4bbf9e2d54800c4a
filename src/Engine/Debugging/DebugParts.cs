/*
 * Composes the debug UI from nested scene objects: Caption and Button both start from Box, and the
 * rect passed in decides where each part lies.
 */
namespace Engine;

/// <summary>The plain boxes, captions and buttons that the debug tools are made of.</summary>
internal static class DebugParts
{
    /// <summary>
    /// The key pad's height and the window's title bar are computed from these two, so changing
    /// them moves both.
    /// </summary>
    public const float RowHeight = 104f;
    public const float Gap = 20f;

    public static readonly Color Backdrop = Color.Hex(0x141A24), Well = Color.Hex(0x080B10), Raised = Color.Hex(0x2D3A4F);
    public static readonly Color Accent = Color.Hex(0x2476D8), Faint = Color.Hex(0x8794A8);
    public static readonly Color Warning = Color.Hex(0xFFC247), Error = Color.Hex(0xFF6B61);

    /// <summary>
    /// Without a colour the box gets no image, and so serves for layout or spacing alone.
    /// </summary>
    public static SceneObject Box(SceneObject parent, string name, UiRect rect, Color? color = null)
    {
        var box = parent.Child(name);
        box.Add(rect);
        if (color is { } fill)
            box.Add(new UiImage { Color = fill, TakesTaps = true });
        return box;
    }

    /// <summary>The full height of the parent, between two shares of its width.</summary>
    public static UiRect Across(float from, float to) =>
        new() { AnchorMin = new Vector2(from, 0f), AnchorMax = new Vector2(to, 1f), SizeDelta = Vector2.Zero };

    /// <summary>
    /// The width is left at 0 because the sheet's column stretches its rows across.
    /// </summary>
    public static UiRect Tall(float height) => new() { SizeDelta = new Vector2(0f, height) };

    public static UiLabel Caption(SceneObject parent, string text, Vector2 alignment) =>
        Box(parent, "Caption", UiRect.Stretched(Gap))
            .Add(new UiLabel { Text = text, FontSize = 42f, MinFontSize = 28f, Alignment = alignment });

    /// <summary>
    /// The title doubles as the object's name. The object is returned so that a caller can hide it,
    /// as the window does with Back.
    /// </summary>
    public static SceneObject Button(SceneObject parent, string title, UiRect rect, Color color, Action clicked)
    {
        var button = Box(parent, title, rect, color);
        Caption(button, title, UiLabel.Centre);
        button.Add(new UiButton()).Clicked += clicked;
        return button;
    }
}
