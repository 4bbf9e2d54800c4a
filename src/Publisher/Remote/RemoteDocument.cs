using System.Reflection;
using System.Text.Json;

namespace Publisher;

/// <summary>Checked remote values: a JSON object with one object per record, keyed by the record type's name.</summary>
public sealed class RemoteDocument
{
    private static readonly Type[] KitRecords = [typeof(InterstitialPacing), typeof(Cohort)];

    private readonly List<(FieldInfo Field, object Value)> _values = [];
    private readonly string _source;

    private RemoteDocument(string source) => _source = source;

    /// <exception cref="RemoteDocumentException">The file can't be read, or <see cref="Parse"/> refuses it.</exception>
    public static RemoteDocument Load(string path, IEnumerable<Type> gameRecords) =>
        Parse(RemoteFile.Read(path), path, gameRecords);

    /// <exception cref="RemoteDocumentException">Malformed JSON, an unknown name, or a value of the wrong type.</exception>
    public static RemoteDocument Parse(string json, string source, IEnumerable<Type> gameRecords)
    {
        var document = new RemoteDocument(source);
        var types = gameRecords.Concat(KitRecords).ToDictionary(type => type.Name);
        try
        {
            using var parsed = JsonDocument.Parse(json);
            foreach (var record in document.Members(parsed.RootElement, "the document"))
                document.ReadRecord(record,
                    types.GetValueOrDefault(record.Name) ?? throw document.Unknown(record.Name, types.Keys));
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

    private void ReadRecord(JsonProperty record, Type type)
    {
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(field => field.Name);
        foreach (var member in Members(record.Value, record.Name))
        {
            var name = $"{record.Name}.{member.Name}";
            var field = fields.GetValueOrDefault(member.Name) ?? throw Unknown(name, fields.Keys);
            _values.Add((field, ValueOf(member.Value, field.FieldType, name)));
        }
    }

    private object ValueOf(JsonElement json, Type type, string name) => (Type.GetTypeCode(type), json.ValueKind) switch
    {
        (TypeCode.Int32, JsonValueKind.Number) when json.TryGetInt32(out var whole) => whole,
        (TypeCode.Single, JsonValueKind.Number) when json.TryGetSingle(out var number) && float.IsFinite(number) => number,
        (TypeCode.Boolean, JsonValueKind.True or JsonValueKind.False) => json.GetBoolean(),
        (TypeCode.String, JsonValueKind.String) => json.GetString()!,
        (TypeCode.Int32, _) => throw MustBe(name, "a whole number"),
        (TypeCode.Single, _) => throw MustBe(name, "a number"),
        (TypeCode.Boolean, _) => throw MustBe(name, "true or false"),
        _ => throw MustBe(name, "a text"),
    };

    private JsonElement.ObjectEnumerator Members(JsonElement json, string name) =>
        json.ValueKind == JsonValueKind.Object ? json.EnumerateObject() : throw MustBe(name, "an object");

    private RemoteDocumentException MustBe(string name, string kind) => new(_source, $"{name} must be {kind}");

    private RemoteDocumentException Unknown(string name, IEnumerable<string> known) =>
        new(_source, $"{name} is unknown (known: {string.Join(", ", known)})");
}
