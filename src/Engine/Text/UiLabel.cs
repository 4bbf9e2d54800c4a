using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Rich text in a UI rectangle. It is laid out again only when the text, the style or the rectangle changes.</summary>
public sealed partial class UiLabel : UiGraphic
{
    /// <summary>How one character differs from its place and style; a null colour leaves it its own.</summary>
    public record struct CharacterLook(Color? Color, float Scale, Vector2 Offset);

    public static readonly Vector2 Left = new(0f, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f), Top = new(0.5f, 1f);

    private static readonly CharacterLook Plain = new(null, 1f, Vector2.Zero);

    private readonly RichText _parser = new();
    private readonly TextLayout _layout = new();
    private readonly List<CharacterLook> _looks = [];
    private List<RichText.Item> _items = [];
    private (string Text, float Size, IReadOnlyList<Sprite> Sprites) _parsed;
    private TextLayout.Options? _arranged;
    private (TextLayout.Options For, Vector2 Size)? _measured;

    public string Text { get; set => field = value ?? ""; } = "";
    public float FontSize { get; set; } = 36f;

    /// <summary>When set, text that doesn't fit shrinks, down to this size.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>Where the text sits in the rectangle, 0..1 from the bottom left.</summary>
    public Vector2 Alignment { get; set; } = Centre;

    public bool Wrap { get; set; }

    /// <summary>Extra room after every character, in ems.</summary>
    public float Spacing { get; set; }

    /// <summary>What the sprite tag shows, by index.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>Characters and inline sprites, not counting tags.</summary>
    public int CharacterCount => Items.Count;

    /// <summary>The text as it lies in the rectangle now.</summary>
    public TextLayout Layout => Arrange(OptionsFor(UiRect.Rect.Size, (MinFontSize ?? FontSize) / FontSize));

    /// <summary>Unshrunk; a wrapping label reports what it needs at its present width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            _ = Items;
            var options = OptionsFor(new Vector2(Wrap ? UiRect.Rect.Width : 0f, 0f), minScale: 1f);
            if (_measured?.For != options) _measured = (options, Arrange(options).Size);
            return _measured.Value.Size;
        }
    }

    private List<RichText.Item> Items
    {
        get
        {
            if (_parsed == (Text, FontSize, InlineSprites)) return _items;
            _parsed = (Text, FontSize, InlineSprites);
            (_arranged, _measured) = (null, null);
            return _items = _parser.Parse(Text, FontSize, InlineSprites);
        }
    }

    /// <summary>The look of the character at an index. It outlasts a change of text, so a running wave does too.</summary>
    public ref CharacterLook Look(int index)
    {
        while (_looks.Count <= index) _looks.Add(Plain);
        return ref CollectionsMarshal.AsSpan(_looks)[index];
    }

    /// <summary>A character's colour before any animation.</summary>
    public Color OwnColor(int index) => index < Items.Count && Items[index].Color is { } tagged ? tagged : Color with { A = 1f };

    public void ResetCharacters() => _looks.Clear();

    private TextLayout.Options OptionsFor(Vector2 box, float minScale) =>
        new(box, Alignment, Wrap, MathF.Min(1f, minScale), Spacing);

    private TextLayout Arrange(TextLayout.Options options)
    {
        var items = Items;
        if (_arranged != options) _layout.Arrange(items, options);
        _arranged = options;
        return _layout;
    }
}
