/*
 * Supplies the colours, painted sprites and small layout helpers from which the kit's cards are
 * built. Picture, Line and Button each make a child through Box and add their component to it, so
 * a card is laid out by plain calls with offsets from its parent's middle.
 */
namespace Publisher;

/// <summary>The kit's own look: it belongs to the publisher, so it does not share the game's theme.</summary>
internal static class CardParts
{
    /// <summary>
    /// Navy has to stay above Sky: static fields are set in the order they are written, and Sky's
    /// painter reads it.
    /// </summary>
    public static readonly Color Accent = Color.Hex(0x4FD8C4), Faint = Color.Hex(0xB4C2E0), Navy = Color.Hex(0x111B38);
    public static readonly Color Veil = Color.White.WithAlpha(0.14f);

    public static readonly Sprite Sky = Sprite.Paint("Kit/Sky", 8, 256,
        painter => painter.Fill(Shape.Everywhere, Ink.Vertical(Color.Hex(0x2A4283), Navy, 0, 256)));

    /// <summary>
    /// The only shape here given a border, as it is the background of buttons of different sizes.
    /// </summary>
    public static readonly Sprite Pill = White("Pill", 128, Shape.Box(1, 1, 127, 127, 48), border: 50);
    public static readonly Sprite Dial = White("Dial", 440, Shape.Ring(220, 220, 202, 30));
    /// <summary>
    /// A single diagonal stroke, mirrored about 28, the middle of the 56 pixel sprite, makes the
    /// second arm.
    /// </summary>
    public static readonly Sprite Cross = White("Cross", 56, Shape.Stroke(10, 8, 8, 48, 48).Mirror(28));

    /// <summary>
    /// The keyhole stroke is subtracted last, from the body and the shackle already joined.
    /// </summary>
    public static readonly Sprite Padlock = White("Padlock", 220,
        Shape.Box(30, 96, 190, 216, 26) + Shape.Box(66, 16, 154, 150, 44).Edge(22) - Shape.Stroke(26, 110, 144, 110, 172));

    /// <summary>A child whose middle is this far from its parent's.</summary>
    public static SceneObject Box(this SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var box = parent.Child(name);
        box.Add(new UiRect { SizeDelta = size, AnchoredPosition = position });
        return box;
    }

    /// <summary>
    /// The sprite gives the child both its name and its size, so a picture appears at the size it
    /// was painted.
    /// </summary>
    public static UiImage Picture(this SceneObject parent, Sprite sprite, float y, Color color) =>
        parent.Box(sprite.Name, new(0, y), sprite.Size).Add(new UiImage { Sprite = sprite, Color = color });

    /// <summary>
    /// The box is 860 by 400 whatever the text, so neighbouring lines' boxes may overlap, and y
    /// sets the middle of the box.
    /// </summary>
    public static UiLabel Line(this SceneObject parent, string text, float y, float size, Color color) =>
        parent.Box("Text", new(0, y), new(860, 400))
            .Add(new UiLabel { Text = text, FontSize = size, Color = color, Wrap = true });

    public static UiButton Button(this SceneObject parent, Vector2 position, Vector2 size, Color color, Action clicked)
    {
        // The child is called "Close" whatever the button says or does.
        var box = parent.Box("Close", position, size);
        box.Add(new UiImage { Sprite = Pill, Color = color, TakesTaps = true });
        var button = box.Add(new UiButton());
        button.Clicked += clicked;
        return button;
    }

    /// <summary>
    /// Painted in white so that the image's Color alone decides the shade, and one sprite serves in
    /// several colours.
    /// </summary>
    private static Sprite White(string name, int size, Shape shape, float border = 0) =>
        Sprite.Paint("Kit/" + name, size, size, painter => painter.Fill(shape, Color.White), new Sprite.Borders(border));
}
