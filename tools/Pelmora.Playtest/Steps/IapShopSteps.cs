namespace Pelmora.Playtest;

/// <summary>At the till.</summary>
public static class IapShopSteps
{
    /// <summary>The card of the product whose id ends like this, such as "noads" or "coins.small".</summary>
    public static IapShopProduct Product(this Player player, string idEnding) =>
        player.FindAll<IapShopProduct>().Single(product => product.ProductId.EndsWith(idEnding));

    public static void Buy(this Player player, string idEnding)
    {
        player.Tap(player.Product(idEnding).BuyButton);
        player.ConfirmPurchase();
    }
}
