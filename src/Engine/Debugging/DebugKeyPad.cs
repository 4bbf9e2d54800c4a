/*
 * Builds a grid of sixteen keys, hidden until a field takes the window's focus, and turns each
 * press into a call on that field.
 */
using static Engine.DebugParts;

namespace Engine;

/// <summary>On-screen keys for the numbers and switches that debug fields take, so that the mouse alone is enough.</summary>
internal static class DebugKeyPad
{
    /// <summary>
    /// Four rows with a gap round each: 4 × 124 + 20 = 516. The window lifts its scroll view by
    /// this much.
    /// </summary>
    public const float Height = 4f * (RowHeight + Gap) + Gap;

    private static readonly string[] Captions =
        ["7", "8", "9", "Erase", "4", "5", "6", "true", "1", "2", "3", "false", "-", "0", ".", "Enter"];

    public static SceneObject Build(DebugWindow window)
    {
        var rect = new UiRect { AnchorMin = default, AnchorMax = Vector2.UnitX, Pivot = default, SizeDelta = new(0f, Height) };
        var pad = Box(window.sceneObject, "Key pad", rect, Well);
        pad.Add(new UiGridLayout { CellSize = new(Screen.Width / 4f - 1.5f * Gap, RowHeight), Spacing = new(Gap) });
        // The focus is read at the press, not here, so one pad serves whichever field is selected.
        foreach (var key in Captions)
            Button(pad, key, new UiRect(), key == "Enter" ? Accent : Raised, () => Press(window.Focus!, key));
        pad.SetActive(false);
        return pad;
    }

    private static void Press(DebugField field, string key)
    {
        if (key == "Enter")
            field.Submit();
        else if (key == "Erase")
            field.Erase();
        else if (key.Length > 1)
            field.Edit(key);
        else
            field.Type(key);
    }
}
