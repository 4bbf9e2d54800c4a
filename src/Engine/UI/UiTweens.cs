/*
 * Builds tweens that drive one property of a UI component over a duration. Each factory hands
 * Tweens.To the component, a getter, a setter, the end value and the duration, then returns the
 * tween so that the caller can configure it further. The rectangle factories go through Move,
 * which points the tween at the rectangle's transform; those for graphics, groups, images and
 * sliders keep the component itself as target. The lambdas are static and reach the component only
 * through their parameter, so they capture nothing.
 */
namespace Engine;

/// <summary>Tweens of UI components. The component is the target, but a rectangle's tweens target its transform.</summary>
public static class UiTweens
{
    // A rectangle and its transform are one placement, so killing the tweens of either stops both kinds.
    extension(UiRect rect)
    {
        public void KillTweens(bool complete = false) => rect.transform.KillTweens(complete);

        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float duration) =>
            Move(rect, static r => r.AnchoredPosition, static (r, value) => r.AnchoredPosition = value, end, duration);

        public ValueTween<Vector3> TweenAnchoredPosition3D(Vector3 end, float duration) =>
            Move(rect, static r => r.AnchoredPosition3D, static (r, value) => r.AnchoredPosition3D = value, end, duration);

        // The setter replaces X and keeps whatever Y the rectangle has at that moment, so an X
        // tween and a Y tween can run side by side. From (10, 40), a step to X = 25 writes (25,
        // 40).
        public ValueTween<float> TweenAnchoredX(float end, float duration) => Move(rect,
            static r => r.AnchoredPosition.X,
            static (r, x) => r.AnchoredPosition = r.AnchoredPosition with { X = x }, end, duration);

        public ValueTween<float> TweenAnchoredY(float end, float duration) => Move(rect,
            static r => r.AnchoredPosition.Y,
            static (r, y) => r.AnchoredPosition = r.AnchoredPosition with { Y = y }, end, duration);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float duration) =>
            Move(rect, static r => r.SizeDelta, static (r, value) => r.SizeDelta = value, end, duration);
    }

    extension(UiGraphic graphic)
    {
        public ValueTween<Color> TweenColor(Color end, float duration) =>
            Tweens.To(graphic, static g => g.Color, static (g, value) => g.Color = value, end, duration);

        public ValueTween<float> TweenAlpha(float end, float duration) =>
            Tweens.To(graphic, static g => g.Alpha, static (g, value) => g.Alpha = value, end, duration);
    }

    public static ValueTween<float> TweenAlpha(this UiGroup group, float end, float duration) =>
        Tweens.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, end, duration);

    public static ValueTween<float> TweenFill(this UiImage image, float end, float duration) =>
        Tweens.To(image, static i => i.FillAmount, static (i, value) => i.FillAmount = value, end, duration);

    public static ValueTween<float> TweenValue(this UiSlider slider, float end, float duration) =>
        Tweens.To(slider, static s => s.Value, static (s, value) => s.Value = value, end, duration);

    private static ValueTween<T> Move<T>(UiRect rect, Func<UiRect, T> get, Action<UiRect, T> set, T end, float duration)
        where T : struct
    {
        var tween = Tweens.To(rect, get, set, end, duration);
        // Tweens.To needs the rectangle because the getter and setter take one, but KillTweens
        // looks on the transform. Without this step, killing by transform would miss the tween.
        tween.WithTarget(rect.transform);
        return tween;
    }
}
