/// <summary>Scrolls a list to one of its items.</summary>
public static class UIExtensions
{
    public enum Axis { Horizontal, Vertical }

    /// <summary>Centres the target as far as the list's ends allow. Nothing moves on an axis that doesn't scroll.</summary>
    public static void ScrollToCenter(this UiScrollView scrollRect, UiRect target, Axis axis = Axis.Horizontal)
    {
        if (scrollRect.IsVertical != (axis == Axis.Vertical)) return;

        Ui.UpdateLayout();
        var view = ViewOf(scrollRect);
        float distance = (view.Rect.Center - target.TransformBoundsTo(view.transform).Center)[(int)axis];
        float step = scrollRect.NormalizeScrollDistance(axis, distance);
        if (step != 0) scrollRect.NormalizedPosition = Maths.Clamp01(scrollRect.NormalizedPosition - step);
    }

    public static Rect TransformBoundsTo(this UiRect? source, Transform target) => source?.BoundsIn(target) ?? default;

    /// <summary>A distance as a share of the whole travel; 0 when the content fits its view.</summary>
    public static float NormalizeScrollDistance(this UiScrollView scrollRect, Axis axis, float distance)
    {
        var view = ViewOf(scrollRect);
        float travel = (scrollRect.Content.TransformBoundsTo(view.transform).Size - view.Size)[(int)axis];
        return travel > 0 ? distance / travel : 0;
    }

    private static UiRect ViewOf(UiScrollView scrollRect) => scrollRect.Viewport ?? scrollRect.UiRect;
}
