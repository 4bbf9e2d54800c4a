namespace Kelmoor.Utils;

/// <summary>Random draws that include both ends, from the engine's generator.</summary>
public static class KelRandom
{
    public static float Range(float aLower, float aUpper) => aLower + (aUpper - aLower) * Rng.Value;

    public static float Range(Vector2 aValue) => Range(aValue.X, aValue.Y);

    /// <summary>Rounds a number draw, so each end comes half as often as a value between them.</summary>
    public static int Range(int aLower, int aUpper) => aLower + (int)MathF.Round(Rng.Value * (aUpper - aLower));

    public static string GetGuid() => $"{DateTimeOffset.UtcNow.ToUnixTimeSeconds()}-{Range(0, 1000000)}-{Range(0, 1000000)}";

    public static string GetGuidDefault() => Guid.NewGuid().ToString();
}
