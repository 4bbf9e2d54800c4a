using System.Reflection;

namespace Kelmoor.Json;

/// <summary>Loads JSON trees, and copies an object's marked fields to and from one.</summary>
public static class KelJSON
{
    /// <summary>Reads the text form; null for a text without brackets.</summary>
    public static KelJSONItem? Parse(string aJSON) => new JsonParser(aJSON).Parse();

    public static KelJSONItem LoadFromAsStream(BlobAsset aAsset) => KelJSONItem.LoadFromBytes(aAsset.bytes);
    public static KelJSONItem LoadFromResourcesAsStream(string aName) => LoadFromAsStream(Resource(aName));
    public static KelJSONItem LoadFromFileAsStream(string aName) => KelJSONItem.LoadFromFileAsStream(aName);

    public static KelJSONItem? LoadFromAsText(BlobAsset aAsset) => Parse(aAsset.Text);
    public static KelJSONItem? LoadFromResourcesAsText(string aName) => LoadFromAsText(Resource(aName));
    public static KelJSONItem? LoadFromFileAsText(string aName) => KelJSONItem.LoadFromFileAsText(aName);

    public static KelJSONObject Serialize(object aObject)
    {
        var root = new KelJSONObject();
        foreach (var (mark, field) in FieldsOf(aObject))
            if (ToNode(field.GetValue(aObject)) is { } node) root[mark.Key] = node;
        return root;
    }

    /// <summary>Fills the marked fields; one whose member is missing keeps its value.</summary>
    public static T Deserialize<T>(KelJSONObject aRoot, T aObject) where T : class
    {
        foreach (var (mark, field) in FieldsOf(aObject))
            if (aRoot.ContainsKey(mark.Key) && FromNode(aRoot[mark.Key], field.FieldType) is { } value)
                field.SetValue(aObject, value);
        return aObject;
    }

    private static BlobAsset Resource(string aName) =>
        Catalog.Load<BlobAsset>(aName) ?? throw new FileNotFoundException($"KelJSON: Resource `{aName}` not found.");

    private static (JsonFieldAttribute, FieldInfo)[] FieldsOf(object aObject) =>
        aObject.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).MarkedWith<JsonFieldAttribute, FieldInfo>();

    private static KelJSONItem? ToNode(object? aValue) => aValue switch
    {
        string or Enum or int or bool => new KelJSONData($"{aValue}"),
        float number => new KelJSONData(number),
        Vector2 vector => new KelJSONData(vector),
        Vector3 vector => new KelJSONData(vector),
        Quaternion rotation => new KelJSONData(rotation),
        Color color => new KelJSONData(color),
        LayerMask mask => ToArray(mask.Names),
        float[] or int[] => ToArray(((Array)aValue).Cast<object>()),
        _ => null,
    };

    private static KelJSONArray ToArray(IEnumerable<object> aValues)
    {
        var array = new KelJSONArray();
        foreach (var value in aValues) array.Add(ToNode(value)!);
        return array;
    }

    private static object? FromNode(KelJSONItem aNode, Type aType)
    {
        if (aType == typeof(string)) return aNode.Value;
        if (aType == typeof(int)) return aNode.AsInt;
        if (aType == typeof(float)) return aNode.AsFloat;
        if (aType == typeof(bool)) return aNode.AsBool;
        if (aType == typeof(Vector2)) return aNode.AsVector2;
        if (aType == typeof(Vector3)) return aNode.AsVector3;
        if (aType == typeof(Quaternion)) return aNode.AsQuaternion;
        if (aType == typeof(Color)) return aNode.AsColor;
        if (aType == typeof(LayerMask)) return LayerMask.Named(aNode.Children.Select(item => item.Value));
        if (aType == typeof(float[])) return aNode.Children.Select(item => item.AsFloat).ToArray();
        if (aType == typeof(int[])) return aNode.Children.Select(item => item.AsInt).ToArray();
        return aType.IsEnum && Enum.TryParse(aType, aNode.Value, out var named) ? named : null;
    }
}
