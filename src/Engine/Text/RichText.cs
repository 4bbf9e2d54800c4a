/*
 * Turns marked-up text into a flat list of styled characters in one pass from left to right. An
 * opening colour or size tag pushes the outer value on its own stack and the closing tag pops it,
 * so the two kinds may overlap without nesting. Bold is a depth, read as each character is added.
 * Each parse begins by resetting this state, and the returned list belongs to the parser.
 */
using System.Globalization;

namespace Engine;

/// <summary>Reads the tags b, color, size, br and sprite. Anything else, a malformed tag too, is kept as written.</summary>
public sealed class RichText
{
    /// <summary>One character or inline sprite with its style. A null colour is the label's own.</summary>
    public readonly record struct Item(char Character, float Size, Color? Color, bool Bold, Sprite? Sprite = null);

    private const char SpriteCharacter = '\uFFFC';

    private readonly List<Item> _items = [];
    /// <summary>
    /// The outer colours to go back to; null is a real entry here, meaning the label's own colour.
    /// </summary>
    private readonly Stack<Color?> _colors = [];
    private readonly Stack<float> _sizes = [];
    private Item _style;
    private int _boldDepth;

    /// <summary>The list is reused by the next call.</summary>
    public List<Item> Parse(string text, float size, IReadOnlyList<Sprite> sprites)
    {
        _items.Clear();
        _colors.Clear();
        _sizes.Clear();
        _boldDepth = 0;
        _style = new Item(' ', size, null, false);

        for (var i = 0; i < text.Length; i++)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i) : -1;
            // A tag that isn't applied gives up only its '<', and reading goes on at the next
            // character. In "1 < 2 <b>x" the first '<' pairs with the only '>', fails as a tag and
            // is kept, and "<b>" is still read.
            if (close > 0 && TryApply(text.AsSpan(i + 1, close - i - 1), size, sprites)) i = close;
            else if (text[i] != '\r') Add(text[i]);
        }
        return _items;
    }

    /// <summary>
    /// Takes bold from the depth, since the bold flag in the running style is never updated.
    /// </summary>
    private void Add(char character, Sprite? sprite = null) =>
        _items.Add(_style with { Character = character, Bold = _boldDepth > 0, Sprite = sprite });

    private bool TryApply(ReadOnlySpan<char> tag, float labelSize, IReadOnlyList<Sprite> sprites)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        // The key keeps its '=', so "color" without a value matches nothing. Without '=' the value
        // is the whole tag, which those cases ignore.
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "br":
                Add('\n');
                return true;
            case "b":
                _boldDepth++;
                return true;
            // A closing tag with nothing open fails its guard and is shown as written.
            case "/b" when _boldDepth > 0:
                _boldDepth--;
                return true;
            case "color=" when ReadColor(value) is { } color:
                _colors.Push(_style.Color);
                _style = _style with { Color = color };
                return true;
            case "/color" when _colors.TryPop(out var outerColor):
                _style = _style with { Color = outerColor };
                return true;
            // A percentage is of the label's size, not the enclosing one: 50% inside 50% at 36 is
            // still 18.
            case "size=" when ReadSize(value, labelSize) is { } size:
                _sizes.Push(_style.Size);
                _style = _style with { Size = size };
                return true;
            case "/size" when _sizes.TryPop(out var outerSize):
                _style = _style with { Size = outerSize };
                return true;
            case "sprite=" when int.TryParse(value, out var index) && index >= 0 && index < sprites.Count:
                Add(SpriteCharacter, sprites[index]);
                return true;
            default:
                return false;
        }
    }

    private static float? ReadSize(ReadOnlySpan<char> value, float labelSize)
    {
        var isShare = value.EndsWith('%');
        var digits = isShare ? value[..^1] : value;
        // Signs, exponents and spaces are refused, whatever the player's culture.
        if (!float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size)) return null;
        return size > 0f && float.IsFinite(size) ? isShare ? labelSize * size / 100f : size : null;
    }

    // The named colours are softened: pure red is hard to read inside a dark outline.
    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Hex(0xFF7066),
        "green" => Color.Hex(0x6FE04A),
        "yellow" => Color.Hex(0xFFD83A),
        "white" => Color.White,
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits) =>
            digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (bits & 0xFF) / 255f),
        _ => null,
    };
}
