namespace KvGame;

/// <summary>The widgets under a showcase that is sold for coins.</summary>
public sealed class ShowcaseShopPanel : KvUIElement
{
    public required Button BuyButton { get; init; }
    public required Button BuyDisabledButton { get; init; }
    public required Label BuyPriceText { get; init; }
    public required Node BuyEffectPoint { get; init; }
}
