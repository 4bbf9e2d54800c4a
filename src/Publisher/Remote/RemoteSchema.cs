using System.Reflection;

namespace Publisher;

/// <summary>
/// What a remote document may hold: the records, by their type's name, and the range of every field that isn't a switch,
/// keyed "Record.field".
/// </summary>
public sealed class RemoteSchema
{
    private static readonly Type[] KitRecords = [typeof(InterstitialPacing), typeof(Cohort)];
    private static readonly Type[] FieldTypes = [typeof(int), typeof(float), typeof(bool), typeof(string)];

    private readonly IReadOnlyDictionary<string, RemoteRange> _ranges;

    /// <exception cref="ArgumentException">A field has no range or can't be read, or a range names no field.</exception>
    public RemoteSchema(IEnumerable<Type> gameRecords, IReadOnlyDictionary<string, RemoteRange> ranges)
    {
        Records = gameRecords.Concat(KitRecords).ToDictionary(type => type.Name);
        _ranges = ranges;

        var fields = Records.Values.SelectMany(FieldsOf).ToArray();
        var unreadable = fields.Where(field => !FieldTypes.Contains(field.FieldType)).Select(NameOf);
        var ranged = fields.Where(field => field.FieldType != typeof(bool)).Select(NameOf).ToArray();
        var faults = unreadable.Select(name => $"{name} has a type that can't be read")
            .Concat(ranged.Except(ranges.Keys).Select(name => $"{name} has no range"))
            .Concat(ranges.Keys.Except(ranged).Select(name => $"the range of {name} names no field"))
            .ToArray();
        if (faults.Length > 0) throw new ArgumentException($"Remote schema: {string.Join("; ", faults)}.");
    }

    public IReadOnlyDictionary<string, Type> Records { get; }

    /// <summary>The range of a field that isn't a switch, by its name "Record.field".</summary>
    public RemoteRange this[string field] => _ranges[field];

    internal static IEnumerable<FieldInfo> FieldsOf(Type record) => record.GetFields(BindingFlags.Public | BindingFlags.Instance);

    private static string NameOf(FieldInfo field) => $"{field.ReflectedType!.Name}.{field.Name}";
}
