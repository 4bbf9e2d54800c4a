using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kelmoor.Json;

/// <summary>A node of a JSON tree. Every value is held as text and converted on access; reading never fails.</summary>
public partial class KelJSONItem
{
    protected string? _key;
    protected string? _value;

    public string? Key { get => _key; internal set => _key = value; }
    public virtual string Value { get => _value ?? ""; set => _value = value; }

    public virtual IEnumerable<KelJSONItem> Children => [];
    public virtual int NumChildren => 0;
    public bool HasChildren => NumChildren > 0;

    public virtual int AsInt
    {
        get => int.TryParse(Value, out var number) ? number : 0;
        set => Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public virtual float AsFloat { get => SaverUtils.ParseFloat(Value); set => Value = SaverUtils.FloatsToStr(value); }

    public virtual double AsDouble
    {
        get => SaverUtils.ParseOrZero<double>(Value);
        set => Value = value.ToString("G15", CultureInfo.InvariantCulture);
    }

    public virtual bool AsBool { get => bool.TryParse(Value, out var flag) && flag; set => Value = value.ToString(); }

    // These four read the text itself, not Value, so that reading one of a missing member does not add it.
    public Vector2 AsVector2 { get => SaverUtils.StrToVec2(_value ?? ""); set => Value = SaverUtils.Vec2ToStr(value); }
    public Vector3 AsVector3 { get => SaverUtils.StrToVec3(_value ?? ""); set => Value = SaverUtils.Vec3ToStr(value); }

    public Quaternion AsQuaternion
    {
        get => SaverUtils.StrToQuaternion(_value ?? "");
        set => Value = SaverUtils.QuaternionToStr(value);
    }

    public Color AsColor
    {
        get => SaverUtils.HexToColor(_value ?? "", hasAlpha: true) ?? default;
        set => Value = value.ToHex(true);
    }

    public virtual KelJSONObject? AsObject => this as KelJSONObject;
    public virtual KelJSONArray? AsArray => this as KelJSONArray;

    // Containers always answer with a node, so that lookups chain; only a value has no members at all.
    public virtual KelJSONItem this[string aKey] { get => null!; set { } }
    public virtual KelJSONItem this[int aIndex] { get => null!; set { } }

    /// <summary>Identity, except that the placeholder for a missing member also equals null.</summary>
    public static bool operator ==(KelJSONItem? a, KelJSONItem? b) => a?.Equals(b) ?? b?.Equals(null) ?? true;
    public static bool operator !=(KelJSONItem? a, KelJSONItem? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public void Add(KelJSONItem aItem) => Add("", aItem);
    public void Add(string? aKey, string aText) => Add(aKey, new KelJSONData(aText));
    public virtual void Add(string? aKey, KelJSONItem aItem) { }

    public virtual KelJSONItem? Remove(string aKey) => null;
    public virtual KelJSONItem? Remove(int aIndex) => null;
    public virtual KelJSONItem? Remove(KelJSONItem aItem) => null;

    /// <summary>Follows a path of keys and indices such as "content.names.0"; null when a step is missing.</summary>
    public KelJSONItem? Query(string aQuery)
    {
        var item = this;
        foreach (var step in aQuery.Split('.'))
        {
            item = int.TryParse(step, out var index) ? item[index] : item[step];
            if (item == null) return null;
        }
        return item;
    }

    public bool QueryCheck(string aQuery) => Query(aQuery) != null;

    /// <summary>The indented text form.</summary>
    public virtual string Export(string aPrefix = "") => ToString();

    /// <summary>The compact text form.</summary>
    public override string ToString() => nameof(KelJSONItem);

    /// <summary>Writes the binary form.</summary>
    public virtual void Serialize(BinaryWriter aWriter) { }
}
