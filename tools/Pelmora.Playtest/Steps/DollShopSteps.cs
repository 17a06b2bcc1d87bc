namespace Pelmora.Playtest;

/// <summary>What a player does in the doll shop, which has to be open. Products are named by their place in the row.</summary>
public static class DollShopSteps
{
    public static void TurnToShopDoll(this Player player, int place)
    {
        var products = player.Screen<DollShopScreenController>().DollShopProductController;
        player.WaitUntil($"product {place} is on show", () =>
        {
            if (products.CurrentContainerIndex != place)
                player.TapIfShown(products.CurrentContainerIndex < place ? "next-button" : "prev-button");
            return products.CurrentContainerIndex == place && !products.IsLoadingAssets();
        });
    }

    /// <summary>Buys a doll that the player can afford, and returns its unique id.</summary>
    public static string BuyShopDoll(this Player player, int place = 0)
    {
        player.TurnToShopDoll(place);
        player.Tap("buy-button");
        player.WaitUntil("the purchase is over", () => player.CanTap("view-button"));
        return Game.Data.Dolls.GetDollUniqueIds()[^1];
    }
}
