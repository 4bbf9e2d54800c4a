namespace Vantrel;

/// <summary>The layer that reward coins fly on, and the table of coins to stock.</summary>
public sealed class FlyingCoinsView : UIElement
{
    public sealed record CoinItem(Template template, int quantity);

    public CoinItem[] coins = [];
    public WidgetPanel coinsContainerRef = null!;
}
