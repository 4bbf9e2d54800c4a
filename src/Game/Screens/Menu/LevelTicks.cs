namespace Korvane;

/// <summary>The lines that divide a level bar into its levels.</summary>
internal static class LevelTicks
{
    /// <summary>
    /// Makes one line at the start of each level, unless the container has that many already. The hangar's bars hide
    /// the first, at the bar's very edge, and show only the dividers; the menu's tiles show every line.
    /// </summary>
    public static void Fill(List<UiRect> lines, int count, Template template, UiRect container, bool hideFirst)
    {
        if (lines.Count == count) return;
        container.transform.DestroyChildren();
        lines.Clear();
        for (int i = 0; i < count; i++)
        {
            var line = template.Instantiate(container.transform).Get<UiRect>();
            // Anchored by share, so the lines stay put whatever width the layout gives the bar, and whenever.
            line.AnchorMin = line.AnchorMin with { X = (float)i / count };
            line.AnchorMax = line.AnchorMax with { X = (float)i / count };
            line.AnchoredPosition = Vector2.Zero;
            line.sceneObject.SetActive(i > 0 || !hideFirst);
            lines.Add(line);
        }
    }
}
