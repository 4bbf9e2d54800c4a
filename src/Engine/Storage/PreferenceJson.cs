using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>The preferences as one flat JSON object. A float always has a point or an exponent, an integer never.</summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(SortedDictionary<string, object> entries)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                if (value is int whole) writer.WriteNumber(key, whole);
                else if (value is string text) writer.WriteString(key, text);
                else WriteFloat(writer, key, (float)value);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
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

    // JSON has no form for infinity or NaN; such an entry is left out and so reads as its default.
    private static void WriteFloat(Utf8JsonWriter writer, string key, float value)
    {
        if (!float.IsFinite(value)) return;
        string digits = value.ToString(CultureInfo.InvariantCulture);
        writer.WritePropertyName(key);
        writer.WriteRawValue(LooksLikeFloat(digits) ? digits : digits + ".0");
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
