namespace Korvane.Content;

public static partial class Kit
{
    public readonly record struct ButtonParts(UiButton Button, UiImage Face, UiLabel Caption, UiImage? Icon);

    extension(Component parent)
    {
        /// <summary>A chunky button of a fixed height, best 100 to 200; grey while it is not interactable.</summary>
        public ButtonParts Button(string caption, At at, Color? color = null, Sprite? icon = null)
        {
            var button = parent.BlankButton(at, color ?? Theme.Accent).Named(caption.Length > 0 ? caption : "Button");
            var height = at.Size.Y;
            var front = Front(button.Face!);
            var side = height * 0.2f;
            var picture = icon is null ? null : front.Icon(icon, At.Left(height * 0.56f, height * 0.56f, x: side));
            var label = front.Label(caption, At.Inset(left: icon is null ? side : height * 0.82f, right: side), height * 0.42f);
            return new ButtonParts(button, button.Face!, label, picture);
        }

        /// <summary>A button with only a symbol on it, best 110 to 150 square.</summary>
        public UiButton IconButton(Sprite icon, At at, Color? color = null) => parent.IconButton(icon, at, out _, color);

        /// <summary>The same, handing back the symbol, for a button whose symbol changes.</summary>
        public UiButton IconButton(Sprite icon, At at, out UiImage symbol, Color? color = null)
        {
            var button = parent.BlankButton(at, color ?? Theme.Secondary).Named(icon.Name);
            symbol = Symbol(button.Face!, icon, at);
            return button;
        }

        /// <summary>A quiet choice, such as turning an offer down: words with no face.</summary>
        public UiButton TextButton(string caption, At at, float size = Theme.Body)
        {
            var button = parent.Node(caption, at, new UiTapArea()).Tappable();
            button.Label(caption, At.Fill(), size);
            return button;
        }

        public UiButton BlankButton(At at, Color color)
        {
            var face = parent.Face(at, color);
            var button = face.Tappable();
            (button.Face, button.DisabledSprite) = (face, Skins.Button(Theme.Disabled));
            return button;
        }

        /// <summary>A square switch that is lit while on. The tabs of a screen are these in one group.</summary>
        public UiToggle Toggle(Sprite icon, At at, Sprite? offIcon = null, UiToggleGroup? group = null)
        {
            var area = parent.Node(icon.Name, at, new UiTapArea());
            SceneObject Look(Sprite symbol, Color color)
            {
                var face = area.Face(At.Centre(at.Size.X, at.Size.Y), color);
                Symbol(face, symbol, at);
                return face.sceneObject;
            }

            var (off, on) = group is null ? (Theme.Disabled, Theme.Accent) : (Theme.Secondary, Theme.Gold);
            return area.sceneObject.Add(
                new UiToggle { OffLook = Look(offIcon ?? icon, off), OnLook = Look(icon, on), Group = group })
                    .With(new ButtonEffects());
        }

        private UiImage Face(At at, Color color)
        {
            var face = parent.Image(Skins.Button(color), at);
            face.BorderScale = at.ScaleFrom(Skins.ButtonHeight);
            return face;
        }
    }

    /// <summary>Makes any graphic, a card say, a button.</summary>
    public static UiButton Tappable(this UiGraphic graphic)
    {
        graphic.TakesTaps = true;
        return graphic.sceneObject.Add(new UiButton()).With(new ButtonEffects());
    }

    // What is on a button is centred on its lit face, above the lip and the shadow.
    private static UiRect Front(UiImage face) => face.Node("Front", At.Inset(bottom: (Skins.Lip + 8f) * face.BorderScale));

    private static UiImage Symbol(UiImage face, Sprite icon, At at)
    {
        var side = MathF.Min(at.Size.X, at.Size.Y) * 0.62f;
        return Front(face).Icon(icon, At.Centre(side, side));
    }
}
