using System.Globalization;
using System.Text;

namespace Kelmoor.Json;

/// <summary>A forgiving reader of the text form: either bracket closes either container, and open ones are kept.</summary>
internal sealed class JsonParser(string aText)
{
    private readonly Stack<KelJSONItem> _open = [];
    private readonly StringBuilder _token = new();
    private KelJSONItem? _current;
    private string _key = "";
    private bool _quoted;
    private int _position;

    // An empty token is still a value when it was written as two quotes.
    private bool _sawQuotes;

    public KelJSONItem? Parse()
    {
        while (_position < aText.Length)
        {
            switch (aText[_position++])
            {
                case '\n' or '\r': break;
                case '"': (_quoted, _sawQuotes) = (!_quoted, true); break;
                case '\\': Escape(); break;
                case var c when _quoted: _token.Append(c); break;
                case '{': Open(new KelJSONObject()); break;
                case '[': Open(new KelJSONArray()); break;
                case '}' or ']': Close(); break;
                case ':': _key = TakeToken() ?? ""; break;
                case ',': AddValue(_key); break;
                case var c when !char.IsWhiteSpace(c): _token.Append(c); break;
            }
        }
        return _quoted ? throw new FormatException("KelJSON Parse: Quotation marks seems to be missed up.") : _current;
    }

    private void Open(KelJSONItem aContainer)
    {
        _current?.Add(_key.Trim(), aContainer);
        _open.Push(_current = aContainer);
        _key = "";
        TakeToken();
    }

    private void Close()
    {
        if (!_open.TryPop(out _)) throw new FormatException("KelJSON Parse: To many closing brackets.");
        AddValue(_key.Trim());
        if (_open.TryPeek(out var outer)) _current = outer;
    }

    private void AddValue(string aKey)
    {
        if (TakeToken() is { } value) _current?.Add(aKey, value);
        _key = "";
    }

    private string? TakeToken()
    {
        var token = _token.Length > 0 || _sawQuotes ? _token.ToString() : null;
        _token.Clear();
        _sawQuotes = false;
        return token;
    }

    private void Escape()
    {
        if (_position >= aText.Length) return;
        var letter = aText[_position++];
        if (!_quoted) return;

        if (letter == 'u' && _position + 4 <= aText.Length
            && ushort.TryParse(aText.AsSpan(_position, 4), NumberStyles.AllowHexSpecifier, null, out var code))
        {
            _token.Append((char)code);
            _position += 4;
        }
        else
        {
            _token.Append(JsonText.Unescape(letter));
        }
    }
}
