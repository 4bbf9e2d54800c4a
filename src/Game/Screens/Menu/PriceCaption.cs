namespace Korvane;

/// <summary>How a price is written on a buy button.</summary>
internal static class PriceCaption
{
    public static string Affordable(int price) => $"{price}<sprite=0>";
    public static string TooDear(int price) => $"<color=red>{price}<sprite=0></color>";
    public static string Free(int price) => $"FREE ({TooDear(price)})";
    public static string LessBonus(int price, int bonus) => $"<color=red>{price}$</color><br>-{bonus}$";
}
