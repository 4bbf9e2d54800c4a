using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Publisher;

/// <summary>
/// Checked remote values: a JSON object with one object per record, keyed by the record type's name. A value of the right
/// kind but outside its field's range is held to the range, and said so; anything else that is wrong refuses the document.
/// </summary>
public sealed class RemoteDocument
{
    private const int ShownLength = 64, MostDepth = 64;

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
            using var parsed = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MostDepth });
            foreach (var record in document.Members(parsed.RootElement, "the document")) document.ReadRecord(record);
        }
        catch (JsonException cause)
        {
            string problem = NestsTooDeep(json) ? $"it nests deeper than {MostDepth} levels" : "malformed JSON";
            throw new RemoteDocumentException(source, $"{problem} at line {cause.LineNumber + 1}");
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
        if (whole && !IsWhole(written)) throw MustBe(name, "a whole number");
        double value = json.TryGetDouble(out var number) ? number
            : written.StartsWith('-') ? double.NegativeInfinity : double.PositiveInfinity;

        var range = _schema[name];
        double held = range.Hold(value);
        object used = whole ? (int)held : (float)held;
        if (held != value)
            Warn(string.Create(CultureInfo.InvariantCulture, $"{name} {Shown(written)} is outside {range}; {used} is used"));
        return held;
    }

    // Told from the digits, not from a double: that would take 1e-400 for 0, and 12345678901234567890.5 for a whole number.
    // The last digit that isn't 0 stands so many places past the point, and the exponent must lift it to the units or
    // beyond.
    private static bool IsWhole(string written)
    {
        string number = written.TrimStart('-');
        int exponentAt = number.IndexOfAny(['e', 'E']);
        string digits = exponentAt < 0 ? number : number[..exponentAt];
        if (digits.All(digit => digit is '0' or '.')) return true;
        int point = digits.IndexOf('.');
        string units = point < 0 ? digits : digits[..point], fraction = point < 0 ? "" : digits[(point + 1)..].TrimEnd('0');
        int places = fraction.Length > 0 ? fraction.Length : units.TrimEnd('0').Length - units.Length;
        var exponent = exponentAt < 0 ? BigInteger.Zero
            : BigInteger.Parse(number[(exponentAt + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return exponent >= places;
    }

    // The parser says no more of a depth past its bound than of any malformed JSON. Its reader, which keeps no stack of its
    // own, can go on deeper: the document nests too deep if that is found before anything malformed.
    private static bool NestsTooDeep(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            while (reader.Read())
            {
                bool opens = reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray;
                if (opens && reader.CurrentDepth >= MostDepth) return true;
            }
        }
        catch (JsonException)
        {
            // Malformed before it is too deep, as the caller says.
        }
        return false;
    }

    // Kept from what was given, less the characters that would garble a log line, cut to length; else the default.
    private string FittedText(string text, FieldInfo field, string name)
    {
        var range = _schema[name];
        string fitted = OutsideText.Cut(OutsideText.Printable(text), (int)range.Most);
        if (OutsideText.Length(fitted) < range.Least)
            fitted = (string)field.GetValue(Activator.CreateInstance(field.ReflectedType!))!;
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
    private static string Shown(string text) => OutsideText.Shown(text, ShownLength);
}
