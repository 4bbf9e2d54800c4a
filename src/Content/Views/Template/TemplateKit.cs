using Vantrel;

namespace Korvane.Content;

/// <summary>The pieces that the template's screens share. Whatever a view moves by its local position is centred.</summary>
internal static class TemplateKit
{
    /// <summary>A popup's backdrop, title bar and body. The recipe fills the last two, and returns a new view.</summary>
    public static Template Popup<TView>(ViewOrder order, string title, Color ribbon, float height,
        Func<Widget, Widget, TView> recipe) where TView : PopupView<TView> => RetainedViews.Layer(order, root =>
    {
        var background = root.Scrim().AsWidget();
        var top = root.Node("Top", At.Centre(900, 620), new Widget());
        top.Ribbon(title, At.Bottom(860, 190, y: 170), ribbon);
        var popup = root.Panel(At.Centre(860, height, y: -110)).AsWidget();
        var view = recipe(top, popup);
        (view.background, view.top, view.popup) = (background, top, popup);
        return view;
    });

    extension(Component parent)
    {
        /// <summary>A holder that hears the taps on all that is drawn in it.</summary>
        public UIButtonTrigger Trigger(string name, At at) =>
            parent.Node(name, at, new Widget()).With(new UiTapArea()).sceneObject.Add(new UIButtonTrigger());

        public UIButtonTrigger FacedTrigger(string caption, At at, Color color, Sprite? icon = null)
        {
            var (width, height) = (at.Size.X, at.Size.Y);
            var button = parent.Trigger(caption.Length > 0 ? caption : "Button", at);
            button.Image(Skins.Button(color), At.Fill()).BorderScale = at.ScaleFrom(Skins.ButtonHeight);
            var side = height * 0.56f;
            var symbol = At.Centre(side, side, caption.Length > 0 ? (height - width) / 2f : 0f, height * 0.07f);
            if (icon is not null) button.icon = button.Icon(icon, symbol).AsWidget();
            if (caption.Length == 0) return button;

            var words = At.Inset(left: icon is null ? 24 : height * 0.82f, right: 24, bottom: height * 0.14f);
            button.label = button.Label(caption, words, height * 0.42f).AsWidget();
            return button;
        }

        public UIButtonTrigger TextTrigger(string caption, At at)
        {
            var button = parent.Trigger(caption, at);
            button.label = button.Label(caption, At.Fill()).AsWidget();
            return button;
        }
    }
}
