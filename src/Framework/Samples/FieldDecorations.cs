// Hints that tell an authoring tool how to present a field. None changes anything in a running game.

/// <summary>Base of the hints.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public abstract class FieldDecorationAttribute : Attribute;

public class CustomLabelAttribute(string name) : FieldDecorationAttribute
{
    public readonly string Name = name;
}

public sealed class CustomLabelAndValueAttribute(string name, string separator) : CustomLabelAttribute(name)
{
    public readonly string Separator = separator;
}

public sealed class ExplanationTextAttribute(string text) : FieldDecorationAttribute
{
    public readonly string Text = text;
}

public class SubHeaderAttribute(string aHeader) : FieldDecorationAttribute
{
    public readonly string header = aHeader;
}

public sealed class LargeHeaderAttribute(string aHeader, string aSubHeader = "") : SubHeaderAttribute(aHeader)
{
    public readonly string subHeader = aSubHeader;
}

public sealed class WarningMessageAttribute(string aMessage) : FieldDecorationAttribute
{
    public readonly string message = aMessage;
}

public sealed class MinMaxRangeAttribute(float aMinLimit, float aMaxLimit) : FieldDecorationAttribute
{
    public readonly float minLimit = aMinLimit;
    public readonly float maxLimit = aMaxLimit;
}

public sealed class ReadOnlyAttribute : FieldDecorationAttribute;

public sealed class SeparatorAttribute : FieldDecorationAttribute;

/// <summary>Reserved: no tool lays spacers out, so asking for one fails.</summary>
public class SpacerAttribute : FieldDecorationAttribute
{
    public SpacerAttribute() => throw new NotImplementedException("Spacers are not supported.");

    public float Size { get; init; }
}

public sealed class MediumSpacerAttribute : SpacerAttribute;
