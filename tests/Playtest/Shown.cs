namespace Korvane.Tests;

/// <summary>How a part of the UI shows on the screen.</summary>
public static class Shown
{
    /// <summary>Its alpha as drawn: nothing while it is off, and faded by every group above it.</summary>
    public static float Alpha(UiGraphic graphic)
    {
        if (!graphic.Enabled || !graphic.sceneObject.IsActive) return 0f;
        float alpha = graphic.Alpha;
        for (var node = graphic.transform; node is not null; node = node.Parent)
            foreach (var group in node.sceneObject.Components.OfType<UiGroup>())
                if (group.Enabled) alpha *= group.Alpha;
        return alpha;
    }

    /// <summary>The box round a label's text as it is laid out in its rectangle, on the screen.</summary>
    public static Rect TextBox(UiLabel label)
    {
        var box = Ui.ScreenRectOf(label);
        float scale = label.UiRect.Rect.Width > 0f ? box.Width / label.UiRect.Rect.Width : 1f;
        var size = label.Layout.Size * scale;
        return new Rect(box.Min + (box.Size - size) * label.Alignment, size);
    }
}
