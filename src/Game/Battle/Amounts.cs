namespace Korvane;

/// <summary>How upgrades and the difficulty raise whole amounts such as health and damage.</summary>
public static class Amounts
{
    /// <summary>The amount plus that share of it; a tie goes to the even number.</summary>
    public static int PlusShare(this int amount, float share) => amount + Maths.RoundToInt(share * amount);
}
