namespace Vantrel.UI;

/// <summary>The canvas layer that reward coins fly on, and the table of coins to stock.</summary>
public sealed class FlyingCoinsView : UIView
{
    public sealed record CoinItem(Template template, int quantity);

    public CoinItem[] coins = [];
    public UiRect coinsContainerRef = null!;
}
