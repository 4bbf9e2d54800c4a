using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Publisher;

/// <summary>
/// Checked remote values: a JSON object with one object per record, keyed by the record type's name. A value of the right
/// kind but outside its field's range is held to the range, and said so; anything else that is wrong refuses the document.
/// </summary>
public sealed class RemoteDocument
{
    private const int ShownLength = 64;

    private readonly List<(FieldInfo Field, object Value)> _values = [];
    private readonly HashSet<string> _given = [];
    private readonly string _source;
    private readonly RemoteSchema _schema;

    private RemoteDocument(string source, RemoteSchema schema) => (_source, _schema) = (source, schema);

    /// <exception cref="RemoteDocumentException">The file can't be read, or <see cref="Parse"/> refuses it.</exception>
    public static RemoteDocument Load(string path, RemoteSchema schema) => Parse(RemoteFile.Read(path), path, schema);

    /// <exception cref="RemoteDocumentException">Malformed JSON, an unknown name, or a value of the wrong kind.</exception>
    public static RemoteDocument Parse(string json, string source, RemoteSchema schema)
    {
        if (string.IsNullOrWhiteSpace(json)) throw new RemoteDocumentException(source, "it is empty, not a JSON object");
        var document = new RemoteDocument(source, schema);
        try
        {
            using var parsed = JsonDocument.Parse(json);
            foreach (var record in document.Members(parsed.RootElement, "the document")) document.ReadRecord(record);
        }
        catch (JsonException cause)
        {
            throw new RemoteDocumentException(source, $"malformed JSON at line {cause.LineNumber + 1}");
        }
        catch (InvalidOperationException)
        {
            throw new RemoteDocumentException(source, "a name or a text is not valid Unicode");
        }
        return document;
    }

    internal void ApplyTo(object record)
    {
        foreach (var (field, value) in _values)
            if (field.ReflectedType == record.GetType()) field.SetValue(record, value);
    }

    private void ReadRecord(JsonProperty record)
    {
        var type = _schema.Records.GetValueOrDefault(record.Name) ?? throw Unknown(record.Name, _schema.Records.Keys);
        if (!_given.Add(record.Name))
        {
            Warn($"{Shown(record.Name)} is given more than once; the last is used");
            _values.RemoveAll(value => value.Field.ReflectedType == type);
            _given.RemoveWhere(name => name.StartsWith(record.Name + '.', StringComparison.Ordinal));
        }

        var fields = RemoteSchema.FieldsOf(type).ToDictionary(field => field.Name);
        foreach (var member in Members(record.Value, record.Name))
        {
            var name = $"{record.Name}.{member.Name}";
            var field = fields.GetValueOrDefault(member.Name) ?? throw Unknown(name, fields.Keys);
            if (!_given.Add(name))
            {
                Warn($"{name} is given more than once; the last is used");
                _values.RemoveAll(value => value.Field == field);
            }
            _values.Add((field, ValueOf(member.Value, field, name)));
        }
    }

    private object ValueOf(JsonElement json, FieldInfo field, string name) =>
        (Type.GetTypeCode(field.FieldType), json.ValueKind) switch
        {
            (TypeCode.Boolean, JsonValueKind.True or JsonValueKind.False) => json.GetBoolean(),
            (TypeCode.String, JsonValueKind.String) => FittedText(json.GetString()!, field, name),
            (TypeCode.Int32, JsonValueKind.Number) => (int)HeldNumber(json, name, whole: true),
            (TypeCode.Single, JsonValueKind.Number) => (float)HeldNumber(json, name, whole: false),
            (TypeCode.Int32, _) => throw MustBe(name, "a whole number"),
            (TypeCode.Single, _) => throw MustBe(name, "a number"),
            (TypeCode.Boolean, _) => throw MustBe(name, "true or false"),
            _ => throw MustBe(name, "a text"),
        };

    // A number too large for a double is past either end of any range, so it is held there like any other.
    private double HeldNumber(JsonElement json, string name, bool whole)
    {
        string written = json.GetRawText();
        double value = json.TryGetDouble(out var number) ? number
            : written.StartsWith('-') ? double.NegativeInfinity : double.PositiveInfinity;
        if (whole && Math.Floor(value) != value) throw MustBe(name, "a whole number");

        var range = _schema[name];
        double held = range.Hold(value);
        object used = whole ? (int)held : (float)held;
        if (held != value)
            Warn(string.Create(CultureInfo.InvariantCulture, $"{name} {Shown(written)} is outside {range}; {used} is used"));
        return held;
    }

    // Kept from what was given, less the characters that would garble a log line, cut to length; else the default.
    private string FittedText(string text, FieldInfo field, string name)
    {
        var range = _schema[name];
        string fitted = Printable(text);
        if (fitted.Length > range.Most) fitted = fitted[..CutAt(fitted, (int)range.Most)];
        if (fitted.Length < range.Least) fitted = (string)field.GetValue(Activator.CreateInstance(field.ReflectedType!))!;
        if (fitted != text) Warn($"{name} is not {range} characters free of control characters; \"{fitted}\" is used");
        return fitted;
    }

    private JsonElement.ObjectEnumerator Members(JsonElement json, string name) =>
        json.ValueKind == JsonValueKind.Object ? json.EnumerateObject() : throw MustBe(name, "an object");

    private void Warn(string problem) => Log.Warning(RemoteDocumentException.Line(_source, problem));

    private RemoteDocumentException MustBe(string name, string kind) => new(_source, $"{name} must be {kind}");

    private RemoteDocumentException Unknown(string name, IEnumerable<string> known) =>
        new(_source, $"{Shown(name)} is unknown (known: {string.Join(", ", known)})");

    /// <summary>A name or a value from the file as a log line may show it: one short line, with nothing unprintable.</summary>
    private static string Shown(string text)
    {
        string shown = string.Concat(text.Select(letter => IsPrintable(letter) ? letter : ' '));
        return shown.Length <= ShownLength ? shown : shown[..CutAt(shown, ShownLength)] + "…";
    }

    private static string Printable(string text) => string.Concat(text.Where(IsPrintable));

    private static bool IsPrintable(char letter) => char.GetUnicodeCategory(letter) is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    // Never between the two halves of a surrogate pair.
    private static int CutAt(string text, int length) => char.IsHighSurrogate(text[length - 1]) ? length - 1 : length;
}
