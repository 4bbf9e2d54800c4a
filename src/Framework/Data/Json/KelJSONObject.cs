namespace Kelmoor.Json;

/// <summary>Named members of a JSON tree, in the order they were added.</summary>
public sealed class KelJSONObject : KelJSONItem
{
    private readonly OrderedDictionary<string, KelJSONItem> _dict = [];

    public override IEnumerable<KelJSONItem> Children => _dict.Values;
    public override int NumChildren => _dict.Count;

    public override KelJSONItem this[string aKey]
    {
        get => _dict.TryGetValue(aKey, out var item) ? item : new KelJSONFactory(this, aKey);
        set
        {
            value.Key = aKey;
            _dict[aKey] = value;
        }
    }

    public override KelJSONItem this[int aIndex]
    {
        get => KeyAt(aIndex) is { } key ? _dict[key] : new KelJSONFactory(this);
        set => Add(KeyAt(aIndex), value);
    }

    public bool ContainsKey(string aKey) => _dict.ContainsKey(aKey);

    public override void Add(string? aKey, KelJSONItem aItem) =>
        this[string.IsNullOrEmpty(aKey) ? Guid.NewGuid().ToString() : aKey] = aItem;

    public override KelJSONItem? Remove(string aKey) => _dict.Remove(aKey, out var item) ? item : null;
    public override KelJSONItem? Remove(int aIndex) => KeyAt(aIndex) is { } key ? Remove(key) : null;
    public override KelJSONItem? Remove(KelJSONItem aItem) => Remove(_dict.Values.ToList().IndexOf(aItem));

    public override string ToString() => $"{{ {string.Join(", ", Members(item => item.ToString()))} }}";

    public override string Export(string aPrefix = "") =>
        JsonText.Block('{', Members(item => item.Export(aPrefix + JsonText.Indent)), '}', aPrefix);

    public override void Serialize(BinaryWriter aWriter)
    {
        aWriter.Write((byte)KelJSONBinaryTag.Object);
        aWriter.Write(_dict.Count);
        foreach (var (key, item) in _dict)
        {
            aWriter.Write(key);
            item.Serialize(aWriter);
        }
    }

    private string? KeyAt(int aIndex) => aIndex >= 0 && aIndex < _dict.Count ? _dict.GetAt(aIndex).Key : null;

    private IEnumerable<string> Members(Func<KelJSONItem, string> aForm) =>
        _dict.Select(member => $"{JsonText.Quote(member.Key)}: {aForm(member.Value)}");
}
