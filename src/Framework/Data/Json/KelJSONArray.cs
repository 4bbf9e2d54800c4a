namespace Kelmoor.Json;

/// <summary>A list of nodes in a JSON tree.</summary>
public sealed class KelJSONArray : KelJSONItem
{
    private readonly List<KelJSONItem> _list = [];

    public override IEnumerable<KelJSONItem> Children => _list;
    public override int NumChildren => _list.Count;

    public override KelJSONItem this[string aKey]
    {
        get => new KelJSONFactory(this, aKey);
        set => _list.Add(value);
    }

    public override KelJSONItem this[int aIndex]
    {
        get => _list.ElementAtOrDefault(aIndex) ?? new KelJSONFactory(this);
        set => _list.Insert(Remove(aIndex) is null ? _list.Count : aIndex, value);
    }

    public override void Add(string? aKey, KelJSONItem aItem) => _list.Add(aItem);

    public override KelJSONItem? Remove(int aIndex)
    {
        var item = _list.ElementAtOrDefault(aIndex);
        if (item is not null) _list.RemoveAt(aIndex);
        return item;
    }

    public override KelJSONItem? Remove(KelJSONItem aItem) => Remove(_list.IndexOf(aItem));

    public override string ToString() => $"[ {string.Join(", ", _list)} ]";

    public override string Export(string aPrefix = "") =>
        JsonText.Block('[', _list.Select(item => item.Export(aPrefix + JsonText.Indent)), ']', aPrefix);

    public override void Serialize(BinaryWriter aWriter)
    {
        aWriter.Write((byte)KelJSONBinaryTag.Array);
        aWriter.Write(_list.Count);
        foreach (var item in _list) item.Serialize(aWriter);
    }
}
