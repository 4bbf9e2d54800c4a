/*
 * Starts tweens through one set of short calls, whether the caller holds the widget itself or a
 * button. Alpha is tweened on the widget, while position and scale are tweened on its transform in
 * local space, so they are relative to its parent. The button class holds no tween logic: it
 * passes each call to the button's Widget, so a change to the first class reaches buttons too.
 */
namespace Vantrel;

/// <summary>Tween shortcuts for any widget, labels and sprites included. The from-to forms set the start value at once.</summary>
public static class KitWidgetExtension
{
    extension(Widget aTarget)
    {
        // Two floats mean a target and a duration: DoAlpha(0f, 1f) fades to 0 over a duration of
        // 1. Fading from 0 to 1 takes the form with three.
        public Tween DoAlpha(float aAlpha, float aDuration) => aTarget.TweenAlpha(aAlpha, aDuration);
        public Tween DoAlpha(float aFromAlpha, float aToAlpha, float aDuration) =>
            aTarget.TweenAlpha(aToAlpha, aDuration).From(aFromAlpha);
        public Tween DoPosition(Vector3 aPosition, float aDuration) => aTarget.transform.TweenLocalPosition(aPosition, aDuration);
        public Tween DoScale(Vector3 aScale, float aDuration) => aTarget.transform.TweenLocalScale(aScale, aDuration);

        public Tween DoPosition(Vector3 aFromPosition, Vector3 aToPosition, float aDuration) =>
            aTarget.transform.TweenLocalPosition(aToPosition, aDuration).From(aFromPosition);

        public Tween DoScale(Vector3 aFromScale, Vector3 aToScale, float aDuration) =>
            aTarget.transform.TweenLocalScale(aToScale, aDuration).From(aFromScale);
    }
}

/// <summary>The same shortcuts on a button's widget.</summary>
public static class UIButtonTriggerExtension
{
    extension(UIButtonTrigger aTarget)
    {
        public Tween DoAlpha(float aAlpha, float aDuration) => aTarget.Widget.DoAlpha(aAlpha, aDuration);
        public Tween DoAlpha(float aFromAlpha, float aToAlpha, float aDuration) =>
            aTarget.Widget.DoAlpha(aFromAlpha, aToAlpha, aDuration);
        public Tween DoPosition(Vector3 aPosition, float aDuration) => aTarget.Widget.DoPosition(aPosition, aDuration);
        public Tween DoPosition(Vector3 aFrom, Vector3 aTo, float aDuration) => aTarget.Widget.DoPosition(aFrom, aTo, aDuration);
        public Tween DoScale(Vector3 aScale, float aDuration) => aTarget.Widget.DoScale(aScale, aDuration);
        public Tween DoScale(Vector3 aFrom, Vector3 aTo, float aDuration) => aTarget.Widget.DoScale(aFrom, aTo, aDuration);
    }
}
