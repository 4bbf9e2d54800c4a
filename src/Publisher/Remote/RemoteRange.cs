using System.Globalization;

namespace Publisher;

/// <summary>
/// The values that a remote field may take, both ends included: for a number its value, for a text its length.
/// </summary>
public readonly record struct RemoteRange(double Least, double Most)
{
    public double Hold(double value) => Math.Clamp(value, Least, Most);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Least} to {Most}");
}
