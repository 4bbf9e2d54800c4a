namespace Kelmoor.Json;

/// <summary>A value in a JSON tree.</summary>
public sealed class KelJSONData : KelJSONItem
{
    public KelJSONData(string aValue) => Value = aValue;
    public KelJSONData(int aValue) => AsInt = aValue;
    public KelJSONData(float aValue) => AsFloat = aValue;
    public KelJSONData(double aValue) => AsDouble = aValue;
    public KelJSONData(bool aValue) => AsBool = aValue;
    public KelJSONData(Vector2 aValue) => AsVector2 = aValue;
    public KelJSONData(Vector3 aValue) => AsVector3 = aValue;
    public KelJSONData(Quaternion aValue) => AsQuaternion = aValue;
    public KelJSONData(Color aValue) => AsColor = aValue;

    private bool IsInteger => Matches(new(AsInt));

    public override string ToString() => IsInteger ? Value : JsonText.Quote(Value);

    // The first kind that gives back exactly this text: "12" is an integer, "012" stays a text.
    public override void Serialize(BinaryWriter aWriter)
    {
        if (IsInteger) Tagged(KelJSONBinaryTag.IntValue).Write(AsInt);
        else if (Matches(new(AsFloat))) Tagged(KelJSONBinaryTag.FloatValue).Write(AsFloat);
        else if (Matches(new(AsDouble))) Tagged(KelJSONBinaryTag.DoubleValue).Write(AsDouble);
        else if (Matches(new(AsBool))) Tagged(KelJSONBinaryTag.BoolValue).Write(AsBool);
        else Tagged(KelJSONBinaryTag.Value).Write(Value);

        BinaryWriter Tagged(KelJSONBinaryTag aTag)
        {
            aWriter.Write((byte)aTag);
            return aWriter;
        }
    }

    private bool Matches(KelJSONData aOther) => aOther.Value == Value;
}
