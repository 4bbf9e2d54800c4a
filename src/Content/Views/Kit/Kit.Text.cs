namespace Korvane.Content;

public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>Bold, outlined and centred. It doesn't wrap, and shrinks to fit its place.</summary>
        public UiLabel Label(string text, At at, float size = Theme.Body, Color? color = null, Vector2? align = null) =>
            parent.Node("Label", at, Lettering(text, size, color, align));

        /// <summary>A label that wraps.</summary>
        public UiLabel Paragraph(string text, At at, float size = Theme.Body, Color? color = null, Vector2? align = null)
        {
            var label = parent.Label(text, at, size, color, align);
            label.Wrap = true;
            return label;
        }

        /// <summary>A title on a banner, best about 190 high. Returns the title, whose parent is the banner.</summary>
        public UiLabel Ribbon(string text, At at, Color? color = null)
        {
            var ribbon = parent.Image(Skins.Ribbon(color ?? Theme.Orange), at);
            var scale = ribbon.BorderScale = at.Size.Y / Skins.RibbonHeight;
            return ribbon.Label(text, At.Inset(104f * scale, 10f * scale, 104f * scale, 58f * scale), Theme.Title * scale);
        }
    }

    /// <summary>A label in the game's lettering, not yet on any object.</summary>
    public static UiLabel Lettering(string text, float size, Color? color = null, Vector2? align = null) => new()
    {
        Text = text,
        FontSize = size,
        MinFontSize = Theme.SmallestText,
        Color = color ?? Color.White,
        Alignment = align ?? UiLabel.Centre,
        InlineSprites = Theme.InlineSprites,
        Weight = 0.018f,
        Spacing = 0.025f,
        OutlineWidth = size > Theme.Heading ? 0.085f : 0.105f,
        OutlineColor = Theme.Ink,
        ShadowDrop = 0.07f,
    };
}
