/*
 * Picks one of several authored layouts for the screen's shape and writes it to the components it
 * finds. This happens on creation and, if there is a UIView, again when its show behaviour starts
 * and finishes. UpdateLayout chooses and OnChangeAspectRation writes. A flag that is off leaves
 * its property alone, so a value written by an earlier layout stays until something else sets it.
 */
namespace Vantrel.UI;

/// <summary>Applies the authored layout whose aspect ratio is nearest to the screen's.</summary>
public sealed class AdaptiveElement : Component
{
    /// <summary>Each flag says whether the values after it are applied.</summary>
    public sealed class Layout
    {
        public string name = "";
        public float aspectRatio;
        public bool changedCanvas;
        public float matchWidthOrHeight;
        public bool changedPosition;
        public Vector2 localPosition;
        public bool changedAnchored;
        public Vector2 anchoredPosition;
        public bool changedSize;
        public Vector2 size;
        public bool changedScale;
        public Vector3 localScale;
        public bool chRectOffsetMax;
        public Vector2 offsetMax;
        public bool changedFont;
        public int fontSize;
        public bool chGridLayoutGroup;
        public Vector2 gridCellSize;
        public Vector2 gridSpacing;
        public bool chVerticalLayoutGroup;
        public int verticalGroupBottom;
        public float verticalGroupSpacing;
    }

    public List<Layout> layouts = [];

    protected override void OnCreate()
    {
        if (Find<UIView>() is { } view)
        {
            view.showBehavior.OnStart += UpdateLayout;
            view.showBehavior.OnFinished += UpdateLayout;
        }
        UpdateLayout();
    }

    public void UpdateLayout()
    {
        // Aspects 0.56 and 0.75 on a screen of 0.6 differ by 0.04 and 0.15, so the first wins. On
        // a tie the earlier entry does. An empty list gives null, and nothing changes.
        if (layouts.MinBy(layout => MathF.Abs(layout.aspectRatio - Screen.Aspect)) is { } nearest) OnChangeAspectRation(nearest);
    }

    public void UpdateLayout(SceneObject sender) => UpdateLayout();

    public void OnChangeAspectRation(Layout layout)
    {
        if (layout.changedCanvas)
        {
            Find<UiScaler>()?.MatchWidthOrHeight = layout.matchWidthOrHeight;
            // A canvas layout sets only the scaler's match: its other flags are not looked at.
            return;
        }

        if (Find<UiRect>() is { } rect) ApplyTo(rect, layout);
        if (layout.chGridLayoutGroup && Find<UiGridLayout>() is { } grid)
        {
            grid.CellSize = layout.gridCellSize;
            grid.Spacing = layout.gridSpacing;
        }
        if (layout.chVerticalLayoutGroup && Find<UiColumnLayout>() is { } column)
        {
            // Only the bottom changes; the other sides keep their padding.
            column.Padding = column.Padding with { Bottom = layout.verticalGroupBottom };
            column.Spacing = layout.verticalGroupSpacing;
        }
    }

    /// <summary>
    /// Called only when a UiRect was found, so position, scale and font too are set only then. The
    /// anchored position is written after the local one, and OffsetMax after both.
    /// </summary>
    private void ApplyTo(UiRect rect, Layout layout)
    {
        if (layout.changedSize) rect.SizeDelta = layout.size;
        if (layout.changedPosition) transform.LocalPosition = layout.localPosition.WithZ();
        if (layout.changedAnchored) rect.AnchoredPosition = layout.anchoredPosition;
        if (layout.changedScale) transform.LocalScale = layout.localScale;
        if (layout.chRectOffsetMax) rect.OffsetMax = layout.offsetMax;
        if (layout.changedFont) Find<UiLabel>()?.FontSize = layout.fontSize;
    }
}
