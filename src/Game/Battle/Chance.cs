namespace Korvane;

/// <summary>Tests of whole percentages.</summary>
public static class Chance
{
    /// <summary>Draws from 0 to 100 inclusive, so a chance of 100 passes 100 times in 101.</summary>
    public static bool Passes(int percent) => Rng.Range(0, 101) < percent;
}
