using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>The preferences as one flat JSON object. A float always has a point or an exponent, an integer never.</summary>
internal static class PreferenceJson
{
    // What JSON can't hold as it stands: quotes, backslashes, control characters, and surrogates, which are looked at
    // to tell a pair from a lone one.
    private static readonly SearchValues<char> NeedsCare =
        SearchValues.Create([.. Enumerable.Range(0, 0x20).Select(code => (char)code), '"', '\\',
            .. Enumerable.Range(0xD800, 0x800).Select(code => (char)code)]);

    /// <summary>
    /// The entries as text, in UTF-8 with only the escapes that JSON needs, so that a text takes no more room than in
    /// the file it was read from, and the file reads back within the bound of what is read.
    /// </summary>
    public static string Write(SortedDictionary<string, object> entries)
    {
        var json = new StringBuilder("{");
        foreach (var (key, value) in entries)
        {
            // JSON has no form for infinity or NaN; such an entry is left out and so reads as its default.
            if (value is float number && !float.IsFinite(number)) continue;
            json.Append(json.Length == 1 ? "\n  " : ",\n  ");
            WriteText(json, key);
            json.Append(": ");
            if (value is int whole) json.Append(whole.ToString(CultureInfo.InvariantCulture));
            else if (value is string text) WriteText(json, text);
            else json.Append(FloatDigits((float)value));
        }
        return json.Append(json.Length == 1 ? "}" : "\n}").ToString();
    }

    /// <summary>Of a key given more than once, the last is used, as if it had been saved over the others.</summary>
    public static SortedDictionary<string, object> Read(
        string text, out List<string> unreadableKeys, out List<string> repeatedKeys)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("Expected an object.");

        SortedDictionary<string, object> entries = new(StringComparer.Ordinal);
        HashSet<string> seen = new(StringComparer.Ordinal);
        unreadableKeys = [];
        repeatedKeys = [];
        try
        {
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!seen.Add(entry.Name) && !repeatedKeys.Contains(entry.Name)) repeatedKeys.Add(entry.Name);
                if (ReadValue(entry.Value) is { } value)
                {
                    entries[entry.Name] = value;
                    unreadableKeys.Remove(entry.Name);
                }
                else
                {
                    entries.Remove(entry.Name);
                    if (!unreadableKeys.Contains(entry.Name)) unreadableKeys.Add(entry.Name);
                }
            }
        }
        catch (InvalidOperationException error)
        {
            // A broken escape sequence only shows when its text is read.
            throw new JsonException(error.Message, error);
        }
        return entries;
    }

    private static string FloatDigits(float value)
    {
        string digits = value.ToString(CultureInfo.InvariantCulture);
        return LooksLikeFloat(digits) ? digits : digits + ".0";
    }

    // A lone surrogate is no character, and UTF-8 can't hold it: it becomes the replacement character, as any text
    // encoder would make it, and not an escape, which the reader would refuse along with the whole file.
    private static void WriteText(StringBuilder json, string text)
    {
        json.Append('"');
        var rest = text.AsSpan();
        for (int at; (at = rest.IndexOfAny(NeedsCare)) >= 0; rest = rest[(at + 1)..])
        {
            json.Append(rest[..at]);
            char code = rest[at];
            if (char.IsHighSurrogate(code) && at + 1 < rest.Length && char.IsLowSurrogate(rest[at + 1]))
            {
                json.Append(rest.Slice(at++, 2));
                continue;
            }
            json.Append(code switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\b' => "\\b",
                '\f' => "\\f",
                _ when char.IsSurrogate(code) => "\uFFFD",
                _ => $"\\u{(int)code:X4}",
            });
        }
        json.Append(rest).Append('"');
    }

    private static object? ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when !LooksLikeFloat(value.GetRawText()) => value.TryGetInt32(out int whole) ? whole : null,
        JsonValueKind.Number => value.TryGetSingle(out float number) && float.IsFinite(number) ? number : null,
        _ => null,
    };

    private static bool LooksLikeFloat(string digits) => digits.AsSpan().ContainsAny(".eE");
}
