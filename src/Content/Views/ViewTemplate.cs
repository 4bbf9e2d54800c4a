using Vantrel.UI;

namespace Korvane.Content;

/// <summary>Builds the templates of views. Each is named after its view's type, which is how its controller finds it.</summary>
public static class ViewTemplate
{
    public const float ShowSeconds = 0.3f, HideSeconds = 0.2f;

    /// <summary>A screen on its own canvas that fades in and out. The recipe fills the root and returns a new view.</summary>
    public static Template Screen<TView>(ViewOrder order, Func<UiRect, TView> recipe,
        float showSeconds = ShowSeconds, float hideSeconds = HideSeconds) where TView : UIView =>
        Plain(order, root => recipe(root).Fading(showSeconds, hideSeconds));

    /// <summary>A view on a canvas of its own that sees to its own showing, as those of retained widgets do.</summary>
    public static Template Plain<TView>(ViewOrder order, Func<UiRect, TView> recipe) where TView : Component =>
        new(typeof(TView).Name, root => { root.Add(recipe(root.Canvas((int)order))); });

    /// <summary>Gives a view, also one inside another, the show and hide animations without which it would never hide.</summary>
    public static TView Fading<TView>(this TView view, float showSeconds = ShowSeconds, float hideSeconds = HideSeconds)
        where TView : UIView
    {
        view.showBehavior.Animation.Fade =
            new(AnimationType.Show) { Enabled = true, Duration = showSeconds, Ease = Ease.OutCubic };
        view.hideBehavior.Animation.Fade =
            new(AnimationType.Hide) { Enabled = true, Duration = hideSeconds, Ease = Ease.InQuad };
        return view;
    }

    extension<T>(T part) where T : Component
    {
        /// <summary>Comes in from this far off as its view shows, and goes back as it hides. Not for layout items.</summary>
        public T SlidingFrom(float x = 0, float y = 0) => part.With(new ViewPartMotion { hiddenOffset = new Vector2(x, y) });

        /// <summary>Grows from this scale as its view shows, and shrinks back as it hides.</summary>
        public T Popping(float scale = 0.7f) => part.With(new ViewPartMotion { hiddenScale = scale });
    }
}
