namespace Kelmoor.Json;

/// <summary>Stands for a member that does not exist yet. It equals null, and using it adds the real node.</summary>
public sealed class KelJSONFactory : KelJSONItem
{
    private KelJSONItem? _parentItem;

    public KelJSONFactory(KelJSONItem aParentItem, string? aKey = null) => (_parentItem, _key) = (aParentItem, aKey);

    public override string Value { get => Become(new KelJSONData("")).Value; set => Become(new KelJSONData(value)); }
    public override int AsInt => Become(new KelJSONData(0)).AsInt;
    public override float AsFloat => Become(new KelJSONData(0f)).AsFloat;
    public override double AsDouble => Become(new KelJSONData(0d)).AsDouble;
    public override bool AsBool => Become(new KelJSONData(false)).AsBool;
    public override KelJSONObject AsObject => Become(new KelJSONObject());
    public override KelJSONArray AsArray => Become(new KelJSONArray());

    public override KelJSONItem this[string aKey] { get => new KelJSONFactory(this, aKey); set => AsObject[aKey] = value; }
    public override KelJSONItem this[int aIndex] { get => new KelJSONFactory(this); set => AsArray.Add(value); }

    public override void Add(string? aKey, KelJSONItem aItem) =>
        (string.IsNullOrEmpty(aKey) ? (KelJSONItem)AsArray : AsObject).Add(aKey, aItem);

    public override bool Equals(object? obj) => obj is null || base.Equals(obj);
    public override int GetHashCode() => base.GetHashCode();

    private T Become<T>(T aNode) where T : KelJSONItem
    {
        _parentItem?.Add(_key, aNode);
        _parentItem = null;
        return aNode;
    }
}
